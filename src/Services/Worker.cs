namespace Lanternfall.Services;

/// <summary>Does the services' slow work away from the frame: one job at a time, in the order asked.</summary>
public abstract class Worker
{
    protected abstract TaskScheduler Scheduler { get; }

    public Task<T> Run<T>(Func<T> job) => Task.Factory.StartNew(job, default, TaskCreationOptions.HideScheduler, Scheduler);

    public Task Run(Action job) => Task.Factory.StartNew(job, default, TaskCreationOptions.HideScheduler, Scheduler);

    /// <summary>Returns when no job is running any more.</summary>
    public abstract void Finish();
}

public sealed class BackgroundWorker : Worker
{
    protected override TaskScheduler Scheduler { get; } = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    public override void Finish() => Run(() => { }).Wait();
}
