using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lanternfall.Desktop;

namespace Lanternfall.DevTool.Screen;

/// <summary>The real program, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly DataFolder data;
    private readonly Stopwatch age = Stopwatch.StartNew();

    /// <param name="display">Null for none.</param>
    /// <param name="adjust">Changes its arguments or environment.</param>
    public GameProcess(VirtualDisplay? display, DataFolder data, Action<ProcessStartInfo>? adjust = null)
    {
        this.data = data;
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data", data.Root])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        VirtualDisplay.ShowOn(display, start);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.Root;
        adjust?.Invoke(start);
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public int Id => process.Id;
    public TimeSpan Age => age.Elapsed;

    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>The data folder's log file as it stands.</summary>
    public string Log => data.Exists(LogFile.FileName) ? data.Read(LogFile.FileName) : "";

    /// <summary>Waits in real time, and throws if the condition never holds or the game ends first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited) throw new HarnessException($"The game ended before {what}\n{errors.Result}");
            if (waited.Elapsed > Patience) throw new HarnessException($"This never came to hold: {what}\n{Log}");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit() => WaitForExit(meanwhile: null);

    /// <param name="meanwhile">Done about once a second until the game ends, as answering a box that missed a key.</param>
    public (int Code, string Output, string Errors) WaitForExit(Action? meanwhile)
    {
        for (var waited = Stopwatch.StartNew(); !process.WaitForExit(TimeSpan.FromSeconds(1)); meanwhile?.Invoke())
            if (waited.Elapsed > Patience) throw new HarnessException($"The game did not end.\n{Log}");
        // Its output ends once no process of the game is left to write it.
        if (!Task.WaitAll([output, errors], Patience))
            throw new HarnessException($"The game ended with {process.ExitCode}, but left a process of its own.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks it to end, as the system does at a shutdown unless told otherwise, and gives its exit code.</summary>
    public int Close(int signal = Signals.Terminate)
    {
        process.AskToEnd(signal);
        return WaitForExit().Code;
    }

    /// <summary>Kills it without warning if it still runs.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
