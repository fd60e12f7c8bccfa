namespace Lanternfall.Engine;

/// <summary>
/// Draws the interface graphics under its node as one thing on the stage. They neither clip nor take the pointer.
/// </summary>
public sealed class StageCanvas : StageRenderer
{
    /// <summary>Generous, since each graphic is culled again by itself.</summary>
    public override Rect Bounds => Rect.Around(Vector2.Zero, new(16));

    protected internal override void LateUpdate() => Layout.RebuildNow(Node);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        if (Matrix3x2.Invert(Node.LocalToWorld, out var toLocal)) CanvasSystem.Draw(list, Node, toLocal * toCanvas, color);
    }
}
