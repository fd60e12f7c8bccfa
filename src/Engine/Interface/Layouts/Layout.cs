namespace Lanternfall.Engine;

/// <summary>
/// Places the children of its node that are switched on, by their unscaled sizes. On an axis on which the node has been
/// given no size, it fits itself around them.
/// </summary>
public abstract class Layout : Component, IArranger
{
    // A new width can wrap a text, whose new height moves its siblings: a few rounds always settle that.
    private const int MaxRounds = 4;

    private readonly List<Node> items = [];
    private (int Version, Vector2 Size, Insets Padding, float Spacing, Align Align, (Vector2, int) Own)? arrangedFor;

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Center;

    private protected Vector2 InnerSize => Node.Size - Padding.Total;

    /// <summary>A subclass's own settings, a change of which wakes the layout.</summary>
    private protected virtual (Vector2, int) Settings => default;

    /// <summary>Settles all labels and layouts in a tree at once, instead of at the end of the frame.</summary>
    public static void RebuildNow(Node node)
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].ActiveSelf) RebuildNow(node.Children[i]);

            var version = node.ChildrenVersion;
            foreach (var component in node.Components)
                if (component is IArranger arranger && component.Enabled) arranger.Arrange();
            if (node.ChildrenVersion == version) return;
        }
    }

    void IArranger.Arrange()
    {
        if (arrangedFor == (Node.ChildrenVersion, Node.Size, Padding, Spacing, Align, Settings)) return;
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Get<Floater>() == null) items.Add(child);
        Arrange(items);
        items.Clear();
        arrangedFor = (Node.ChildrenVersion, Node.Size, Padding, Spacing, Align, Settings);
    }

    private protected abstract void Arrange(List<Node> children);

    /// <summary>The size that a child asks for: nothing on an axis on which it takes what it is given.</summary>
    private protected static Vector2 Wish(Node child) =>
        new(child.Stretches(0) ? 0 : child.Width, child.Stretches(1) ? 0 : child.Height);

    /// <summary>Puts a child in a cell, whose corner is measured right and down from the padded top left corner.</summary>
    private protected void Put(Node child, Vector2 corner, Vector2 cell, Vector2 shares)
    {
        if (child.Stretches(0)) child.Width = cell.X;
        if (child.Stretches(1)) child.Height = cell.Y;
        corner += (cell - child.Size) * shares;
        var topLeft = new Vector2(Node.Rect.Left + Padding.Left + corner.X, Node.Rect.Top - Padding.Top - corner.Y);
        child.LocalPosition = topLeft + child.Size * (child.Pivot - Vector2.UnitY);
    }
}
