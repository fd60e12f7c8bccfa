/*
 * Runs a callback after a delay, once or at intervals, from the next frame at the earliest.
 */
namespace Lanternfall.Engine;

internal sealed class CallRoutine(Component owner, float delay, float? interval, Action callback) : Routine(owner)
{
    private readonly int epoch = owner.CallEpoch;
    private readonly long firstFrame = Time.Frame + 1;
    private double due = Time.Game + delay;

    private protected override bool IsWanted => epoch == Owner.CallEpoch;

    internal override void Tick(FramePhase phase)
    {
        if (phase != FramePhase.Tasks || Time.Frame < firstFrame || Time.Game + Slack < due) return;
        // Counted from due, lateness does not add up: due at 5, run at 5.3, interval 1, next at 6.
        if (interval is { } seconds) due += seconds;
        else Stop();
        Log.Guard(callback);
    }
}
