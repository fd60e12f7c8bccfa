namespace Lanternfall.Game.Foundation;

/// <summary>
/// The screen in pixels, with the part of it that no notch covers. A window letterboxes the whole canvas and so needs
/// none; a host with another kind of screen offers one as a service.
/// </summary>
public sealed record ScreenShape(Vector2 Size, Rect SafeArea)
{
    private static readonly ScreenShape WholeCanvas = new(DrawList.Canvas.Size, DrawList.Canvas);

    public static ScreenShape Current => World.Host.Services.Find<ScreenShape>() ?? WholeCanvas;

    public bool IsLandscape => Size.Y < Size.X;

    /// <summary>Anchors a node to an area of the screen along the screen's long side, and to all of the short side.</summary>
    public void Anchor(Node node, Rect area)
    {
        var (min, max) = (area.Min / Size, area.Max / Size);
        node.AnchorMin = IsLandscape ? min with { Y = 0 } : min with { X = 0 };
        node.AnchorMax = IsLandscape ? max with { Y = 1 } : max with { X = 1 };
        node.SizeOffset = Vector2.Zero;
    }
}
