using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>
/// A text in a node's rectangle. On an axis on which the node has been given no size, it takes that of the text.
/// It knows the tags <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;link="id"&gt;</c> and <c>&lt;sprite name="key"&gt;</c>.
/// </summary>
public sealed partial class Label : Graphic, IArranger
{
    private static readonly Markup Reader = new();

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string Text, bool Rich)? readFrom;
    private (Vector2 Room, float Size, float MinSize, bool Wrap, float LineHeight)? setFor;
    private float shownSize;
    private Vector2 block;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>False shows tags as they are written: for whatever a player has typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The height of an em, in pixels.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>When set, a text too large for its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Breaks lines at the node's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.35f;

    public Align Align { get; set; } = Align.Center;

    /// <summary>The thickness of the outline, in ems.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first so many characters, each where it will stand in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count; an inline picture counts as one.</summary>
    public int CharacterCount => Letters.Length;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The size that the text takes as it is wrapped and shrunk now.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Typeset();
            return block;
        }
    }

    public override Rect Bounds
    {
        get
        {
            var (size, rect, shares) = (PreferredSize, Node.Rect, Align.Shares());
            var spare = rect.Size - size;
            return new(rect.X + spare.X * shares.X, rect.Y + spare.Y * (1 - shares.Y), size.X, size.Y);
        }
    }

    private Span<Letter> Letters
    {
        get
        {
            Typeset();
            return CollectionsMarshal.AsSpan(letters);
        }
    }

    /// <summary>The cell of a character, in the node's coordinates.</summary>
    public Rect CharacterRect(int index) => CellOf(Letters[index], Bounds);

    /// <summary>The id of the link under a point of the canvas, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        var (local, bounds) = (Node.ToLocal(point), Bounds);
        foreach (ref var letter in Letters)
            if (letter.Link != null && CellOf(letter, bounds).Contains(local)) return letter.Link;
        return null;
    }

    void IArranger.Arrange() => Node.FitTo(PreferredSize);

    private Rect CellOf(in Letter letter, in Rect bounds)
    {
        var indent = (bounds.Width - lineWidths[letter.Line] * shownSize) * Align.Shares().X;
        var height = LineHeight * shownSize;
        var left = bounds.X + indent + letter.X * shownSize;
        return new(left, bounds.Top - (letter.Line + 1) * height, letter.Advance * shownSize, height);
    }

    private void Typeset()
    {
        if (readFrom != (Text, RichText))
        {
            (readFrom, setFor) = ((Text, RichText), null);
            Reader.Read(Text, RichText, letters);
        }
        var room = new Vector2(
            Node.FitsContent(0) ? float.MaxValue : Node.Width,
            Node.FitsContent(1) ? float.MaxValue : Node.Height);
        var minSize = MathF.Min(MinFontSize ?? FontSize, FontSize);
        if (setFor == (room, FontSize, minSize, Wrap, LineHeight)) return;
        setFor = (room, FontSize, minSize, Wrap, LineHeight);

        for (shownSize = FontSize; ; shownSize = MathF.Max(shownSize - 1, minSize))
        {
            LineBreaker.Break(CollectionsMarshal.AsSpan(letters), Wrap ? room.X / shownSize : float.MaxValue, lineWidths);
            block = new Vector2(lineWidths.Max(), lineWidths.Count * LineHeight) * shownSize;
            // The air above the first line and below the last may stick out.
            var inkHeight = block.Y - (LineHeight - 1) * shownSize;
            if (shownSize <= minSize || (block.X <= room.X + 0.5f && inkHeight <= room.Y + 0.5f)) return;
        }
    }
}
