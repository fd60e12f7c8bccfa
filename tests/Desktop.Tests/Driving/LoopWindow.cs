using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfall.Desktop.Tests;

/// <summary>
/// The game's window in this process, with a world stepping on a thread of its own beside it, as in the game. The system's
/// mouse and keyboard work it, and the test sees each frame as it is presented. Points are canvas pixels, y up.
/// </summary>
/// <remarks>
/// The graphics library deletes a closed window's context in the next window's loop, which brings the process down: so a
/// process runs one loop of a window at most, and <c>./test</c> runs each test of these in a process of its own.
/// </remarks>
public sealed class LoopWindow : IDisposable
{
    private static int loops;

    private readonly MainWindow window;
    private readonly List<Process> helpers = [];
    private volatile string id = "";
    private Letterbox box;

    /// <param name="isManaged">Gives the display a window manager, unless it has one: without, nothing can minimise.</param>
    public LoopWindow(bool isManaged = false)
    {
        VirtualDisplay.Ensure();
        if (isManaged && !HasWindowManager())
        {
            Start("openbox", "--sm-disable");
            if (!SpinWait.SpinUntil(HasWindowManager, TimeSpan.FromSeconds(20)))
                throw new HarnessException("The window manager did not start.");
        }
        window = GraphicsThread.Run(() => MainWindow.Open(ContentFolder.Shipped, Font));
    }

    public SystemFont Font { get; } = new();

    /// <summary>The thread that opened the window, which runs it.</summary>
    public WindowThread Thread => window.WindowThread;

    public bool IsOpen => !window.GraphicsDevice.IsDisposed;

    /// <summary>How many times the window has stopped the input method: read on the window's thread.</summary>
    public int InputMethodStops => window.InputMethodStops;

    /// <summary>Runs the world in the window until <paramref name="presented"/> says no more, or the world ends.</summary>
    /// <param name="presented">Called on the window's thread after each picture.</param>
    public void Show(World world, Action step, Func<WorldFrame, bool> presented)
    {
        if (Interlocked.Increment(ref loops) > 1)
            throw new HarnessException("This process has run a window's loop already; run each such test on its own.");
        GraphicsThread.Run(() => window.Show(world, _ => step(), TimeSpan.FromMilliseconds(16), shown =>
        {
            box = Letterbox.Inside(window.GraphicsDevice.PresentationParameters.BackBufferWidth,
                window.GraphicsDevice.PresentationParameters.BackBufferHeight);
            if (id == "") id = Xdotool($"search --onlyvisible --pid {Environment.ProcessId}").Split('\n')[^1];
            return presented(shown);
        }));
    }

    /// <summary>The size of the window's pictures, in pixels.</summary>
    public (int Width, int Height) PictureSize
    {
        get
        {
            var size = window.GraphicsDevice.PresentationParameters;
            return (size.BackBufferWidth, size.BackBufferHeight);
        }
    }

    /// <summary>
    /// Shows a picture as a caller that runs no loop of the window does, and gives the size of the window and whether it
    /// lies wholly on the screen.
    /// </summary>
    public (int Width, int Height, bool IsOnScreen) Present(DrawList list)
    {
        GraphicsThread.Run(() => window.Present(list));
        for (var tries = 0; tries < 200; tries++, System.Threading.Thread.Sleep(50))
        {
            var found = Xdotool($"search --onlyvisible --pid {Environment.ProcessId}", mayFail: true);
            if (found == "") continue;
            var geometry = Xdotool($"getwindowgeometry --shell {found.Split('\n')[^1]}");
            int Value(string name) =>
                int.Parse(Regex.Match(geometry, $"{name}=(\\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
            var screen = Xdotool("getdisplaygeometry").Split(' ').Select(int.Parse).ToArray();
            var (x, y, width, height) = (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
            return (width, height, x >= 0 && y >= 0 && x + width <= screen[0] && y + height <= screen[1]);
        }
        throw new HarnessException("The window did not show.");
    }

    /// <summary>For a script of the system's mouse and keyboard, once the window shows: the pointer's move to a point.</summary>
    public string MouseMove(Vector2 point)
    {
        var pixel = box.ToWindow(point);
        return $"mousemove --window {id} {(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>
    /// Puts a click at a point into the window's events, as the system would: unlike a script's, it keeps its place among
    /// other events put there.
    /// </summary>
    public void PushClick(Vector2 point) => PushDrag(point, point);

    /// <summary>Puts a press at one point and its release at another into the window's events, as the system would.</summary>
    public void PushDrag(Vector2 from, Vector2 to)
    {
        window.Push(from, isDown: true);
        window.Push(to, isDown: false);
    }

    /// <summary>Works the window with the system's mouse and keyboard, beside its loop.</summary>
    public Task Drive(string script) => Task.Run(() =>
    {
        // There is no window manager to give it the keyboard.
        Xdotool($"windowfocus --sync {id}");
        Xdotool(script);
    });

    /// <summary>For a script: gives the keyboard back to the game's window.</summary>
    public string Focus => $"windowfocus --sync {id}";

    /// <summary>Opens a small window of another program, away from the game's, and gives the id of it.</summary>
    public string OpenOther()
    {
        var other = Start("xev", "-geometry 40x40+1200+940");
        for (var tries = 0; tries < 200 && !other.HasExited; tries++, System.Threading.Thread.Sleep(50))
            if (Xdotool("search --onlyvisible --name \"^Event Tester$\"", mayFail: true) is { Length: > 0 } found)
                return found.Split('\n')[^1];
        throw new HarnessException("The other program's window did not show.");
    }

    /// <summary>Puts a text on the system's clipboard, as another program that copied it would.</summary>
    public void Copy(string text)
    {
        var copier = Start("xclip", "-quiet -selection clipboard", input: true);
        copier.StandardInput.Write(text);
        copier.StandardInput.Close();
        // It serves the text once it has read all of it: until then a paste could find the clipboard empty.
        for (var tries = 0; Clipboard() != text; tries++, System.Threading.Thread.Sleep(50))
            if (tries == 200) throw new HarnessException("The clipboard did not take the text.");
    }

    /// <summary>Minimises the game's window, as its button in the title bar does, and waits until it is.</summary>
    public void Minimise() => Xdotool($"windowminimize --sync {id}");

    /// <summary>Brings the game's window back from the task bar, and waits until it shows.</summary>
    public void Restore() => Xdotool($"windowactivate --sync {id}");

    public void Dispose()
    {
        GraphicsThread.Run(window.Dispose);
        foreach (var helper in helpers)
        {
            if (!helper.HasExited) helper.Kill();
            helper.WaitForExit();
            helper.Dispose();
        }
    }

    /// <summary>The text that a frame shows in an area, its characters from left to right.</summary>
    public static string TextIn(WorldFrame frame, Rect area)
    {
        var glyphs = new List<(float X, int CodePoint)>();
        foreach (ref readonly var quad in frame.List.Quads)
        {
            var centre = Vector2.Transform(new(0.5f, 0.5f), quad.Placement);
            if (quad.Picture is Glyph { Outline: 0 } glyph && area.Contains(centre)) glyphs.Add((centre.X, glyph.CodePoint));
        }
        return string.Concat(glyphs.OrderBy(glyph => glyph.X).Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
    }

    private static bool HasWindowManager() =>
        Output("xprop", "-root _NET_SUPPORTING_WM_CHECK", mayFail: true).Contains("window id", StringComparison.Ordinal);

    private static string Clipboard() => Output("xclip", "-o -selection clipboard", mayFail: true);

    private static string Xdotool(string arguments, bool mayFail = false) => Output("xdotool", arguments, mayFail).Trim();

    internal static string Output(string program, string arguments, bool mayFail = false)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        if (process.ExitCode != 0 && !mayFail) throw new HarnessException($"{program} {arguments} failed: {complaints.Result}");
        return process.ExitCode == 0 ? output.Result : "";
    }

    /// <summary>A program that runs beside the test until the window is disposed.</summary>
    private Process Start(string program, string arguments, bool input = false)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = input,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = input ? new UTF8Encoding(false) : null,
        })!;
        // Read and dropped, so that a chatty program never blocks on a full pipe.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        helpers.Add(process);
        return process;
    }
}
