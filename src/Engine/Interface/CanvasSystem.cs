/*
 * Keeps the shown canvases sorted back to front, rebuilds their layouts in the frame's last phase,
 * and draws them by walking each node tree. Canvases enter and leave through Show and Hide. The
 * walk draws a node's own graphics before its children, handing tint and clip down; the node's own
 * clip applies to the children alone.
 */
namespace Lanternfall.Engine;

/// <summary>Lays out and draws the canvases.</summary>
internal sealed class CanvasSystem() : FrameSystem<CanvasSystem>(FramePhase.Layout)
{
    // Outlines, lips and figures reach a little beyond their rectangles.
    private const float CullMargin = 32;

    private readonly List<Canvas> canvases = [];

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void Show(Canvas canvas)
    {
        // Removing it first lets a canvas whose order changed be placed anew, without a duplicate.
        Hide(canvas);
        // With orders 0, 0 and 5, a new 0 goes in at index 2; when no order is as low, -1 + 1
        // gives the back.
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    public void Hide(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void Tick()
    {
        foreach (var canvas in canvases) Layout.RebuildNow(canvas.Node);
    }

    protected internal override void Draw(DrawList list)
    {
        list.Clip = DrawList.Canvas;
        foreach (var canvas in canvases) Draw(list, canvas.Node, Matrix3x2.Identity, Color.White);
    }

    /// <summary>Draws the graphics at and under a node.</summary>
    public static void Draw(DrawList list, Node node, in Matrix3x2 worldToCanvas, Color tint)
    {
        if (node.Get<Group>() is { IsRunning: true } group) tint *= group.Color;
        if (tint.A <= 0) return;

        // Marks where this subtree's quads begin, so that the control retouches its children's
        // quads as well but none drawn earlier.
        var (outerClip, firstQuad) = (list.Clip, list.Quads.Length);
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true, Color.A: > 0 } graphic) continue;
            var toCanvas = node.LocalToWorld * worldToCanvas;
            if (graphic.Bounds.Transformed(toCanvas).Grown(CullMargin).Overlaps(outerClip)) graphic.Draw(list, toCanvas, tint);
        }

        list.Clip = Clip.Within(node, outerClip);
        if (!list.Clip.IsEmpty)
            for (var i = 0; i < node.Children.Count; i++)
                if (Canvas.Includes(node.Children[i])) Draw(list, node.Children[i], worldToCanvas, tint);
        list.Clip = outerClip;

        if (node.Get<Control>() is { IsRunning: true } control) control.Retouch(list.Since(firstQuad));
    }
}
