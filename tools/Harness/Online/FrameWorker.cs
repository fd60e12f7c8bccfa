using Lanternfall.Services;

namespace Lanternfall.Harness;

/// <summary>Runs the services' jobs in the next frame instead of on a thread, so that runs repeat. A job dies with its world.</summary>
public sealed class FrameWorker : Worker
{
    protected override TaskScheduler Scheduler => TaskScheduler.FromCurrentSynchronizationContext();

    public override void Finish()
    {
    }
}
