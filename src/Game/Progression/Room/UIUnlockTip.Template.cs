namespace Lanternfall.Game.Progression;

public sealed partial class UIUnlockTip
{
    [Template("Unlock_Pannel")]
    private static Image Build(UIUnlockTip panel) =>
        Kit.Shade(
                Kit.TapArea(panel.OnCloseBtnClick),
                Kit.Rays(720).At(0, 110),
                Kit.Ribbon("新功能开启", 500, "ui/ribbon-violet").At(0, 380),
                panel.icon = Kit.Icon(size: 260).At(0, 110).Animated(AnimationClip.Once(0.5f).Pop()),
                Kit.Column(12, panel.nameText = Kit.Number(size: 52), panel.descText = Kit.Body().Wrapped())
                    .Padded(36, 32).On(Skin.Panel).Wide(Kit.DialogWidth).Top(730),
                panel.emptyCloseTip = Kit.Text("点击屏幕继续").Bottom(220).Animated(AnimationClip.Loop(1.6f).Pulse(0.04f)).Hidden())
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
