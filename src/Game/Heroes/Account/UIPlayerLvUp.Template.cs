/*
 * Builds the level-up panel as a shade with a ribbon, the level number and a grid of rewards. It
 * fills lvText and rewardContent, which OnOpen writes to, so the build has to come first. Taps go
 * to OnCloseBtnClick, which decides whether the panel may close.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIPlayerLvUp
{
    [Template(Key)]
    private static Image Build(UIPlayerLvUp panel) =>
        Kit.Shade(
                Kit.TapArea(panel.OnCloseBtnClick),
                Kit.Rays(760).At(0, 170),
                Kit.Ribbon("冒险等级提升", 540, "ui/ribbon-gold").At(0, 420),
                Kit.Icon("icons/currency/player-exp", 240).At(0, 200).Animated(AnimationClip.Once(0.5f).Pop()),
                panel.lvText = Kit.Number(size: 76).At(0, 30),
                Kit.Column(Theme.Gap,
                        Kit.Heading("升级奖励"),
                        panel.rewardContent = Kit.CenteredGrid(5, 10))
                    .Padded(28, 28).On(Skin.Panel).Wide(Kit.DialogWidth).Top(690),
                Kit.TapHint().Bottom(130))
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
