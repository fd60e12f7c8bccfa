/*
 * Queues the label's letters as quads, in one pass for the faces and, if there is an outline, one
 * before it. Both passes take their cells from the typeset state that Label.cs keeps, so the text
 * is typeset before a cell is computed.
 */
namespace Lanternfall.Engine;

public sealed partial class Label
{
    /// <summary>Ems from the baseline up to the middle of a Chinese character.</summary>
    private const float Middle = 0.38f;

    /// <summary>The band of a glyph's picture that holds ink, which a gradient is spread over.</summary>
    private static readonly Rect InkBand = new(0, 0.1f, 1, 0.65f);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        // All outlines come first, so that none covers its neighbour's face.
        if (Outline > 0) DrawLetters(list, toCanvas, tint, outlines: true);
        DrawLetters(list, toCanvas, tint, outlines: false);
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toCanvas, Color tint, bool outlines)
    {
        // Reading Bounds typesets the text, which brings shownSize and lineWidths up to date for
        // CellOf.
        var bounds = Bounds;
        var faded = tint.WithAlpha(tint.A * Color.A);
        foreach (ref var letter in Letters[..Math.Clamp(VisibleCharacters, 0, letters.Count)])
        {
            var cell = CellOf(letter, bounds);
            // Grown by an em because the glyph's square, two ems wide, reaches beyond the cell.
            if (letter.CodePoint <= ' ' || !cell.Grown(shownSize).Transformed(toCanvas).Overlaps(list.Clip)) continue;
            if (letter.Sprite is { } sprite)
            {
                // Scales the longer side to the cell's width: 64 by 32 in a cell 35 wide becomes
                // 35 by 17.5.
                var size = sprite.Size * cell.Width / MathF.Max(sprite.Size.X, sprite.Size.Y);
                if (!outlines) list.Add(sprite, Rect.Around(cell.Center, size), toCanvas, faded);
                continue;
            }

            // The centre lies half an em above the baseline: at size 20, 2.4 pixels above the
            // cell's centre.
            var square =
                Rect.Around(new(cell.X + shownSize / 2, cell.Center.Y + (0.5f - Middle) * shownSize), new(2 * shownSize));
            var glyph = Glyph.Of(letter.CodePoint, outlines ? Outline : 0);
            if (outlines) list.Add(glyph, square, toCanvas, OutlineColor * faded);
            else if (letter.Color is { } own) list.Add(glyph, square, toCanvas, own * faded);
            else if (BottomColor == null) list.Add(glyph, square, toCanvas, Color * tint);
            else
            {
                var band = square with { Y = square.Y + square.Height * InkBand.Y, Height = square.Height * InkBand.Height };
                // The reference edits the quad already in the list. Source must shrink to the same
                // band as the quad, or the glyph would be squashed.
                ref var quad = ref list.Add(glyph, band, toCanvas, Color * tint);
                (quad.Source, quad.Bottom) = (InkBand, ColorAt(0) * tint);
            }
        }
    }
}
