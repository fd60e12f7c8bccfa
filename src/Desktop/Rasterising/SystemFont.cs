using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternfall.Desktop.Rasterising;

/// <summary>The system's bold Chinese font: its widths for layout and its glyphs for drawing. Safe on any thread.</summary>
public sealed class SystemFont : IFontMetrics
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface chinese;
    private readonly ConcurrentDictionary<int, (SKTypeface Face, ushort Id, float Advance)> characters = [];

    public SystemFont() => chinese = Match('汉') ?? throw new StartupException(
        "No Chinese font was found. Install one (on Debian: apt-get install fonts-noto-cjk).");

    public float Advance(int codePoint) => Find(codePoint).Advance;

    // Only outlines are painted: a glyph that a font has only as a picture, as in a colour emoji font, would show as
    // nothing. A space has an outline with nothing in it.
    public bool Draws(int codePoint)
    {
        var (face, id, _) = Find(codePoint);
        if (id == 0) return false;
        using var font = Sized(face, MeasuringSize);
        using var outline = font.GetGlyphPath(id);
        return outline != null;
    }

    /// <summary>Paints a glyph into a square whose side is two ems.</summary>
    public Pixels Paint(Glyph glyph, int side) => Pixels.Paint(side, side, canvas =>
    {
        var (face, id, _) = Find(glyph.CodePoint);
        var em = side / 2f;
        using var font = Sized(face, em);
        using var path = font.GetGlyphPath(id);
        if (path == null) return;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(em / 2, MathF.Round(em * 1.5f));
        canvas.DrawPath(path, paint);
        if (glyph.Outline <= 0) return;
        (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * glyph.Outline * em);
        canvas.DrawPath(path, paint);
    });

    private static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], codePoint);

    private static SKFont Sized(SKTypeface face, float em) =>
        new(face, em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private (SKTypeface Face, ushort Id, float Advance) Find(int codePoint) =>
        characters.GetOrAdd(codePoint, static (character, font) => font.Measure(character), this);

    private (SKTypeface, ushort, float) Measure(int codePoint)
    {
        using var usual = Sized(chinese, MeasuringSize);
        var face = usual.ContainsGlyph(codePoint) ? chinese : Match(codePoint) ?? chinese;
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
