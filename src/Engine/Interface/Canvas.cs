namespace Lanternfall.Engine;

/// <summary>
/// The root of a tree of widgets. It makes its node cover the screen, so that world coordinates under it are canvas
/// pixels from the lower left corner. A canvas inside another keeps its rectangle and only leaves the other's order.
/// </summary>
public sealed class Canvas : Component
{
    private int order;

    /// <summary>The running canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => CanvasSystem.Current.Canvases;

    /// <summary>Higher is in front; among equals, the one enabled last.</summary>
    public int Order
    {
        get => order;
        set
        {
            order = value;
            if (IsRunning) CanvasSystem.Current.Show(this);
        }
    }

    /// <summary>Whether a child is drawn and hit as a part of its parent.</summary>
    public static bool Includes(Node child) => child.IsActive && child.Get<Canvas>() is not { IsRunning: true };

    protected override void OnCreated()
    {
        if (Node.Parent?.GetInParents<Canvas>() != null) return;
        Node.Size = DrawList.Canvas.Size;
        Node.Position = DrawList.Canvas.Size * Node.Pivot;
    }

    protected override void OnEnabled() => CanvasSystem.Current.Show(this);

    protected override void OnDisabled() => CanvasSystem.Current.Hide(this);
}
