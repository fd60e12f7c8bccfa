/*
 * Keeps each step's start time and, when shown at a moment, seeks every step to its own share of
 * it. Append and Interval move the starting point on, while Join reuses it.
 */
namespace Lanternfall.Engine;

/// <summary>Tweens, pauses and call-backs on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly SceneItem target;
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float end;

    internal Sequence(SceneItem target) : base(target) => this.target = target;

    private protected override float Duration => end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Plays a tween beside the last one appended.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        steps.Add((lastStart, tween));
        // The length is read here, so a tween's delay and loops must be set before it is added.
        // After Append of 1 s and Join of 2 s, the next Append starts at 2.
        end = MathF.Max(end, lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        // A tween joined after this starts together with the pause.
        lastStart = end;
        end += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence(target).OnComplete(callback));

    private protected override void Show(float seconds)
    {
        // Steps not yet due ignore the negative time. A step's call-back may kill the sequence,
        // hence the test on each turn.
        for (var i = 0; i < steps.Count && IsRunning; i++) steps[i].Tween.Seek(seconds - steps[i].Start);
    }

    private protected override void RewindParts()
    {
        foreach (var step in steps) step.Tween.Rewind();
    }
}
