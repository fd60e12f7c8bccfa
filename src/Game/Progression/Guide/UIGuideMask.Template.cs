/*
 * Builds the guide's overlay: a cover with a hole, a moving hand, and a dialog with two speakers.
 * OnOpen shows either the dialog or the hole with its hand. PlaceHole only sizes and moves
 * guideMask; the opening, the glow and the dark sides follow through their anchors.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIGuideMask
{
    private static readonly Color Cover = Color.Hex(0x120c24, 0.7f);

    // The root takes the pointer on the whole screen: it is the cover that swallows clicks.
    [Template(Key)]
    private static Node Build(UIGuideMask panel) =>
        Kit.Layer(
            panel.guideMask = Hole(panel),
            panel.handTransform = Kit.Box(Kit.Box(Kit.Picture("speakers/hand").Pivoted(0.12f, 0.93f))
                .Animated(AnimationClip.Loop(0.9f).MoveX(0, 14, 0).MoveY(10, -8, 10))),
            panel.dialogGo = Dialog(panel));

    // The light falls on twice the button's size, but only the button itself lies open, lest a neighbour be pressed.
    private static Node Hole(UIGuideMask panel)
    {
        // How far the dark sides reach beyond the rim; they must pass the screen's edge wherever
        // the hole is. The upper and lower sides are 2 * Far wider than the rim and so cover the
        // corners, while the left and right ones are only as tall as the rim. Thus no two
        // translucent sides overlap and darken twice.
        const float Far = 1400;
        var rim = Kit.Picture("guide/hole",
            Side(new(0, 1), new(1, 1), new(0.5f, 0), new(2 * Far, Far)),
            Side(new(0, 0), new(1, 0), new(0.5f, 1), new(2 * Far, Far)),
            Side(new(0, 0), new(0, 1), new(1, 0.5f), new(Far, 0)),
            Side(new(1, 0), new(1, 1), new(0, 0.5f), new(Far, 0)),
            Kit.Selection().Animated(AnimationClip.Loop(0.9f).Fade(1, 0.45f, 1))).Tinted(Cover).Stretch(-6);
        // Invisible, but it takes the press that OnClick compares with this node. Its anchors span
        // the middle half of the mask: a 200 by 100 button gives a mask of 400 by 200 and an
        // opening of 200 by 100 again.
        panel.opening = Kit.Fill(Color.White.WithAlpha(0), rim).Blocking();
        (panel.opening.AnchorMin, panel.opening.AnchorMax) = (new(0.25f), new(0.75f));
        var light = Kit.Glow(0, Theme.Lamplight.WithAlpha(0.22f)).Stretch();
        light.Mode = default;
        return Kit.Box(panel.opening, light);

        static Node Side(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size)
        {
            var side = Kit.Fill(Cover).Node;
            (side.AnchorMin, side.AnchorMax, side.Pivot) = (anchorMin, anchorMax, pivot);
            (side.SizeOffset, side.AnchoredPosition) = (size, Vector2.Zero);
            return side;
        }
    }

    private static Image Dialog(UIGuideMask panel)
    {
        (panel.speech.roleTextPos, panel.speech.npcTextPos) = (new(8, -4), new(-8, -4));
        panel.speech.printWord = Kit.Ink(size: 32).Sized(580, 150).Wrapped(Align.TopLeft).Node.Add(new PrintWord());
        return Kit.Fill(Cover,
            panel.speech.roleGo = Speaker("speakers/wick", "小灯", Hue.Red, -170),
            panel.speech.npcRoleGo = Speaker("speakers/granny", "灯婆婆", Hue.Violet, 170),
            Kit.Card(
                panel.speech.printWord,
                Kit.Box(Kit.Chevron(40).Turned(-90).Animated(AnimationClip.Loop(0.8f).Bob(8))).BottomRight(48, 38))
                .StretchX(Theme.Margin).Tall(230).Bottom(180));
    }

    /// <summary>
    /// The name tag goes on the side facing the screen's middle: x = -170 puts it at +220 from the
    /// speaker, x = 170 at -220.
    /// </summary>
    private static Node Speaker(string key, string name, Hue hue, float x) =>
        Kit.Box(
            Kit.Picture(key).Bottom().Animated(AnimationClip.Loop(2.4f).Pulse(0.012f)),
            Kit.Tag(name, hue, 30).Bottom(26).CenterX(-MathF.Sign(x) * 220))
            .Bottom(396).CenterX(x).Animated(AnimationClip.Once(0.25f).Pop());
}
