using System.Collections.Concurrent;

namespace Lanternfall.Engine;

/// <summary>Brings awaited continuations back to the frame loop, from whichever thread finished the work.</summary>
internal sealed class MainThread() : FrameSystem<MainThread>(FramePhase.Continuations)
{
    public QueueContext Context { get; } = new();

    protected internal override void Tick()
    {
        // What a continuation posts waits for the next frame, so a loop of awaits cannot hold the frame.
        for (var count = Context.Posted.Count; count > 0 && Context.Posted.TryDequeue(out var posted); count--)
            Log.Guard(posted, static call => call.Callback(call.State));
    }

    internal sealed class QueueContext : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = [];

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
