using Lanternfall.Desktop.Rasterising;

namespace Lanternfall.Desktop.Rendering;

/// <summary>Turns the engine's quads into the vertices of a batch.</summary>
internal sealed class QuadMesher(QuadBatch batch, RasterCache cache, Atlas atlas, Func<RenderTexture, Raster?> rasterOfTexture)
{
    /// <summary>How much light the backdrop keeps around the canvas.</summary>
    private const float SurroundLight = 0.38f;

    private Matrix3x2 view;
    private float viewScale;
    private Vector4 shade = Vector4.One;

    public void Build(ReadOnlySpan<Quad> quads, Letterbox box)
    {
        (view, viewScale, shade) = (box.FromCanvas, box.Scale, Vector4.One);
        batch.Clear();
        var first = FirstShown(quads);
        foreach (ref readonly var quad in quads[first..]) Add(quad, keepsToCanvas: false);
        foreach (ref readonly var quad in quads[..first]) Prepare(quad);
    }

    /// <summary>
    /// Fills a target of the given size around the box with the frame's backdrop, dimmed, in copies mirrored so that
    /// each meets the next edge to edge. Unlike the frame's, these corners are the target's pixels.
    /// </summary>
    public void BuildSurround(ReadOnlySpan<Quad> quads, int backdropEnd, Letterbox box, int width, int height)
    {
        (viewScale, shade) = (box.Scale, new(SurroundLight, SurroundLight, SurroundLight, 1));
        batch.Clear();
        var (start, end) = Backdrop(quads, backdropEnd);
        if (start == end) return;

        var (left, right) = (-Copies(box.X, box.Width), Copies(width - box.X - box.Width, box.Width));
        var (above, below) = (-Copies(box.Y, box.Height), Copies(height - box.Y - box.Height, box.Height));
        var shift = Matrix3x2.CreateTranslation(box.X, box.Y);
        for (var column = left; column <= right; column++)
        {
            for (var row = above; row <= below; row++)
            {
                if (column == 0 && row == 0) continue;
                view = box.FromCanvas * Mirrored(column, box.Width, Vector2.UnitX) * Mirrored(row, box.Height, Vector2.UnitY)
                    * shift;
                for (var i = start; i < quads.Length; i++)
                    if (i < end || SpansCanvas(quads[i])) Add(quads[i], keepsToCanvas: true);
            }
        }
    }

    /// <summary>The last solid picture of the whole canvas, or else the marked quads.</summary>
    private static (int Start, int End) Backdrop(ReadOnlySpan<Quad> quads, int backdropEnd)
    {
        for (var i = quads.Length - 1; i >= backdropEnd; i--)
            if (SpansCanvas(quads[i]) && IsSolid(quads[i])) return (i, i + 1);
        return (0, backdropEnd);
    }

    private static int Copies(int room, int side) => (room + side - 1) / side;

    /// <summary>Moves the box a number of its sides along an axis, and turns every other copy over.</summary>
    private static Matrix3x2 Mirrored(int copy, int side, Vector2 axis)
    {
        if (copy % 2 == 0) return Matrix3x2.CreateTranslation(axis * copy * side);
        return Matrix3x2.CreateScale(Vector2.One - 2 * axis) * Matrix3x2.CreateTranslation(axis * (copy + 1) * side);
    }

    private int FirstShown(ReadOnlySpan<Quad> quads)
    {
        var first = Math.Max(quads.Length - 1, 0);
        while (first > 0 && !HidesAllBehind(quads[first])) first--;
        return first;
    }

    private static bool IsUpright(in Matrix3x2 placement) => placement.M12 == 0 && placement.M21 == 0;

    private static bool Holds(in Rect outer, in Rect inner) =>
        outer.Left <= inner.Left + 0.01f && outer.Right >= inner.Right - 0.01f &&
        outer.Bottom <= inner.Bottom + 0.01f && outer.Top >= inner.Top - 0.01f;

    private static bool IsSolid(in Quad quad) => quad is { Top.A: >= 1, Bottom.A: >= 1, Additive: false };

    private static bool IsInSight(in Quad quad, out Rect extent)
    {
        extent = Rect.Unit.Transformed(quad.Placement);
        return quad is not ({ Top.A: <= 0, Bottom.A: <= 0 } or { Source.Width: 0 } or { Source.Height: 0 })
            && !extent.IsEmpty && !quad.Clip.IsEmpty && extent.Overlaps(quad.Clip) && extent.Overlaps(DrawList.Canvas);
    }

    private static Vector4 Premultiplied(Color color, float strength, bool additive) =>
        new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * (Math.Clamp(color.A, 0, 1) * strength);

    /// <summary>Whether it lies upright over the whole canvas, as backdrops and the shades of pop-ups do.</summary>
    private static bool SpansCanvas(in Quad quad) =>
        MathF.Abs(quad.Placement.M22) >= DrawList.Canvas.Height - 1 && IsUpright(quad.Placement)
            && Holds(Rect.Unit.Transformed(quad.Placement).Intersect(quad.Clip), DrawList.Canvas);

    private bool HidesAllBehind(in Quad quad) =>
        SpansCanvas(quad) && IsSolid(quad) && Find(quad, Variant.Of(quad), ToPixels(quad)) is { IsOpaque: true };

    /// <summary>Maps the unit square of the whole picture, not just of the part shown, onto the screen.</summary>
    private Matrix3x2 ToPixels(in Quad quad)
    {
        if (quad.Source == Rect.Unit) return quad.Placement * view;
        var zoom = Vector2.One / quad.Source.Size;
        return new Matrix3x2(zoom.X, 0, 0, zoom.Y, -quad.Source.X * zoom.X, -quad.Source.Y * zoom.Y) * quad.Placement * view;
    }

    private Raster? Find(in Quad quad, Variant variant, in Matrix3x2 toPixels) => quad.Picture is RenderTexture texture
        ? rasterOfTexture(texture)
        : cache.Find(quad.Picture, variant, RasterSize.For(quad, toPixels, viewScale));

    // What waits behind the loading screen is painted meanwhile, and so is whole when it is uncovered.
    private void Prepare(in Quad quad)
    {
        if (quad.Picture is not RenderTexture && IsInSight(quad, out _))
            cache.Prepare(quad.Picture, Variant.Of(quad), RasterSize.For(quad, ToPixels(quad), viewScale));
    }

    /// <param name="keepsToCanvas">Cuts it at the canvas's edges, which the viewport does not.</param>
    private void Add(in Quad quad, bool keepsToCanvas)
    {
        if (!IsInSight(quad, out var extent)) return;
        var clip = keepsToCanvas ? quad.Clip.Intersect(DrawList.Canvas) : quad.Clip;
        var needsClip = !Holds(clip, extent) && (keepsToCanvas || !Holds(clip, DrawList.Canvas));
        var toPixels = ToPixels(quad);
        var flash = quad.Look == SpriteLook.Flash ? MathF.Min(quad.LookAmount, 1) : 0;
        var silhouette = flash > 0 ? Find(quad, Variant.Silhouette, toPixels) : null;
        if ((flash < 1 || silhouette == null) && Find(quad, Variant.Of(quad), toPixels) is { } raster)
            Add(quad, raster, toPixels, 1, needsClip ? clip : null);
        if (silhouette != null) Add(quad, silhouette, toPixels, flash, needsClip ? clip : null);
    }

    /// <param name="clip">Where it must be cut, if anywhere.</param>
    private void Add(in Quad quad, Raster raster, Matrix3x2 toPixels, float strength, Rect? clip)
    {
        var source = quad.Source;
        var part = Rect.Between(Vector2.Min(source.Min, source.Max), Vector2.Max(source.Min, source.Max))
            .Intersect(raster.Bounds);
        if (part.IsEmpty) return;
        if (quad.Picture is Glyph) SnapToPixels(ref toPixels, raster.Size);

        var (bottom, top) = (Premultiplied(quad.Bottom, strength, quad.Additive) * shade,
            Premultiplied(quad.Top, strength, quad.Additive) * shade);
        var lower = Vector4.Lerp(bottom, top, (part.Bottom - source.Y) / source.Height);
        var upper = Vector4.Lerp(bottom, top, (part.Top - source.Y) / source.Height);
        var toTexture = raster.ToTexture;
        ReadOnlySpan<Corner> corners =
        [
            At(part.Left, part.Bottom, lower), At(part.Right, part.Bottom, lower),
            At(part.Right, part.Top, upper), At(part.Left, part.Top, upper),
        ];

        // Not blending is much cheaper in software, but worth a draw call only where the texture changes anyway.
        var blends = !(raster.IsOpaque && strength >= 1 && IsSolid(quad)) || atlas.IsShared(raster.Texture!);
        if (clip is { } cut) batch.AddClipped(raster.Texture!, blends, corners, cut.Transformed(view));
        else batch.Add(raster.Texture!, blends, corners);

        Corner At(float x, float y, Vector4 tint) =>
            new(Vector2.Transform(new(x, y), toPixels), Vector2.Transform(new(x, y), toTexture), tint);
    }

    /// <summary>Lays an upright glyph of about the raster's size texel on pixel, which is what keeps text crisp.</summary>
    private static void SnapToPixels(ref Matrix3x2 toPixels, int size)
    {
        if (!IsUpright(toPixels) || MathF.Abs(toPixels.M11 - size) > 1.1f || MathF.Abs(toPixels.M22 + size) > 1.1f) return;
        // The odd hundredth keeps the letters of a line from rounding different ways on an exact half.
        var centre = Vector2.Round(Vector2.Transform(new(0.5f), toPixels) + new Vector2(0.01f));
        toPixels = new(size, 0, 0, -size, centre.X - size / 2, centre.Y + size / 2);
    }
}
