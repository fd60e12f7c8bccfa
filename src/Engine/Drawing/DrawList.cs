using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>A finished frame: quads back to front, on a canvas whose origin is its lower left corner.</summary>
public sealed class DrawList
{
    /// <summary>Canvas pixels to a world unit at the usual zoom, and SVG units to a world unit always.</summary>
    public const float PixelsPerUnit = 80;

    public static readonly Rect Canvas = new(0, 0, 720, 1280);

    private readonly List<Quad> quads = [];
    private readonly List<(RenderTexture Texture, RenderTexture.Painting Painting)> paintings = [];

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
        if (picture is RenderTexture texture && !Shows(texture)) paintings.Add((texture, texture.Latest));
        return ref CollectionsMarshal.AsSpan(quads)[^1];
    }

    /// <summary>
    /// What a render texture showed when it was added: the frame is drawn as it was made, also where the texture has
    /// been painted again or released since.
    /// </summary>
    public RenderTexture.Painting PaintingOf(RenderTexture texture)
    {
        foreach (var (shown, painting) in paintings)
            if (shown == texture) return painting;
        return texture.Latest;
    }

    public void Clear()
    {
        quads.Clear();
        paintings.Clear();
        Clip = Canvas;
        BackdropEnd = 0;
    }

    private bool Shows(RenderTexture texture)
    {
        foreach (var (shown, _) in paintings)
            if (shown == texture) return true;
        return false;
    }

    /// <summary>The quads from an index on, to be changed after the fact.</summary>
    internal Span<Quad> Since(int first) => CollectionsMarshal.AsSpan(quads)[first..];
}
