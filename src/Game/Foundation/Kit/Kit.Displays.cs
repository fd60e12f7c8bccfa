/*
 * Builds displays for amounts, tags, framed items, progress and stars. Each method makes its
 * images and labels first, arranges them on one node, then adds to that node a component that
 * keeps references to them. Callers change the display later through that component, without
 * searching the node's children.
 */
namespace Lanternfall.Game.Foundation;

public static partial class Kit
{
    /// <summary>An icon with its amount beside it.</summary>
    public static Amount Amount(string? icon = null, string text = "", float size = Theme.BodySize)
    {
        var (picture, label) = (Icon(icon, size * 1.45f), Text(text, size));
        return Row(4, picture, label).Node.Add(new Amount { Icon = picture, Label = label });
    }

    /// <summary>A small coloured label that fits its text: "新", a discount, a count.</summary>
    public static Captioned Tag(string text, Hue hue = Hue.Red, float size = Theme.SmallSize)
    {
        var caption = Text(text, size);
        var node = Row(0, caption).Padded(14, 5).On(Skin.Tag(hue)).Node;
        // Finds the image that On has just added to the row.
        return node.Add(new Captioned { Image = node.Get<Image>()!, Caption = caption });
    }

    /// <summary>An icon in the frame of a quality, with a count in its corner.</summary>
    public static ItemFrame ItemFrame(float size = 120, EquipQuality quality = EquipQuality.White, string? icon = null,
        string count = "")
    {
        var picture = Icon(icon).Stretch();
        (picture.Node.AnchorMin, picture.Node.AnchorMax) = (new(0.14f), new(0.86f));
        var label = Text(count, MathF.Max(size * 0.21f, Theme.SmallSize)).Aligned(Align.Right).StretchX(size * 0.1f)
            .Bottom(size * 0.05f);
        var frame = Picture(Skin.Frame(quality), picture, label).Sized(size, size);
        return frame.Node.Add(new ItemFrame { Frame = frame, Icon = picture, Count = label });
    }

    public static ProgressBar Bar(float width, float height = 36, Hue hue = Hue.Green, float value = 0, string text = "")
    {
        // At height 36 the caption is 22.32; lower bars soon reach the floor of 22.
        var (fill, caption) = (Picture(Skin.Bar(hue)).Stretch(height < 24 ? 3 : 5),
            Text(text, MathF.Max(height * 0.62f, Theme.SmallSize)));
        fill.Fill = value;
        return Pill(fill, caption).Sized(width, height).Node.Add(new ProgressBar { Fill = fill, Caption = caption });
    }

    public static StarRow Stars(int total, int lit = 0, float size = 40, bool onPaper = false)
    {
        // The array is needed because the stars are read twice; a lazy query would give StarRow
        // different icons from those in the slots.
        var stars = Enumerable.Range(0, total).Select(_ => Icon("ui/star", size)).ToArray();
        var slots = stars.Select(star => Icon(onPaper ? "ui/star-empty-paper" : "ui/star-empty", size).Holding(star));
        return Row(size * 0.1f, slots).Node.Add(new StarRow(stars) { Lit = lit });
    }
}
