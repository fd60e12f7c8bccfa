/*
 * Reads a text once from front to back and fills the caller's list with letters, each carrying its
 * advance in ems and the colour and link open at that point. A tag changes that state or adds a
 * letter; anything else is added character by character. Line and X are left for LineBreaker to
 * set.
 */
using System.Text;

namespace Lanternfall.Engine;

/// <summary>Turns a text into letters. What is not a known, well-formed tag stays as it is written.</summary>
internal sealed class Markup
{
    private const float PictureAdvance = 1.25f;

    /// <summary>
    /// Open tags of the current read; Read clears both fields, so an unclosed tag does not leak
    /// into the next text.
    /// </summary>
    private readonly Stack<Color> colors = [];
    private string? link;

    public void Read(string text, bool tags, List<Letter> letters)
    {
        var font = World.Host.Services.Find<IFontMetrics>();
        letters.Clear();
        colors.Clear();
        link = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // When TakeTag refuses, only the '<' is consumed as a character, and reading goes on
            // right behind it.
            if (tags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TakeTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // Dropping '\r' makes a CRLF a single line break.
            if (rune.Value != '\r') Add(rune.Value == '\t' ? ' ' : rune.Value);
        }

        void Add(int codePoint, Sprite? sprite = null)
        {
            var advance = sprite != null ? PictureAdvance
                : codePoint == '\n' ? 0
                : font?.Advance(codePoint) ?? Estimate(codePoint);
            // Null when no colour tag is open, which leaves the colour to the label.
            letters.Add(new(codePoint, advance, colors.TryPeek(out var color) ? color : null, link, sprite));
        }

        bool TakeTag(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..];
            // Whatever follows a quoted value, such as "tint=1", changes nothing here.
            if (value is ['"', .. var quoted] && quoted.LastIndexOf('"') is >= 0 and var close) value = quoted[..close];
            // The key keeps its '=', so "color=#ff0000" splits into "color=" and "#ff0000".
            switch (equals < 0 ? tag : tag[..(equals + 1)])
            {
                case "color=" when Color.TryParse(value, out var color):
                    colors.Push(color);
                    return true;
                case "/color":
                    // Restores the enclosing colour; a stray closing tag is swallowed without
                    // effect.
                    colors.TryPop(out _);
                    return true;
                case "link=":
                    link = value.ToString();
                    return true;
                case "/link":
                    link = null;
                    return true;
                // The picture of a single character, such as a digit, is the font's own.
                case "sprite name=" when value.Length == 1:
                    Add(value[0]);
                    return true;
                case "sprite name=":
                    Add(Letter.PictureMark, Sprite.Of(value.ToString()));
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// Used where no font metrics are found. The narrow characters must come before the range that
    /// also contains them.
    /// </summary>
    private static float Estimate(int codePoint) => codePoint switch
    {
        ' ' => 0.23f,
        '.' or ',' or ':' or ';' or '!' or '(' or ')' or '/' or 'i' or 'l' => 0.34f,
        < 0x2000 => 0.6f,
        _ => 1,
    };
}
