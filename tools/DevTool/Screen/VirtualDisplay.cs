using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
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
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
    }

    // Asked politely, the server removes its socket.
    public void Dispose() => server.AskToEnd();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
