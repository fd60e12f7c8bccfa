namespace Lanternfall.Desktop.Rendering;

/// <summary>Chooses the size, in pixels along the longer side, at which a quad's picture is rasterised.</summary>
internal static class RasterSize
{
    private const int Largest = 2560, LargestGlyph = 512;
    private const int StepsPerDoubling = 3, StepsEachWay = 12;

    private static readonly float[] Zooms =
        [.. Enumerable.Range(-StepsEachWay, 2 * StepsEachWay + 1).Select(step => MathF.Pow(2, (float)step / StepsPerDoubling))];

    /// <param name="toPixels">Maps the whole picture's unit square onto the screen.</param>
    /// <param name="viewScale">Screen pixels to a canvas pixel.</param>
    public static int For(in Quad quad, in Matrix3x2 toPixels, float viewScale)
    {
        var shown = new Vector2(toPixels.X.Length(), toPixels.Y.Length());
        if (quad.Picture is EncodedImage) return Math.Clamp((int)MathF.Max(shown.X, shown.Y), 2, Largest);
        if (quad.Picture is not Sprite sprite) return Math.Clamp(2 * (int)MathF.Round(shown.Y / 2), 8, LargestGlyph);
        if (sprite == Sprite.White) return 4;

        // The patches of a nine-slice must share one raster, however far each is stretched.
        var isPatch = sprite.Slices != default && quad.Source != Rect.Unit;
        var zoom = isPatch ? 1 : Bucket(shown / (sprite.Size * viewScale));
        return Of(sprite, viewScale * zoom);
    }

    public static int Of(Sprite sprite, float scale) =>
        Math.Clamp((int)(MathF.Max(sprite.Size.X, sprite.Size.Y) * scale + 0.5f), 2, Largest);

    // Rounds up, but leaves a walker's squash at its natural size. A beam gains nothing from pixels for all its length.
    private static float Bucket(Vector2 zoom)
    {
        var needed = MathF.Min((zoom.X + zoom.Y) / 2, 2 * MathF.Min(zoom.X, zoom.Y));
        var step = MathF.Ceiling(MathF.Log2(needed) * StepsPerDoubling - 0.35f);
        return Zooms[Math.Clamp((int)step, -StepsEachWay, StepsEachWay) + StepsEachWay];
    }
}
