namespace Lanternfall.Engine;

/// <summary>A place in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class Aligning
{
    /// <summary>The share of the spare room that goes to the left of the content, and above it.</summary>
    public static Vector2 Shares(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);
}
