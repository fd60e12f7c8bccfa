using System.Diagnostics;
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;

namespace Lanternfall.Desktop;

/// <summary>The game's window, and the loop that steps and draws a world in it.</summary>
public sealed class MainWindow : Xna.Game
{
    public const string Title = "提灯夜行";

    // A little under a sixtieth of a second, so that where the display sets the pace it is never missed.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(16), MinimisedFrame =
        TimeSpan.FromMilliseconds(100);

    private readonly WindowIcon icon;
    private readonly WindowInput input = new();
    private readonly DrawList frame = new();
    private World world = null!;
    private long frameStart;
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

    /// <summary>Runs the world until it quits, the window is closed or the process is asked to end.</summary>
    public void Show(World running)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        (world, frameStart) = (running, Stopwatch.GetTimestamp());
        Run();

        void Close(PosixSignalContext signal) => isToldToClose = signal.Cancel = true;
    }

    /// <summary>Shows one frame, for a caller that runs the loop itself.</summary>
    public void Present(DrawList list)
    {
        if (!hasDrawn) Sdl.ShowWindow(Window.Handle);
        hasDrawn = true;
        Renderer.Draw(list, target: null, Box);
        GraphicsDevice.Present();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        input.Deliver(world, Box);
        if (isToldToClose || world.HasQuit) Exit();
        else if (world.IsPaused) Thread.Sleep(MinimisedFrame);
        else Step(seconds);
        base.Update(gameTime);
    }

    protected override bool BeginDraw() => !world.IsPaused && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        world.Draw(frame);
        // The first frame has none before it to keep up with, so it waits until it is whole.
        Renderer.IsExacting = !hasDrawn;
        Renderer.Draw(frame, target: null, Box);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn) Log.Info("The window is open.");
        hasDrawn = true;
        var spare = ShortestFrame - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) Renderer.Dispose();
        base.Dispose(disposing);
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    private void Step(float seconds)
    {
        frameStart = Stopwatch.GetTimestamp();
        world.Step(seconds);
        icon.SetWhenReady(Window.Handle);
        if (world.KeepScreenAwake == keepsScreenAwake) return;
        keepsScreenAwake = world.KeepScreenAwake;
        if (world.KeepScreenAwake) Sdl.DisableScreenSaver();
        else Sdl.EnableScreenSaver();
    }
}
