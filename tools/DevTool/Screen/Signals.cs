using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.DevTool.Screen;

/// <summary>The gentle way to end a process, which .NET lacks.</summary>
public static class Signals
{
    /// <summary>As the system numbers them on Linux.</summary>
    public const int HangUp = 1, Interrupt = 2, Terminate = 15;

    /// <param name="signal">Terminate, as at a shutdown; Interrupt, as Ctrl+C; or HangUp, as when the terminal closes.</param>
    public static void AskToEnd(this Process process, int signal = Terminate)
    {
        // One that has just ended cannot be told, and needs not be.
        if (!process.HasExited) _ = Send(process.Id, signal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
