namespace Lanternfall.Engine;

/// <summary>The mouse, which is the game's one finger. Points are canvas pixels.</summary>
public static class Pointer
{
    /// <summary>While false, nothing hears of the pointer; a press under way ends without a click.</summary>
    public static bool Enabled { get => InputSystem.Current.Enabled; set => InputSystem.Current.Enabled = value; }

    public static Vector2 Position => InputSystem.Current.Position;
    public static bool IsDown => InputSystem.Current.Press != null;

    /// <summary>True for the one frame in which it went down, whatever it hit.</summary>
    public static bool WasPressed => InputSystem.Current.PressFrame == Time.Frame;

    /// <summary>True for the one frame in which it came up, whatever it hit.</summary>
    public static bool WasReleased => InputSystem.Current.ReleaseFrame == Time.Frame;

    /// <summary>The foremost hit of the press under way.</summary>
    public static Node? Pressed => InputSystem.Current.Press?.Hit;

    /// <summary>Every node that takes the pointer at a point, front to back.</summary>
    public static List<Node> HitsAt(Vector2 point)
    {
        List<Node> hits = [];
        if (DrawList.Canvas.Contains(point))
            foreach (var canvas in Canvas.Shown) CollectHits(canvas.Node, point, hits);
        hits.Reverse();
        return hits;
    }

    public static Node? HitAt(Vector2 point) => HitsAt(point).FirstOrDefault();

    /// <summary>Passes a click to a node's handler, or to the nearest one above it. Returns false if there is none.</summary>
    public static bool Click(Node target, PointerEvent pointer)
    {
        if (HandlerNode<IClickHandler>(target) is not { } node) return false;
        if (Group.Allows(node)) Send<IClickHandler>(node, pointer, static (handler, step) => handler.OnClick(step));
        return true;
    }

    /// <summary>The nearest node, from this one up, with a running handler that is willing.</summary>
    internal static Node? HandlerNode<T>(Node? node, Func<T, bool>? willing = null) where T : IPointerHandler
    {
        for (; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (component.IsRunning && component is T handler && willing?.Invoke(handler) != false) return node;
        return null;
    }

    internal static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : IPointerHandler
    {
        if (node == null) return;
        foreach (var component in node.Components)
            if (component.IsRunning && component is T handler)
                Log.Guard((handler, pointer, call), static job => job.call(job.handler, job.pointer));
    }

    private static void CollectHits(Node node, Vector2 point, List<Node> hits)
    {
        if (node.Get<Group>() is { IsRunning: true, BlocksPointer: false } || node.LocalToWorld.GetDeterminant() == 0) return;
        if (TakesPointer(node) && node.Rect.Contains(node.ToLocal(point))) hits.Add(node);
        if (!Clip.Within(node, DrawList.Canvas).Contains(point)) return;
        foreach (var child in node.Children)
            if (Canvas.Includes(child)) CollectHits(child, point, hits);
    }

    private static bool TakesPointer(Node node)
    {
        foreach (var component in node.Components)
            if (component is { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointer: true })) return true;
        return false;
    }
}
