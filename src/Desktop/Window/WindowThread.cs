using System.Collections.Concurrent;

namespace Lanternfall.Desktop;

/// <summary>
/// The thread that opened the window, which alone calls the window's libraries. What another thread asks of them waits
/// for the window's next frame, and is done in the order asked.
/// </summary>
public sealed class WindowThread
{
    private readonly Thread owner = Thread.CurrentThread;
    private readonly ConcurrentQueue<Action> asked = [];

    public bool IsCurrent => Thread.CurrentThread == owner;

    /// <summary>Does the job at once on this thread; from another, queues it.</summary>
    public void Call(Action job)
    {
        if (IsCurrent) job();
        else asked.Enqueue(job);
    }

    /// <summary>Does what other threads have asked, on this thread. A fault is logged and the rest go on.</summary>
    public void DoAsked()
    {
        if (!IsCurrent) throw new InvalidOperationException("Only the window's own thread may do what was asked of it.");
        while (asked.TryDequeue(out var job)) Log.Guard(job);
    }
}
