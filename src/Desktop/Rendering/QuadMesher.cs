using Lanternfall.Desktop.Rasterising;

namespace Lanternfall.Desktop.Rendering;

/// <summary>Turns the engine's quads into the vertices of a batch.</summary>
internal sealed class QuadMesher(QuadBatch batch, RasterCache cache, Atlas atlas, Func<RenderTexture, Raster?> rasterOfTexture)
{
    private Matrix3x2 view;
    private float viewScale;

    public void Build(ReadOnlySpan<Quad> quads, Letterbox box)
    {
        (view, viewScale) = (box.FromCanvas, box.Scale);
        batch.Clear();
        var first = Math.Max(quads.Length - 1, 0);
        while (first > 0 && !HidesAllBehind(quads[first])) first--;
        foreach (ref readonly var quad in quads[first..]) Add(quad);
        foreach (ref readonly var quad in quads[..first]) Prepare(quad);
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

    private bool HidesAllBehind(in Quad quad)
    {
        if (MathF.Abs(quad.Placement.M22) < DrawList.Canvas.Height - 1 || !IsUpright(quad.Placement) || !IsSolid(quad))
            return false;
        return Holds(Rect.Unit.Transformed(quad.Placement).Intersect(quad.Clip), DrawList.Canvas)
            && Find(quad, Variant.Of(quad), ToPixels(quad)) is { IsOpaque: true };
    }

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

    private void Add(in Quad quad)
    {
        if (!IsInSight(quad, out var extent)) return;
        var needsClip = !Holds(quad.Clip, extent) && !Holds(quad.Clip, DrawList.Canvas);
        var toPixels = ToPixels(quad);
        var flash = quad.Look == SpriteLook.Flash ? MathF.Min(quad.LookAmount, 1) : 0;
        var silhouette = flash > 0 ? Find(quad, Variant.Silhouette, toPixels) : null;
        if ((flash < 1 || silhouette == null) && Find(quad, Variant.Of(quad), toPixels) is { } raster)
            Add(quad, raster, toPixels, 1, needsClip);
        if (silhouette != null) Add(quad, silhouette, toPixels, flash, needsClip);
    }

    private void Add(in Quad quad, Raster raster, Matrix3x2 toPixels, float strength, bool needsClip)
    {
        var source = quad.Source;
        var part = Rect.Between(Vector2.Min(source.Min, source.Max), Vector2.Max(source.Min, source.Max))
            .Intersect(raster.Bounds);
        if (part.IsEmpty) return;
        if (quad.Picture is Glyph) SnapToPixels(ref toPixels, raster.Size);

        var (bottom, top) =
            (Premultiplied(quad.Bottom, strength, quad.Additive), Premultiplied(quad.Top, strength, quad.Additive));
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
        if (needsClip) batch.AddClipped(raster.Texture!, blends, corners, quad.Clip.Transformed(view));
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
