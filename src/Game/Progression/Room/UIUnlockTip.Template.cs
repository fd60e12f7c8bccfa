/*
 * Builds the full-screen panel for a newly opened feature, whose name, text and icon OnOpen fills
 * in. The tap area comes first, behind the rest, and the closing hint starts hidden until OnOpen's
 * delay has passed.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIUnlockTip
{
    [Template(Key)]
    private static Image Build(UIUnlockTip panel) =>
        Kit.Shade(
                Kit.TapArea(panel.OnCloseBtnClick),
                Kit.Rays(720).At(0, 110),
                Kit.Ribbon("新功能开启", 500, "ui/ribbon-violet").At(0, 380),
                panel.icon = Kit.Icon(size: 260).At(0, 110).Animated(AnimationClip.Once(0.5f).Pop()),
                Kit.Column(12, panel.nameText = Kit.Number(size: 52), panel.descText = Kit.Body(size: 26).Wrapped())
                    .Padded(36, 32).On(Skin.Panel).Wide(660).Top(730),
                panel.emptyCloseTip = Kit.TapHint().Bottom(160).Hidden())
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
