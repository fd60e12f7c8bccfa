/*
 * Lays out the chest, its strip and the skip button, and defines the Open animation that UIChest2
 * plays once the strip has stopped.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIChest2
{
    /// <summary>How far the chest and its strip rise at the end, to make room for the cards.</summary>
    private const float Rise = 270;

    [Template(Key)]
    private static Image Build(UIChest2 panel)
    {
        // One frame for each entry of RewardCounts, so three, which matches the largest count a
        // draw can give; OnFirstFrame then shows as many as were drawn.
        panel.selectList = [.. RewardCounts.Select(_ => Kit.Box(Kit.Selection()).Sized(itemWidth, itemWidth))];
        var chest = Kit.Icon("icons/shop/chest-gold", 230).At(0, 140);
        var show = Kit.Layer(
            Kit.Rays(620).At(0, 130),
            Kit.Ribbon("幸运宝箱", skin: "ui/ribbon-gold").At(0, 295),
            chest,
            Kit.Panel(
                    panel.scrollContent = Kit.Box(),
                    Kit.Row(itemSpacing, panel.selectList))
                .Sized(780, itemWidth + 44).At(0, -58).With(panel.contentGroup = new Group()));
        // Open moves the whole of show, so chest, ribbon and strip rise together, while the skip
        // button sits outside it.
        panel.chestAnimator = new Animator()
            .State("Shake", AnimationClip.Loop(0.4f).On(chest).Waddle(0.08f))
            .State("Open", AnimationClip.Once(0.3f)
                .On(chest).Frames([Sprite.Of("icons/shop/chest-gold-open")]).Scale(1, 1.2f, 1)
                .On(show).MoveY(Curve.Eased(0, Rise, Ease.OutCubic)));

        return Kit.Shade(show,
                Kit.Button("跳过", ButtonStyle.Quiet, panel.OnSkipBtnClick).At(0, -290).With(panel.btnGroup = new Group()))
            .With(panel.chestAnimator).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
    }
}
