namespace Lanternfall.Engine;

/// <summary>One property that a clip drives.</summary>
internal abstract class Track
{
    /// <summary>Finds what it drives, and notes the value that it has at rest.</summary>
    public abstract void Begin(Node animated);

    public abstract void Show(float t);

    /// <summary>Puts the value at rest back.</summary>
    public abstract void End();
}

/// <summary>A track that sets one property of one target, to a value that depends on the time alone.</summary>
/// <param name="item">Null for the animator's own node.</param>
internal abstract class Track<TTarget, TValue>(SceneItem? item, Func<TTarget, TValue> get, Action<TTarget, TValue> set)
    : Track where TTarget : class
{
    private TTarget? target;
    private TValue rest = default!;

    public sealed override void Begin(Node animated)
    {
        var source = item ?? animated;
        target = source as TTarget ?? source.Node as TTarget ?? source.Node.Get<TTarget>();
        if (target == null) Log.Error($"A clip animates {source.Node}, which has no {typeof(TTarget).Name}.");
        else rest = get(target);
    }

    public sealed override void Show(float t)
    {
        if (target != null) set(target, ValueAt(t));
    }

    public sealed override void End()
    {
        if (target != null) set(target, rest);
    }

    protected abstract TValue ValueAt(float t);
}

/// <summary>A track whose values come from a function of the time.</summary>
internal sealed class CurveTrack<TTarget, TValue>(
    SceneItem? item, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<float, TValue> valueAt)
    : Track<TTarget, TValue>(item, get, set) where TTarget : class
{
    protected override TValue ValueAt(float t) => valueAt(t);
}

/// <summary>
/// Sprites shown in turn, each for an equal share of the time. It holds them itself, as every walker in a crowd has
/// such a track and a frame looks at all of them.
/// </summary>
internal sealed class FramesTrack(SceneItem? item, Sprite[] frames)
    : Track<ISpriteView, Sprite?>(item, static view => view.Sprite, static (view, value) => view.Sprite = value)
{
    protected override Sprite? ValueAt(float t) => frames[Math.Min((int)(t * frames.Length), frames.Length - 1)];
}

/// <summary>The stretch and the rock of a waddle, from one sine, set in that order.</summary>
internal sealed class WaddleTrack(SceneItem? item, float squash) : Track<Node, (Vector2 Stretch, float Turn)>(
    item, static node => (node.LocalScale, node.LocalRotation),
    static (node, pose) => (node.LocalScale, node.LocalRotation) = pose)
{
    protected override (Vector2 Stretch, float Turn) ValueAt(float t)
    {
        var sine = Curves.Sine(t);
        return (Vector2.One + new Vector2(squash, -squash) * (1 - 2 * MathF.Abs(sine)), 40 * squash * sine);
    }
}
