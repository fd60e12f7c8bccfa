namespace Lanternfall.Engine;

/// <summary>
/// What one state of one animator does. Each track takes a <see cref="Curve"/>, or values evenly spaced in time, and sets
/// its property outright; leaving the state puts back what it found. Clips are not shared between animators.
/// </summary>
public sealed class AnimationClip
{
    // An array rather than a list, since every frame walks it for every animator: one look in memory fewer.
    private Track[] tracks = [];

    private AnimationClip(float seconds, bool loops) => (Seconds, Loops) = (MathF.Max(seconds, 1e-4f), loops);

    public float Seconds { get; }
    public bool Loops { get; }

    /// <summary>What the tracks added now drive; null for the animator's own node.</summary>
    internal SceneItem? Subject { get; private set; }

    /// <summary>A clip that holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, false);

    public static AnimationClip Loop(float seconds) => new(seconds, true);

    /// <summary>The tracks after this drive another item than the animator's own node.</summary>
    public AnimationClip On(SceneItem item)
    {
        Subject = item;
        return this;
    }

    /// <summary>The offset from the anchor; on the stage, the local position.</summary>
    public AnimationClip Move(Func<float, Vector2> position) =>
        Drive<Node, Vector2>(static node => node.AnchoredPosition, static (node, to) => node.AnchoredPosition = to, position);

    public AnimationClip MoveX(Curve x) => Drive<Node, float>(
        static node => node.AnchoredPosition.X, static (node, value) => node.At(value, node.AnchoredPosition.Y), x.Invoke);

    public AnimationClip MoveY(Curve y) => Drive<Node, float>(
        static node => node.AnchoredPosition.Y, static (node, value) => node.At(node.AnchoredPosition.X, value), y.Invoke);

    public AnimationClip Turn(Curve degrees) =>
        Drive<Node, float>(static node => node.LocalRotation, static (node, value) => node.LocalRotation = value, degrees.Invoke);

    public AnimationClip Scale(Curve uniform) => Stretch(t => new(uniform(t)));

    public AnimationClip Stretch(Curve x, Curve y) => Stretch(t => new(x(t), y(t)));

    public AnimationClip Stretch(Func<float, Vector2> scale) =>
        Drive<Node, Vector2>(static node => node.LocalScale, static (node, value) => node.LocalScale = value, scale);

    /// <summary>The alpha of whatever is <see cref="ITinted"/> there: a renderer, a graphic or a group.</summary>
    public AnimationClip Fade(Curve alpha) => Drive<ITinted, float>(
        static item => item.Color.A, static (item, value) => item.Color = item.Color.WithAlpha(value), alpha.Invoke);

    public AnimationClip MoveX(params float[] values) => MoveX(Curve.Through(values));

    public AnimationClip MoveY(params float[] values) => MoveY(Curve.Through(values));

    public AnimationClip Turn(params float[] values) => Turn(Curve.Through(values));

    public AnimationClip Scale(params float[] values) => Scale(Curve.Through(values));

    public AnimationClip Fade(params float[] values) => Fade(Curve.Through(values));

    public AnimationClip Tint(params Color[] colors) =>
        Drive<ITinted, Color>(static item => item.Color, static (item, value) => item.Color = value, t =>
        {
            var (from, to, share) = Curves.Between(colors.Length, t);
            return Color.Lerp(colors[from], colors[to], share);
        });

    /// <summary>Flips through sprites, each for an equal share of the time.</summary>
    public AnimationClip Frames(IReadOnlyList<Sprite> frames) => Add(new FramesTrack(Subject, frames as Sprite[] ?? [.. frames]));

    /// <summary>Flips through the top-level groups of a picture.</summary>
    public AnimationClip Frames(string key) => Frames(Sprite.Of(key) is var whole && whole.Groups.Count == 0
        ? [whole]
        : [.. whole.Groups.Select(group => Sprite.Of($"{key}#{group}"))]);

    /// <summary>The item's node is active between two moments only. Not for the animator's own node.</summary>
    public AnimationClip Shown(float from = 0, float to = 1) => Activity(t => t >= from && t <= to);

    public AnimationClip Hide() => Activity(static _ => false);

    /// <summary>A track for any other property of the item, or of a component on its node.</summary>
    public AnimationClip Drive<TTarget, TValue>(
        Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<float, TValue> valueAt) where TTarget : class =>
        Add(new CurveTrack<TTarget, TValue>(Subject, get, set, valueAt));

    internal AnimationClip Add(Track track)
    {
        tracks = [.. tracks, track];
        return this;
    }

    internal void Begin(Node animated)
    {
        foreach (var track in tracks) track.Begin(animated);
    }

    internal void Show(float normalizedTime)
    {
        var t = Loops ? normalizedTime - MathF.Floor(normalizedTime) : Maths.Clamp01(normalizedTime);
        foreach (var track in tracks) track.Show(t);
    }

    internal void End()
    {
        foreach (var track in tracks) track.End();
    }

    private AnimationClip Activity(Func<float, bool> isActive) =>
        Drive<Node, bool>(static node => node.ActiveSelf, static (node, value) => node.ActiveSelf = value, isActive);
}
