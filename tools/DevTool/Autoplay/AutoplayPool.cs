using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Lanternfall.DevTool;

/// <summary>Plays battles side by side. A process holds one world at a time, so each runs in one of a few children.</summary>
internal sealed class AutoplayPool : IDisposable
{
    /// <summary>Makes the command a child, which answers each line of its input with a line.</summary>
    public const string WorkerOption = "--worker";

    private const int MostWorkers = 4;

    private readonly List<Job> jobs;
    private readonly ConcurrentQueue<Job> waiting;
    private readonly Task[] workers;

    public AutoplayPool(IEnumerable<Autoplay> battles)
    {
        jobs = [.. battles.Select(battle => new Job(battle, new()))];
        waiting = new(jobs);
        var count = Math.Min(Math.Min(MostWorkers, Environment.ProcessorCount), jobs.Count);
        workers = [.. Enumerable.Range(0, count).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning))];
    }

    /// <summary>In the order given. A battle that broke down has no report.</summary>
    public IEnumerable<(Autoplay Battle, Task<BattleReport?> Report)> Results => jobs.Select(job => (job.Battle, job.Report.Task));

    /// <summary>The child's side. It ends with its input, so it cannot outlive its parent by more than a battle.</summary>
    public static int Serve()
    {
        while (Console.ReadLine() is { } line)
        {
            var battle = JsonSerializer.Deserialize<Autoplay>(line)!;
            try
            {
                Console.WriteLine(battle.Play(Complain).ToJson());
            }
            catch (HarnessException failure)
            {
                Complain(failure.Message);
                Console.WriteLine();
            }

            void Complain(string text) => Console.Error.WriteLine($"Level {battle.Level}, seed {battle.Seed}: {text}");
        }
        return 0;
    }

    public void Dispose()
    {
        waiting.Clear();
        Task.WaitAll(workers);
    }

    private static Process StartChild() =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(AutoplayPool).Assembly.Location, "autoplay", "--level", "all", WorkerOption])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    private void Work()
    {
        while (!waiting.IsEmpty)
        {
            using var child = StartChild();
            while (waiting.TryDequeue(out var job))
            {
                child.StandardInput.WriteLine(JsonSerializer.Serialize(job.Battle));
                var answer = child.StandardOutput.ReadLine();
                job.Report.SetResult(string.IsNullOrEmpty(answer) ? null : BattleReport.FromJson(answer));

                // It has crashed, and the rest needs a new one.
                if (answer == null) break;
            }
            child.StandardInput.Close();
            child.WaitForExit();
        }
    }

    private sealed record Job(Autoplay Battle, TaskCompletionSource<BattleReport?> Report);
}
