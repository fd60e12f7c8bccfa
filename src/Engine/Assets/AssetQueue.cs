namespace Lanternfall.Engine;

/// <summary>Completes loads on a later frame than the one that asked, in the order asked.</summary>
internal sealed class AssetQueue() : FrameSystem<AssetQueue>(FramePhase.Assets)
{
    private readonly Queue<(long Frame, AssetLoad Load, Func<bool> Work)> jobs = [];

    /// <summary>The assets that this world has been handed by a load.</summary>
    public HashSet<(Type, string)> Loaded { get; } = [];

    /// <param name="work">Says whether it succeeded.</param>
    public AssetLoad Enqueue(Func<bool> work)
    {
        var load = new AssetLoad();
        jobs.Enqueue((Time.Frame, load, work));
        return load;
    }

    protected internal override void Tick()
    {
        while (jobs.TryPeek(out var job) && job.Frame < Time.Frame)
        {
            jobs.Dequeue();
            Log.Guard(job, static due => due.Load.Succeeded = due.Work());
            (job.Load.Fraction, job.Load.IsDone) = (1, true);
        }
    }
}
