/*
 * Plays one MonkeyRun for each seed and adds up the taps, the panels seen and the failures. A
 * single seed is played in this process, while several are handed to a pool of child processes,
 * which come back through the same command with the worker option. Both ways end in Count, and any
 * failure makes the exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Lanternfall.DevTool;

public sealed class MonkeyCommand : IDevCommand
{
    private readonly Option<int[]> seeds = NumberOptions.Seeds();
    private readonly Option<int> minutes =
        new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 30 };
    private readonly Option<bool> trace = new("--trace") { Description = "Tells every move of a single seed" };
    private readonly Option<bool> worker = new(Children.WorkerOption) { Hidden = true };

    public Command Create()
    {
        var command = new Command("monkey",
            "Plays at random, with faults and restarts, and ends with a JSON line") { seeds, minutes, trace, worker };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        // Must come first, since a child only serves its parent and prints no summary of its own.
        if (parsed.GetValue(worker)) return Children.Serve<MonkeyRun>((run, _) => run.Play());

        var output = parsed.InvocationConfiguration.Output;
        List<MonkeyRun> runs = [.. parsed.GetValue(seeds)!.Select(seed => new MonkeyRun(seed, parsed.GetValue(minutes)))];
        var (taps, failures, panels) = (0, 0, new HashSet<string>());
        if (runs is [var only])
        {
            // Only here can the moves be traced, as the run shares this process's output; with
            // several seeds the option has no effect.
            Count(only, only.Play(parsed.GetValue(trace) ? output.WriteLine : null));
        }
        else
        {
            using var pool = new ChildPool<MonkeyRun, MonkeyReport>(runs, "monkey");
            // A child that gives no result counts as a failure with no taps and no panels, so the
            // other seeds still get reported.
            foreach (var (run, report) in pool.Results) Count(run, report.Result ?? new(0, [], "The process crashed."));
        }

        output.WriteLine($"Panels not seen: {string.Join(' ', MonkeyWatch.AllPanels.Except(panels).Order())}");
        output.WriteLine(JsonSerializer.Serialize(new { taps, panelsSeen = panels.Count, failures }));
        return failures == 0 ? 0 : 1;

        // Adds to the locals above, so the summary must wait until every run has been counted.
        void Count(MonkeyRun run, MonkeyReport report)
        {
            taps += report.Taps;
            panels.UnionWith(report.Panels);
            if (report.Failure != null) failures++;
            output.WriteLine($"Seed {run.Seed}: {report.Failure ?? $"{report.Taps} taps, {report.Panels.Count} panels"}");
        }
    }
}
