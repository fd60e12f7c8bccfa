/*
 * Paints a picture by its kind, bakes the variant into the pixels and trims the result into a
 * cutout. A failure on the way does not reach the caller: it comes back as a placeholder whose
 * Fault says why.
 */
using SkiaSharp;

namespace Lanternfall.Desktop.Rasterising;

/// <summary>Turns sprites, glyphs and image files into pixels. Safe on any thread.</summary>
public sealed class Rasteriser(SvgLibrary art, SystemFont font)
{
    /// <param name="size">Pixels along the picture's longer side.</param>
    public Cutout Paint(Picture picture, Variant variant, int size)
    {
        // A sprite keeps its shape, so 200 by 100 at size 64 becomes 64 by 32. Other pictures get
        // a square.
        var shape = picture is Sprite { Size: var own } ? own / MathF.Max(own.X, own.Y) * size : new Vector2(size);
        var (width, height) = (Math.Max((int)MathF.Round(shape.X), 1), Math.Max((int)MathF.Round(shape.Y), 1));
        try
        {
            var pixels = picture switch
            {
                Glyph glyph => font.Paint(glyph, size),
                EncodedImage file => Decode(file, size),
                _ => art.Paint((Sprite)picture, width, height),
            };
            // This comes before trimming because a dissolve clears pixels, which changes both the
            // bounds and the opacity.
            variant.ApplyTo(pixels);
            return Cutout.Of(pixels);
        }
        catch (Exception broken)
        {
            return Cutout.Of(SvgLibrary.PaintPlaceholder(width, height),
                $"The picture \"{picture}\" is broken: {broken.Message}");
        }
    }

    private static Pixels Decode(EncodedImage file, int size)
    {
        using var image = SKImage.FromEncodedData(file.Bytes.Span) ?? throw new FormatException("It cannot be decoded.");
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // The image is stretched to the square, whatever its own proportions.
        return Pixels.Paint(size, size, canvas => canvas.DrawImage(image, SKRect.Create(size, size), smooth));
    }
}
