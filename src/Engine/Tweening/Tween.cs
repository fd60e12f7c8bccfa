namespace Lanternfall.Engine;

/// <summary>
/// A change over time. It starts by itself, runs on game time whether or not its target is active, and ends without its
/// call-back when the target is destroyed or has its tweens killed.
/// </summary>
public abstract class Tween
{
    private readonly SceneItem target;
    private readonly int epoch;
    private Action? onComplete;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool ended;
    private double elapsed;
    private int loopsPlayed;

    private protected Tween(SceneItem target)
    {
        (this.target, epoch) = (target, target.TweenEpoch);
        TweenSystem.Current.Add(this);
    }

    public bool IsRunning => !ended && !target.IsDestroyed && epoch == target.TweenEpoch;

    /// <summary>Set when a sequence has taken over the timing.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected Ease Curve { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Moves a number, handing each value to <paramref name="set"/>.</summary>
    public static Tween Value(SceneItem target, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, () => from, to, seconds, float.Lerp, set);

    public static Sequence Sequence(SceneItem target) => new(target);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">Negative for ever.</param>
    /// <param name="yoyo">Every second loop runs backwards (not for sequences).</param>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands, without its call-back.</summary>
    public void Kill() => ended = true;

    internal void Tick() => Seek(elapsed += unscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Plays forward to a moment since the start.</summary>
    internal void Seek(double seconds)
    {
        const double Slack = 1e-5;
        var time = seconds - delay;
        if (!IsRunning || time < 0) return;
        while (time + Slack >= (loopsPlayed + 1.0) * Duration)
        {
            ShowLoop(Duration);
            if (!IsRunning) return;
            if (++loopsPlayed >= loops && loops >= 0)
            {
                ended = true;
                onComplete?.Invoke();
                return;
            }
            RewindParts();
            if (Duration <= 0) return;
        }
        ShowLoop((float)(time - (double)loopsPlayed * Duration));
    }

    internal void Rewind()
    {
        (ended, loopsPlayed) = (false, 0);
        RewindParts();
    }

    private protected abstract void Show(float seconds);

    private protected virtual void RewindParts()
    {
    }

    private void ShowLoop(float seconds) => Show(yoyo && loopsPlayed % 2 == 1 ? Duration - seconds : seconds);
}
