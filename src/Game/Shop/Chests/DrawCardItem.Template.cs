/*
 * Builds the card's nodes and its turn animation, and fills the fields that DrawCardItem's methods
 * use. Both faces lie in one box, with the three icons stacked in one place on the front; ShowFace
 * later picks which is seen.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class DrawCardItem
{
    /// <summary>The moment of the turn at which the card is seen edge-on.</summary>
    private const float EdgeOn = 0.11f;

    /// <summary>
    /// The order matters: ShowFace uses a quality's distance from white as the index, so the
    /// pictures must run from white upwards.
    /// </summary>
    private static readonly string[] FrameColors = ["white", "green", "blue", "purple", "orange"];

    public static DrawCardItem Create() => Template.Build<DrawCardItem>(card =>
    {
        var back = Kit.Picture("shop/card-back");
        var front = card.Front();
        var body = Kit.Box(back, front);
        // The width shrinks from 1 to 0 at 0.11, where the back gives way to the front unseen,
        // then swells to 1.12 at 0.24 and settles at 1 by 0.4.
        card.animator = body.Add(new Animator().State(TurnState, AnimationClip.Once(1)
            .Stretch(Curve.Keys((0, 1), (EdgeOn, 0), (0.24f, 1.12f), (0.4f, 1)), Curve.Keys((0, 1), (0.24f, 1.12f), (0.4f, 1)))
            .On(back).Shown(to: EdgeOn)
            .On(front).Shown(from: EdgeOn)));
        card.openEffectGo = Kit.Glow(380, Color.White).Animated(AnimationClip.Once(0.7f).Scale(0.5f, 1.3f, 1.6f).FadeOut(0.2f))
            .Hidden().Node;

        // The tap area lies on top, or the icons would take taps meant for the card.
        return Kit.Box(body, card.openEffectGo, Kit.TapArea(card.OnCardClick)).Sized(156, 228);
    });

    private Node Front()
    {
        frames = [.. FrameColors.Select(color => Kit.Picture($"shop/card-{color}"))];
        nameText = Kit.Text(size: 24).Sized(136, 64).At(0, -68);
        nameText.LineHeight = 1.2f;
        return Kit.Box(
            purpleEffectGo = Kit.Glow(340, Theme.Violet).Animated(AnimationClip.Loop(1.4f).Pulse()).Node,
            heroEffectGo = Kit.Rays(380, Theme.Gold).Node,
            Kit.Box(frames),
            equipIcon = EquipIcon.Create(114).At(0, 38),
            heroIcon = HeroIcon.Create(114).At(0, 38),
            heroIconShard = HeroIconShard.Create(114).At(0, 38),
            nameText);
    }
}
