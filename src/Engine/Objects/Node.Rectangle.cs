namespace Lanternfall.Engine;

// The rectangle of an interface node. Anchors and the pivot are fractions, (0, 0) being the lower left corner.
// A node on the stage leaves all of this alone, and is then a point.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeOffset;
    private Vector2 size;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot == value) return;
            Reshape(ref pivot, value);
            PlaceChildren();
            TouchParent();
        }
    }

    /// <summary>Where the pivot is, from its anchor in the parent.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Reshape(ref anchoredPosition, value); }

    /// <summary>How much larger the node is than the span of its anchors; with both anchors at one point, its size.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Reshape(ref sizeOffset, value); }

    public Vector2 Size { get => size; set => SizeOffset = value - AnchorSpan; }
    public float Width { get => size.X; set => SizeOffset = sizeOffset with { X = value - AnchorSpan.X }; }
    public float Height { get => size.Y; set => SizeOffset = sizeOffset with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>Rises when a child is added, removed, reordered, shown, hidden or resized, so that layouts can sleep.</summary>
    internal int ChildrenVersion { get; private set; }

    private Vector2 AnchorSpan => Parent == null ? Vector2.Zero : (anchorMax - anchorMin) * Parent.size;

    private Vector2 AnchorPoint =>
        Parent == null ? Vector2.Zero : (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot) * Parent.size;

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Place();
    }

    private void Place()
    {
        placing.LocalPosition = AnchorPoint + anchoredPosition;
        Invalidate();
        var newSize = AnchorSpan + sizeOffset;
        if (newSize == size) return;
        size = newSize;
        TouchParent();
        PlaceChildren();
    }

    private void PlaceChildren()
    {
        foreach (var child in children ?? NoChildren) child.Place();
    }

    private void TouchParent()
    {
        if (Parent != null) Parent.ChildrenVersion++;
    }
}
