using System.Collections.Concurrent;
using System.Text.Json;

namespace Lanternfall.DevTool;

/// <summary>Does jobs side by side in a few child processes, each of which answers a line of its input with a line.</summary>
internal sealed class ChildPool<TJob, TReport> : IDisposable where TReport : class
{
    private const int MostWorkers = 4;

    private readonly string[] command;
    private readonly List<Entry> entries;
    private readonly ConcurrentQueue<Entry> waiting;
    private readonly Task[] workers;

    /// <param name="command">With <see cref="Children.WorkerOption"/>, this has to lead to <see cref="Children.Serve"/>.</param>
    public ChildPool(IEnumerable<TJob> jobs, params string[] command)
    {
        this.command = [.. command, Children.WorkerOption];
        entries = [.. jobs.Select(job => new Entry(job, new()))];
        waiting = new(entries);
        var count = Math.Min(Math.Min(MostWorkers, Environment.ProcessorCount), entries.Count);
        workers = [.. Enumerable.Range(0, count).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning))];
    }

    /// <summary>In the order given. A job that broke down has no report.</summary>
    public IEnumerable<(TJob Job, Task<TReport?> Report)> Results => entries.Select(entry => (entry.Job, entry.Report.Task));

    public void Dispose()
    {
        waiting.Clear();
        Task.WaitAll(workers);
    }

    private void Work()
    {
        while (!waiting.IsEmpty)
        {
            using var child = Children.Start(command);
            while (waiting.TryDequeue(out var entry))
            {
                child.StandardInput.WriteLine(JsonSerializer.Serialize(entry.Job));
                var answer = child.StandardOutput.ReadLine();
                entry.Report.SetResult(string.IsNullOrEmpty(answer) ? null : JsonSerializer.Deserialize<TReport>(answer));

                // It has crashed, and the rest needs a new one.
                if (answer == null) break;
            }
            child.StandardInput.Close();
            child.WaitForExit();
        }
    }

    private sealed record Entry(TJob Job, TaskCompletionSource<TReport?> Report);
}
