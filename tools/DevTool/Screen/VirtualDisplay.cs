using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Lanternfall.Desktop;

namespace Lanternfall.DevTool.Screen;

/// <summary>An X server of our own, without a monitor.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 1024)
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new StartupException("There is no display. Install Xvfb (on Debian: apt-get install xvfb).", missing);
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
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
        var display = new VirtualDisplay();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => display.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        // Native libraries do not see the runtime's copy of the environment.
        _ = SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
    }

    /// <summary>Presses Enter in the game's message boxes that are up, and says whether there were any.</summary>
    public bool AnswerMessageBoxes()
    {
        var windows = Encoding.UTF8.GetString(Run("xwininfo", "-root -children") ?? []);
        // Unlike the game's window, a message box does not say whose it is.
        var boxes = Regex.Matches(windows, $"""^\s*(0x[0-9a-f]+) "{MainWindow.Title}":""", RegexOptions.Multiline)
            .Select(match => match.Groups[1].Value)
            .Where(window => Run("xdotool", $"getwindowpid {window}") == null)
            .ToList();
        foreach (var box in boxes) Run("xdotool", $"key --window {box} Return");
        return boxes.Count > 0;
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

    // Asked politely, the server removes its socket.
    public void Dispose() => server.AskToEnd();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
