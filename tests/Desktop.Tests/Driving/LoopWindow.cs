using System.Diagnostics;
using System.Text;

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
    private volatile string id = "";
    private Letterbox box;

    public LoopWindow()
    {
        VirtualDisplay.Ensure();
        window = GraphicsThread.Run(() => MainWindow.Open(ContentFolder.Shipped, Font));
    }

    public SystemFont Font { get; } = new();

    /// <summary>The thread that opened the window, which runs it.</summary>
    public WindowThread Thread => window.WindowThread;

    public bool IsOpen => !window.GraphicsDevice.IsDisposed;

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

    /// <summary>For a script of the system's mouse and keyboard, once the window shows: the pointer's move to a point.</summary>
    public string MouseMove(Vector2 point)
    {
        var pixel = box.ToWindow(point);
        return $"mousemove --window {id} {(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>Works the window with the system's mouse and keyboard, beside its loop.</summary>
    public Task Drive(string script) => Task.Run(() =>
    {
        // There is no window manager to give it the keyboard.
        Xdotool($"windowfocus --sync {id}");
        Xdotool(script);
    });

    public void Dispose() => GraphicsThread.Run(window.Dispose);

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

    private static string Xdotool(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        if (process.ExitCode != 0) throw new HarnessException($"xdotool {arguments} failed: {complaints.Result}");
        return output.Result.Trim();
    }
}
