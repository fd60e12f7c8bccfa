namespace Lanternfall.Engine;

/// <summary>
/// Breaks lines the Chinese way: anywhere, but for inside a word or number and on the wrong side of punctuation.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》〉】」』”’…—～·％,.;:?!)]}% ";
    private const string NeverLast = "（《〈【「『“‘([{+¥￥";

    /// <summary>Gives each letter its line and place, and lists the widths of the lines. All lengths are in ems.</summary>
    public static void Break(Span<Letter> letters, float maxWidth, List<float> lineWidths)
    {
        lineWidths.Clear();
        for (var start = 0; start < letters.Length;)
        {
            var line = letters[start..][..LineLength(letters[start..], maxWidth)];
            var (x, width) = (0f, 0f);
            foreach (ref var letter in line)
            {
                (letter.Line, letter.X) = (lineWidths.Count, x);
                x += letter.Advance;
                if (letter.CodePoint is not (' ' or '\n')) width = x;
            }
            start += line.Length;
            lineWidths.Add(start == letters.Length ? x : width);
        }
        if (lineWidths.Count == 0) lineWidths.Add(0);
    }

    private static int LineLength(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        const float Slack = 1e-3f;
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n') return i + 1;
            if (i > 0 && MayBreakBetween(letters[i - 1].CodePoint, codePoint)) lastBreak = i;
            x += letters[i].Advance;
            if (x > maxWidth + Slack && i > 0 && codePoint != ' ') return lastBreak > 0 ? lastBreak : i;
        }
        return letters.Length;
    }

    private static bool MayBreakBetween(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsWordPart(int codePoint) => codePoint is > ' ' and < 0x2000;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
