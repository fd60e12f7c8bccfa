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

/// <param name="item">Null for the animator's own node.</param>
internal sealed class Track<TTarget, TValue>(
    SceneItem? item, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<float, TValue> valueAt)
    : Track where TTarget : class
{
    private TTarget? target;
    private TValue rest = default!;

    public override void Begin(Node animated)
    {
        var source = item ?? animated;
        target = source as TTarget ?? source.Node as TTarget ?? source.Node.Get<TTarget>();
        if (target == null) Log.Error($"A clip animates {source.Node}, which has no {typeof(TTarget).Name}.");
        else rest = get(target);
    }

    public override void Show(float t)
    {
        if (target != null) set(target, valueAt(t));
    }

    public override void End()
    {
        if (target != null) set(target, rest);
    }
}
