using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Lanternfall.Desktop;

namespace Lanternfall.DevTool.Screen;

/// <summary>An X server of our own, without a monitor. It ends with this process, however that ends.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Becomes the server, with a watcher beside it that waits on a pipe that only this process holds: once this process
    /// ends, even killed, the pipe closes and the watcher asks the server to end. It asks only while the server is still
    /// its parent: a server that has ended already leaves its watcher to another parent, and its number to anyone.
    /// </summary>
    private const string Serve = """
        command -v Xvfb >/dev/null || exit 127
        exec 3<&0
        (
          read -r _ <&3
          read -r _ _ _ parent _ </proc/self/stat
          [ "$parent" = $$ ] && kill $$
        ) >/dev/null 2>&1 &
        exec Xvfb "$@" 3<&-
        """;

    private readonly Process server;
    private readonly StringBuilder complaints = new();

    public VirtualDisplay(int width = 1280, int height = 1024)
    {
        server = Process.Start(new ProcessStartInfo("sh",
            ["-c", Serve, "sh", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, line) =>
        {
            lock (complaints) complaints.AppendLine(line.Data);
        };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (number != null)
        {
            Name = ":" + number;
            return;
        }
        // The watcher ends with the pipe, and leaves alone whatever has the server's number by then.
        Dispose();
        // Once it has ended, what it said is all read.
        if (server.WaitForExit(TimeSpan.FromSeconds(10))) server.WaitForExit();
        if (server.HasExited && server.ExitCode == 127)
            throw new StartupException("There is no display. Install Xvfb (on Debian: apt-get install xvfb).");
        lock (complaints) throw new StartupException($"Xvfb did not start: {complaints.ToString().Trim()}");
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Sends a child's window to a display, to none if that is null, and its sound nowhere.</summary>
    public static void ShowOn(VirtualDisplay? display, ProcessStartInfo child)
    {
        child.Environment["DISPLAY"] = display?.Name;
        child.Environment["SDL_VIDEODRIVER"] = display == null ? null : "x11";
        child.Environment["ALSOFT_DRIVERS"] = "null";
    }

    /// <summary>Gives this process a display for the rest of its life, unless it has one.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        // Never disposed: the pipe closes however this process ends.
        var display = new VirtualDisplay();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        // Native libraries do not see the runtime's copy of the environment.
        _ = SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
    }

    /// <summary>Whether a message box of the game is up.</summary>
    public bool ShowsMessageBox => MessageBoxes().Count > 0;

    /// <summary>Presses Enter in the game's message boxes that are up, and says whether there were any.</summary>
    public bool AnswerMessageBoxes()
    {
        var boxes = MessageBoxes();
        foreach (var box in boxes) Run("xdotool", $"key --window {box} Return");
        return boxes.Count > 0;
    }

    private List<string> MessageBoxes()
    {
        var windows = Encoding.UTF8.GetString(Run("xwininfo", "-root -children") ?? []);
        // Unlike the game's window, a message box does not say whose it is.
        return Regex.Matches(windows, $"""^\s*(0x[0-9a-f]+) "{MainWindow.Title}":""", RegexOptions.Multiline)
            .Select(match => match.Groups[1].Value)
            .Where(window => Run("xdotool", $"getwindowpid {window}") == null)
            .ToList();
    }

    /// <summary>Runs a program of the X tools on this display. Null when it fails.</summary>
    public byte[]? Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        var complaints = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        complaints.Wait();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }

    // The watcher asks the server politely, and the server removes its socket.
    public void Dispose() => server.StandardInput.Close();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
