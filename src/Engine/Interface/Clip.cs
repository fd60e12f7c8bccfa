namespace Lanternfall.Engine;

/// <summary>Cuts the node's descendants off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    /// <summary>What is left of an outer clip for the children of a node.</summary>
    public static Rect Within(Node node, in Rect outer) =>
        node.Get<Clip>() is { IsRunning: true } ? outer.Intersect(node.WorldRect) : outer;
}
