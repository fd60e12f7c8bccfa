using System.Diagnostics;
using Lanternfall.Desktop;
using Lanternfall.DevTool.Screen;

namespace Lanternfall.Tools.Tests.Screen;

/// <summary>The processes of a virtual display, found by a screen size that no other display here has.</summary>
public class VirtualDisplayTests
{
    [Fact]
    public void AServerThatDiedLeavesItsNumberToWhoeverTakesItAndItsWatcherEndsWithThePipe()
    {
        var display = new VirtualDisplay(1237, 611);
        var server = Processes("Xvfb", "1237x611x24").Single();
        var watcher = Processes("sh", "1237x611x24").Single();
        Process.GetProcessById(server).Kill();
        Assert.True(SpinWait.SpinUntil(() => !File.Exists($"/proc/{server}/stat"), TimeSpan.FromSeconds(10)));
        using var bystander = StartWithId(server);

        display.Dispose();

        Assert.True(SpinWait.SpinUntil(() => !File.Exists($"/proc/{watcher}/stat"), TimeSpan.FromSeconds(10)));
        Assert.False(bystander.WaitForExit(TimeSpan.FromMilliseconds(500)));
        bystander.Kill();
    }

    [Fact]
    public void AServerThatFailsToStartSaysWhyAndLeavesNoWatcher()
    {
        // A collection would close the pipe of the display that was never made, and so end its watcher all the same.
        Assert.True(GC.TryStartNoGCRegion(100_000_000));
        var refusal = Assert.Throws<StartupException>(() => new VirtualDisplay(0, 0));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var isWatcherGone = Processes("sh", "0x0x24").Count == 0;
        GC.EndNoGCRegion();

        Assert.Contains("Xvfb did not start: ", refusal.Message);
        Assert.Contains("Fatal server error", refusal.Message);
        Assert.True(isWatcherGone);
    }

    private static List<int> Processes(string program, string argument) =>
    [
        .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(int.Parse!)
            .Where(id => Arguments(id) is [var first, ..] all && Path.GetFileName(first) == program && all.Contains(argument)),
    ];

    private static string[] Arguments(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline").Split('\0');
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>A process that sleeps, given a number that another process had: the system hands out numbers in turn.</summary>
    private static Process StartWithId(int id)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            File.WriteAllText("/proc/sys/kernel/ns_last_pid", (id - 1).ToString());
            var sleeper = Process.Start("sleep", "60");
            if (sleeper.Id == id) return sleeper;
            sleeper.Kill();
            sleeper.WaitForExit();
        }
        throw new InvalidOperationException($"No process took the number {id}.");
    }
}
