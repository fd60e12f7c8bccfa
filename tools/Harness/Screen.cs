namespace Lanternfall.Harness;

/// <summary>The interface as it stands in one frame: its nodes back to front, and what can be seen and reached of them.</summary>
internal sealed class Screen
{
    private readonly OrderedDictionary<Node, (Rect Clip, float Alpha)> nodes = [];

    public Screen()
    {
        foreach (var canvas in Canvas.Shown)
        {
            Layout.RebuildNow(canvas.Node);
            Collect(canvas.Node, DrawList.Canvas, 1);
        }
    }

    /// <summary>The labels that are not faded out, wherever they are.</summary>
    public IEnumerable<Label> Labels =>
        from each in nodes
        let label = each.Key.Get<Label>()
        where label is { IsRunning: true, CharacterCount: > 0 } && each.Value.Alpha * label.Color.A > 0
        select label;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Nodes => nodes.Keys;

    /// <summary>The part of a node's rectangle that is not clipped away.</summary>
    public Rect VisiblePart(Node node) => node.WorldRect.Intersect(nodes[node].Clip);

    public bool Shows(Label label) =>
        label.Bounds.Transformed(label.Node.LocalToWorld) is { IsEmpty: false } rect
        && !rect.Intersect(nodes[label].Clip).IsEmpty;

    /// <summary>Why a press at a point would not get to a node, or null if it would.</summary>
    public string? Obstacle(Node node, Vector2 point)
    {
        if (!nodes.TryGetValue(node, out var state)) return "it is not shown";
        if (node.LocalToWorld.GetDeterminant() == 0 || !state.Clip.Contains(point)) return "it is out of sight";
        if (!Pointer.Enabled) return "input is switched off";
        if (Pointer.HitAt(point) is not { } hit) return "nothing there takes the pointer";
        if (hit.IsUnder(node)) return Deafness(node);
        if (nodes.IndexOf(hit) > nodes.IndexOf(node)) return $"it is covered by {hit}";
        return node.GetInParents<IPointerHandler>() is Component owner && !hit.IsUnder(owner.Node)
            ? "it lets the pointer through" : Deafness(node);
    }

    /// <summary>Why a press that reaches a node would not be heard yet: its panel is still coming in.</summary>
    private static string? Deafness(Node node) =>
        node.GetInParents<DeafUntilShown>() is { IsRunning: true } deaf ? $"{deaf.Node} is not shown yet" : null;

    /// <summary>A scroll view in reach that hides a point of a node, the outermost first.</summary>
    public ScrollView? ViewHiding(Node node, Vector2 point)
    {
        if (node.Parent?.GetInParents<ScrollView>() is not { } view) return null;
        var window = view.Viewport.WorldRect;
        var nearest = Vector2.Clamp(point, window.Min + Vector2.One, window.Max - Vector2.One);
        if (ViewHiding(view.Node, nearest) is { } outer) return outer;
        return !window.Contains(point) && GripOn(view) != null ? view : null;
    }

    /// <summary>A point at which a scroll view can be taken hold of.</summary>
    public Vector2? GripOn(ScrollView view)
    {
        if (!nodes.TryGetValue(view.Node, out var state)) return null;
        var grip = view.Viewport.WorldRect.Intersect(state.Clip).Center;
        return Obstacle(view.Node, grip) == null ? grip : null;
    }

    private void Collect(Node node, Rect clip, float alpha)
    {
        if (node.Get<Group>() is { IsRunning: true } group) alpha *= group.Alpha;
        nodes.Add(node, (clip, alpha));
        foreach (var child in node.Children.Where(Canvas.Includes)) Collect(child, Clip.Within(node, clip), alpha);
    }
}
