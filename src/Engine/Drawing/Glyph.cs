namespace Lanternfall.Engine;

/// <summary>
/// One white character of the game's bold font, or with an outline the character swollen by that much. The picture is a
/// square of two ems; the pen starts on the baseline half an em from its left and bottom edges.
/// </summary>
public sealed class Glyph : Picture
{
    private static readonly Dictionary<(int, int), Glyph> Known = [];

    private Glyph(int codePoint, float outline) => (CodePoint, Outline) = (codePoint, outline);

    public int CodePoint { get; }

    /// <summary>In ems.</summary>
    public float Outline { get; }

    /// <param name="outline">In ems; rounded, so that similar labels share their glyphs.</param>
    public static Glyph Of(int codePoint, float outline = 0)
    {
        const float Steps = 32;
        var key = (codePoint, Outline: (int)MathF.Round(outline * Steps));
        return Known.TryGetValue(key, out var glyph) ? glyph : Known[key] = new(codePoint, key.Outline / Steps);
    }
}
