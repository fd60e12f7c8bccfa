using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;

namespace Lanternfall.Desktop;

/// <summary>
/// The game's window. Its thread keeps the window, the input and every call of the graphics and sound libraries; the
/// world steps on a <see cref="WorldThread"/> beside it, and the window draws each frame that the world finishes.
/// </summary>
public sealed class MainWindow : Xna.Game
{
    public const string Title = "提灯夜行";

    // A little under a sixtieth of a second, so that where the display sets the pace it is never missed.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(16), MinimisedFrame =
        TimeSpan.FromMilliseconds(100);

    /// <summary>How long the window waits for a frame before it looks at its events again.</summary>
    private static readonly TimeSpan FramePatience = TimeSpan.FromMilliseconds(2);

    private readonly WindowIcon icon;
    private readonly WindowInput input = new();
    private WorldThread world = null!;
    private Func<WorldFrame, bool>? presented;
    private WorldFrame? frame;
    private bool hasDrawn;
    private bool? keepsScreenAwake;
    private volatile bool isToldToClose;

    private MainWindow(Rasteriser rasteriser, WindowIcon icon)
    {
        this.icon = icon;
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
        Window.Title = Title;
        Display.CreateDevice(this);
        Sdl.SetWindowMinimumSize(Window.Handle, 180, 320);
        Renderer = new(GraphicsDevice, rasteriser);
    }

    public Renderer Renderer { get; }

    /// <summary>This one, the thread that opened the window.</summary>
    public WindowThread WindowThread { get; } = new();

    private Letterbox Box =>
        Letterbox.Inside(GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);

    public static MainWindow Open(ContentFolder content, SystemFont font)
    {
        InBackground(Precompiler.CompileGame);
        var art = new SvgLibrary(content);
        // Painting the icon also gets the slow first parse out of the way while the window opens.
        var icon = new WindowIcon(content, art);
        Display.Connect();
        var window = new MainWindow(new(art, font), icon);
        InBackground(() => art.WarmUp(window.Renderer.Preview));
        return window;
    }

    /// <summary>
    /// Runs the world until it quits, the window is closed or the process is asked to end. The world has quit when this
    /// returns; a crash on its thread is thrown here, and if this thread crashed too, both are thrown together.
    /// </summary>
    public void Show(World running) => Show(running, running.Step, ShortestFrame, presented: null);

    /// <summary>Runs the world, each frame by <paramref name="step"/>, and reports each picture as it is presented.</summary>
    /// <param name="presented">Called on this thread; false closes the window.</param>
    public void Show(World running, Action<float> step, TimeSpan shortestFrame, Func<WorldFrame, bool>? presented)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        this.presented = presented;
        var thread = world = new WorldThread(running, step, shortestFrame);
        Exception? windowCrash = null;
        try
        {
            Run();
        }
        catch (Exception fault)
        {
            windowCrash = fault;
        }
        // The world quits before the window goes, also after a crash on this thread. What it asked of this thread until
        // then is done, as the sound of a last click, but nothing waits for a sound to end.
        thread.Dispose();
        WindowThread.DoAsked();
        if (windowCrash != null && thread.Crash != null)
            throw new AggregateException("The window and the world both stopped.", windowCrash, thread.Crash);
        if ((windowCrash ?? thread.Crash) is { } crash) ExceptionDispatchInfo.Throw(crash);

        void Close(PosixSignalContext signal) => isToldToClose = signal.Cancel = true;
    }

    /// <summary>Shows one frame, for a caller that runs the loop itself.</summary>
    public void Present(DrawList list)
    {
        if (!hasDrawn)
        {
            // The window takes the size of its pictures only in the window's own loop: until then it is smaller, and cuts
            // off what does not fit. Grown where it stood, it would reach past the bottom of the screen.
            var size = GraphicsDevice.PresentationParameters;
            Sdl.SetWindowSize(Window.Handle, size.BackBufferWidth, size.BackBufferHeight);
            Sdl.CentreWindow(Window.Handle);
            Sdl.ShowWindow(Window.Handle);
        }
        hasDrawn = true;
        Renderer.Draw(list, target: null, Box);
        GraphicsDevice.Present();
    }

    /// <summary>Puts a press or a release of the left button into the window's events, as the system would.</summary>
    public void Push(Vector2 canvasPoint, bool isDown) => Sdl.PushButton(Box.ToWindow(canvasPoint), isDown);

    /// <summary>Puts the press of a key into the window's events, as the system would.</summary>
    public static void Push(EditKey key) =>
        Sdl.PushKey(Enum.GetValues<SdlEvent.KeyCode>().First(code => WindowInput.EditKeyOf(code) == key));

    /// <summary>Puts what an input method sends into the window's events: its draft, or the text that it commits.</summary>
    public static void PushTyped(string text, bool isDraft) => Sdl.PushTyped(text, isDraft);

    /// <summary>Puts the window's losing the keyboard, or its getting it back, into its events, as the system would.</summary>
    public static void PushFocus(bool isGained) => Sdl.PushFocus(isGained);

    /// <summary>How many times the window has stopped the input method, which drops what that was composing.</summary>
    public int InputMethodStops => input.Stops;

    protected override void Update(Xna.GameTime gameTime)
    {
        input.Deliver(world, Box);
        if (isToldToClose || world.HasEnded)
        {
            Exit();
            SuppressDraw();
            return;
        }
        if (input.IsMinimised) Thread.Sleep(MinimisedFrame);
        var newest = input.IsMinimised ? null : world.TakeNewest(FramePatience);
        if (newest == null) SuppressDraw();
        else Follow(frame = newest);
        WindowThread.DoAsked();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        // The first frame has none before it to keep up with, so it waits until it is whole.
        Renderer.IsExacting = !hasDrawn;
        Renderer.Draw(frame!.List, target: null, Box);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn) Log.Info("The window is open.");
        hasDrawn = true;
        if (presented?.Invoke(frame!) == false) Exit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) Renderer.Dispose();
        base.Dispose(disposing);
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    /// <summary>Brings the window's own state into line with a frame from the world.</summary>
    private void Follow(WorldFrame newest)
    {
        input.FollowTextArea(newest, Box);
        icon.SetWhenReady(Window.Handle);
        if (newest.KeepsScreenAwake == keepsScreenAwake) return;
        keepsScreenAwake = newest.KeepsScreenAwake;
        if (newest.KeepsScreenAwake) Sdl.DisableScreenSaver();
        else Sdl.EnableScreenSaver();
    }
}
