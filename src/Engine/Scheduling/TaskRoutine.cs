/*
 * Runs an enumerator of waits across frames. Resume with null runs the first stretch; after that
 * Tick picks the frame and phase, and Resume tests the current wait, then calls Advance until the
 * task must wait again or has stopped. Callers of nested tasks lie on a stack, so only the
 * innermost task moves.
 */
namespace Lanternfall.Engine;

internal sealed class TaskRoutine(Component owner, IEnumerator<Wait> task) : Routine(owner)
{
    /// <summary>
    /// Taken at construction; once the owner's TaskEpoch differs, the routine no longer counts as
    /// running.
    /// </summary>
    private readonly int epoch = owner.TaskEpoch;
    private IEnumerator<Wait> innermost = task;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long firstFrame;
    private double due;

    private protected override bool IsWanted => epoch == Owner.TaskEpoch;

    internal override void Tick(FramePhase phase)
    {
        if (Time.Frame < firstFrame || (wait.Kind == WaitKind.EndOfFrame) != (phase == FramePhase.EndOfFrame)) return;
        Resume(phase);
    }

    /// <summary>Runs the task up to its next wait; <paramref name="phase"/> is null for its very first stretch.</summary>
    public void Resume(FramePhase? phase)
    {
        try
        {
            if (phase != null && !IsWaitOver()) return;
            while (IsRunning && !Advance(phase))
            {
            }
        }
        catch (Exception exception)
        {
            // A throw from the task or from its condition ends this routine alone, and the
            // scheduler's pass goes on.
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.GameTime => Time.Game + Slack >= due,
        WaitKind.RealTime => Time.Real + Slack >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    /// <returns>Whether the task now has to wait.</returns>
    private bool Advance(FramePhase? phase)
    {
        if (!innermost.MoveNext())
        {
            // The caller of a finished nested task goes on in the same frame.
            if (callers is { Count: > 0 }) innermost = callers.Pop();
            else Stop();
            return false;
        }

        wait = innermost.Current;
        if (wait.Kind == WaitKind.Nested)
        {
            (callers ??= []).Push(innermost);
            innermost = (IEnumerator<Wait>)wait.Subject!;
            return false;
        }

        // Asked for before the end-of-frame pass, the end of this same frame still counts; asked
        // for during that pass, it means the next frame's.
        var endsThisFrame = wait.Kind == WaitKind.EndOfFrame && phase != FramePhase.EndOfFrame;
        firstFrame = endsThisFrame ? Time.Frame : Time.Frame + 1;
        due = (wait.Kind == WaitKind.RealTime ? Time.Real : Time.Game) + wait.Duration;
        return wait.Kind != WaitKind.Condition || !IsWaitOver();
    }
}
