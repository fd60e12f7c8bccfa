namespace Lanternfall.Engine;

/// <summary>A running multi-frame task, delayed call or repeating call.</summary>
public abstract class Routine(Component owner)
{
    /// <summary>Sums of single-precision steps fall a hair short of round times; that must not cost a frame.</summary>
    private protected const double Slack = 1e-5;

    private bool stopped;

    public bool IsRunning => !stopped && !owner.IsDestroyed && IsWanted;

    private protected Component Owner => owner;

    /// <summary>False once the owner has called off all routines of this kind.</summary>
    private protected abstract bool IsWanted { get; }

    /// <summary>Harmless on a routine that has ended, and allowed from inside the routine.</summary>
    public void Stop() => stopped = true;

    internal abstract void Tick(FramePhase phase);
}
