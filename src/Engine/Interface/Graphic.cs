namespace Lanternfall.Engine;

/// <summary>
/// Something drawn in a node's rectangle on a canvas: behind the node's children, in front of earlier siblings.
/// </summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Makes the node's rectangle stop the pointer. Buttons and other handlers do so without it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the drawing covers, in the node's coordinates; it is skipped while that is out of sight.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Adds the quads, laid out in the node's coordinates.</summary>
    /// <param name="tint">From the groups above; to be multiplied with <see cref="Color"/>.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint);

    /// <summary>The colour at a height, 0 being the bottom and 1 the top.</summary>
    protected Color ColorAt(float height) =>
        BottomColor is { } bottom ? Color.Lerp(bottom.WithAlpha(bottom.A * Color.A), Color, height) : Color;
}
