namespace Lanternfall.Desktop.Rendering;

/// <summary>Where the canvas lies in a window or texture, in its pixels with y down.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to a canvas pixel.</summary>
    public float Scale => Height / DrawList.Canvas.Height;

    /// <summary>From the canvas to pixels counted from the box's own upper left corner.</summary>
    public Matrix3x2 FromCanvas => new(Width / DrawList.Canvas.Width, 0, 0, -Scale, 0, Height);

    /// <summary>The largest box of the canvas's shape, in the middle of a window.</summary>
    public static Letterbox Inside(int width, int height)
    {
        var size = DrawList.Canvas.Size * MathF.Min(width / DrawList.Canvas.Width, height / DrawList.Canvas.Height);
        var (boxWidth, boxHeight) = (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
        return new((width - boxWidth) / 2, (height - boxHeight) / 2, boxWidth, boxHeight);
    }

    public Vector2 ToCanvas(Vector2 inWindow) =>
        new Vector2((inWindow.X - X) / Width, 1 - (inWindow.Y - Y) / Height) * DrawList.Canvas.Size;

    public Vector2 ToWindow(Vector2 onCanvas) => Vector2.Transform(onCanvas, FromCanvas) + new Vector2(X, Y);
}
