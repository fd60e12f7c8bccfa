using System.Collections.Concurrent;

namespace Lanternfall.Desktop.Tests;

/// <summary>A studio on a thread of its own: OpenGL belongs to one thread, and tests run on any.</summary>
public sealed class StudioThread : IDisposable
{
    private readonly BlockingCollection<Task> jobs = [];
    private readonly Thread thread;
    private readonly Studio studio;

    public StudioThread()
    {
        thread = new(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job.RunSynchronously();
        });
        thread.IsBackground = true;
        thread.Start();
        studio = Run(() => new Studio(Content));
    }

    public PatchedContent Content { get; } = new();
    public Renderer Renderer => studio.Renderer;

    public Pixels Take(DrawList list, int width = 720, int height = 1280) => Run(() => studio.Take(list, width, height));

    public void Dispose()
    {
        jobs.Add(new(studio.Dispose));
        jobs.CompleteAdding();
        thread.Join();
    }

    private T Run<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }
}
