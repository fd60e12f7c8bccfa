using System.Collections.Concurrent;

namespace Lanternfall.Desktop.Tests;

/// <summary>
/// The one thread of this process that makes windows and draws: the graphics library belongs to the thread that first
/// used it, and tests run on any.
/// </summary>
public static class GraphicsThread
{
    private static readonly BlockingCollection<Task> Jobs = [];

    static GraphicsThread() => new Thread(() =>
    {
        foreach (var job in Jobs.GetConsumingEnumerable()) job.RunSynchronously();
    })
    { IsBackground = true, Name = "Graphics" }.Start();

    /// <summary>Does the work there, waits for it, and throws here what it threw.</summary>
    public static T Run<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    public static void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
