/*
 * Serves as both parent and child of the kill test. As parent it splits the kills among
 * independent KillSeries, runs some of them at once, and prints each one's books or faults before
 * the JSON line. Started with the worker option, it becomes the Spender that a series kills,
 * working on the folder given.
 */
using System.CommandLine;
using System.Text.Json;

namespace Lanternfall.DevTool;

public sealed class KillTestCommand : IDevCommand
{
    /// <summary>Few enough that the hero has levels left to buy.</summary>
    private const int KillsPerProfile = 10;

    private const int SideBySide = 3;

    private readonly Option<int> kills =
        new("--kills") { Description = "How often to kill it while it spends", DefaultValueFactory = _ => 200 };
    private readonly Option<string> worker = new(Children.WorkerOption) { Hidden = true };

    public Command Create()
    {
        var command = new Command("kill-test",
            "Kills the game while it buys and saves, checks each restart, and ends with a JSON line") { kills, worker };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var (output, count) = (parsed.InvocationConfiguration.Output, parsed.GetValue(kills));
        if (parsed.GetValue(worker) is { } folder)
        {
            // For a worker, the kill count is only a switch: its parent passes 1 to spend and 0 to
            // check.
            new Spender().Run(folder, spends: count > 0);
            return 0;
        }

        // 25 kills make series of 10, 10 and 5. The list keeps the same KillSeries objects for the
        // run and the report; a lazy query would make new ones.
        var profiles = Enumerable.Range(0, count).Chunk(KillsPerProfile)
            .Select(share => (Series: new KillSeries(), Kills: share.Length)).ToList();
        Parallel.ForEach(profiles, new() { MaxDegreeOfParallelism = SideBySide }, profile => profile.Series.Run(profile.Kills));

        var all = profiles.ConvertAll(profile => profile.Series);
        foreach (var series in all)
            output.WriteLine(series.Faults.Count == 0 ? $"{series.Safe}" : string.Join('\n', series.Faults.Distinct()));
        // Counts series, not faults.
        var failures = all.Count(series => series.Faults.Count > 0);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            kills = count,
            startUpKills = all.Sum(series => series.StartUpKills),
            deals = all.Sum(series => series.Safe?.Deals() ?? 0),
            failures,
        }));
        return failures == 0 ? 0 : 1;
    }
}
