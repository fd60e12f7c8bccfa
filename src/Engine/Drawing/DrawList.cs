using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>A finished frame: quads back to front, on a canvas whose origin is its lower left corner.</summary>
public sealed class DrawList
{
    /// <summary>Canvas pixels to a world unit at the usual zoom, and SVG units to a world unit always.</summary>
    public const float PixelsPerUnit = 80;

    public static readonly Rect Canvas = new(0, 0, 720, 1280);

    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>
    /// The quads before this one are the scene's own backdrop, which a window of another shape shows dimmed around the
    /// canvas. A later picture that covers the whole canvas is the backdrop instead.
    /// </summary>
    public int BackdropEnd { get; set; }

    /// <summary>Given to each quad added from now on.</summary>
    public Rect Clip { get; set; } = Canvas;

    /// <summary>Adds a picture covering <paramref name="rect"/> in some space. Adjust the result before adding another.</summary>
    public ref Quad Add(Picture picture, scoped in Rect rect, scoped in Matrix3x2 toCanvas, Color color)
    {
        var placement = new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y) * toCanvas;
        quads.Add(new(picture, placement, color) { Clip = Clip });
        return ref CollectionsMarshal.AsSpan(quads)[^1];
    }

    public void Clear()
    {
        quads.Clear();
        Clip = Canvas;
        BackdropEnd = 0;
    }

    /// <summary>The quads from an index on, to be changed after the fact.</summary>
    internal Span<Quad> Since(int first) => CollectionsMarshal.AsSpan(quads)[first..];
}
