namespace Lanternfall.Desktop.Rasterising;

/// <summary>Turns sprites and glyphs into pixels. Safe on any thread.</summary>
public sealed class Rasteriser(SvgLibrary art, SystemFont font)
{
    /// <param name="size">Pixels along the picture's longer side.</param>
    public Cutout Paint(Picture picture, Variant variant, int size)
    {
        var shape = picture is Sprite { Size: var own } ? own / MathF.Max(own.X, own.Y) * size : new Vector2(size);
        var (width, height) = (Math.Max((int)MathF.Round(shape.X), 1), Math.Max((int)MathF.Round(shape.Y), 1));
        try
        {
            var pixels = picture is Glyph glyph ? font.Paint(glyph, size) : art.Paint((Sprite)picture, width, height);
            variant.ApplyTo(pixels);
            return Cutout.Of(pixels);
        }
        catch (Exception broken)
        {
            return Cutout.Of(SvgLibrary.PaintPlaceholder(width, height), $"The picture \"{picture}\" is broken: {broken.Message}");
        }
    }
}
