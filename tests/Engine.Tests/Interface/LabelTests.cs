/*
 * Checks how labels break lines, read tags, shrink, reveal their text and find links. Tests
 * compare the plain text, character rectangles or drawn quads with values worked out from the font
 * size, a Chinese character being as wide as that size.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// At size 30 a width of 120 holds four Chinese characters. A full stop may not begin a line
    /// nor an opening bracket end one, so a character moves down with them; numbers stay whole with
    /// their signs.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("伤害提高+30%", "伤害提高|+30%")]
    [InlineData("伤害是1200点", "伤害是|1200点")]
    [InlineData("abcdefgh", "abcdef|gh")]
    [InlineData("一\n二<color=#ff0000>三四</color>五", "一\n|二三四五")]
    public void Lines_break_the_Chinese_way(string text, string lines)
    {
        var label = Show(Kit.Ink(text, 30).Wide(120).Wrapped());
        // Characters with the same Y form one line.
        var shown = label.PlainText.Index().GroupBy(each => label.CharacterRect(each.Index).Y, each => each.Item);

        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Concat(line))));
        Assert.Equal(2 * 30 * label.LineHeight, label.Node.Height, 0.01f);
    }

    [Theory]
    [InlineData("1<2 <b>粗</b> <color=红>", "1<2 <b>粗</b> <color=红>")]
    [InlineData("<sprite name=\"4\"><sprite name=\"2\" tint=1></color>", "42")]
    [InlineData("<sprite name=\"ui/star\">3", "\ufffc3")]
    public void Only_known_tags_are_taken_out(string text, string plain) => Assert.Equal(plain, Kit.Ink(text).PlainText);

    [Fact]
    public void A_text_shrinks_to_its_box_and_grows_back()
    {
        var label = Show(Kit.Ink("一二三四五", 40).Sized(100, 60));
        // Five characters at 40 need 200, so they shrink to 20 each; two need 80 and return to
        // full size.
        Assert.Equal(100, label.PreferredSize.X);
        label.Text = "一二";
        Assert.Equal(80, label.PreferredSize.X);
    }

    [Fact]
    public void A_typewriter_shows_the_first_characters_in_their_final_places_and_colours()
    {
        var label = Show(Kit.Ink("一<color=#ff0000>二</color>三"));
        var whole = Draw();
        label.VisibleCharacters = 2;

        // Hidden characters still take part in the layout, so the visible ones do not shift.
        Assert.Equal(whole[..2], Draw());
        Assert.Equal([Theme.Ink, Color.Hex(0xff0000), Theme.Ink], whole.Select(quad => quad.Top));
    }

    [Fact]
    public void A_link_is_found_under_the_pointer()
    {
        var label = Show(Kit.Body("请先阅读<link=\"terms\">用户协议</link>与<link=\"privacy\">隐私政策</link>").Wide(200).Wrapped());
        label.Clickable(() => heard.Add(label.LinkAt(Pointer.Position) ?? "none"));
        foreach (var text in new[] { "隐私政策", "与", "用户协议" }) world.Tap(text);

        Assert.Equal(["privacy", "none", "terms"], heard);
    }
}
