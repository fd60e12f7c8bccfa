namespace Lanternfall.Game.Foundation;

// A label is as large as its text until it is given a size; then the text shrinks to fit.
public static partial class Kit
{
    /// <summary>White with an outline: reads on anything.</summary>
    public static Label Text(string text = "", float size = Theme.BodySize) => Write(text, size, Color.White, Theme.Outline);

    public static Label Title(string text = "", float size = Theme.TitleSize) => Text(text, size);

    /// <summary>Golden with an outline, for amounts and names that matter.</summary>
    public static Label Number(string text = "", float size = Theme.HeadingSize)
    {
        var label = Write(text, size, Color.Lerp(Theme.Gold, Color.White, 0.35f), Theme.Outline);
        label.BottomColor = Color.Hex(0xf9b234);
        return label;
    }

    /// <summary>Running text on a panel.</summary>
    public static Label Body(string text = "", float size = Theme.BodySize) => Write(text, size, Theme.Paper);

    /// <summary>Lesser text on a panel.</summary>
    public static Label Hint(string text = "", float size = 24) => Write(text, size, Theme.Mist);

    /// <summary>Text on paper.</summary>
    public static Label Ink(string text = "", float size = Theme.BodySize) => Write(text, size, Theme.Ink);

    /// <summary>Lesser text on paper.</summary>
    public static Label Note(string text = "", float size = 24) => Write(text, size, Theme.SoftInk);

    /// <summary>Says, breathing, that a tap anywhere goes on.</summary>
    public static Label TapHint(string text = "点击屏幕继续") => Text(text, 26).Animated(AnimationClip.Loop(1.6f).Fade(1, 0.45f, 1));

    /// <summary>A section's title between two rules, as wide as its parent.</summary>
    public static RowLayout Heading(Label title) => Row(Theme.Gap, Divider(), title, Divider()).StretchX();

    public static RowLayout Heading(string title) => Heading(Text(title, 30).Tinted(Theme.Gold));

    extension(Label label)
    {
        public Label Aligned(Align align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Breaks its lines: at the width that it has been given, or else at its parent's.</summary>
        public Label Wrapped(Align align = Align.Center)
        {
            label.Wrap = true;
            if (label.Node.AnchorMin.X == label.Node.AnchorMax.X && label.Node.Width == 0) label.StretchX();
            return label.Aligned(align);
        }

        /// <summary>Shows tags as they are written: for whatever a player has typed.</summary>
        public Label Plain()
        {
            label.RichText = false;
            return label;
        }
    }

    private static Label Write(string text, float size, Color color, float outline = 0) => New(new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = Theme.ShrunkSize,
        Color = color,
        Outline = outline,
        OutlineColor = Theme.Ink,
    });
}
