namespace Lanternfall.Engine;

/// <summary>One picture on the canvas.</summary>
public struct Quad(Picture picture, Matrix3x2 placement, Color color)
{
    public Picture Picture = picture;

    /// <summary>Maps the unit square onto the canvas.</summary>
    public Matrix3x2 Placement = placement;

    /// <summary>The part of the picture that is shown, in fractions with y up.</summary>
    public Rect Source = Rect.Unit;

    /// <summary>The tints at the top and bottom edges.</summary>
    public Color Top = color, Bottom = color;

    public Rect Clip = DrawList.Canvas;
    public SpriteLook Look;
    public float LookAmount;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive;
}
