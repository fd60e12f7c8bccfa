using Lanternfall.Services;

namespace Lanternfall.Harness;

/// <summary>
/// Runs the services' jobs in the next frame instead of on a thread, so that runs repeat. A job dies with its world.
/// </summary>
public sealed class FrameWorker : Worker
{
    // Kept from its first use: between a test's constructor and its body the runner puts in a context of its own.
    protected override TaskScheduler Scheduler => field ??= TaskScheduler.FromCurrentSynchronizationContext();

    public override void Finish()
    {
    }
}
