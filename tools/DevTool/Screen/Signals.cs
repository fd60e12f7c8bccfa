using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.DevTool.Screen;

/// <summary>The gentle way to end a process, which .NET lacks.</summary>
public static class Signals
{
    private const int Terminate = 15;

    public static void AskToEnd(this Process process)
    {
        // One that has just ended cannot be told, and needs not be.
        if (!process.HasExited) _ = Send(process.Id, Terminate);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
