namespace Lanternfall.Engine;

/// <summary>A node, or a component standing for its node: templates and game code may use either for the other.</summary>
public abstract class SceneItem
{
    /// <summary>The node itself, or the node that carries this component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>True from the moment destruction is asked for. Fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Raised to end every tween that has this item as its target.</summary>
    internal int TweenEpoch { get; private set; }

    /// <summary>Shows or hides the node with everything under it.</summary>
    public void SetActive(bool active) => Node.ActiveSelf = active;

    /// <summary>Ends the tweens that target this very item, where they stand and without their call-backs.</summary>
    public void KillTweens() => TweenEpoch++;
}
