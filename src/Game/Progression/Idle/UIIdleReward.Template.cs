/*
 * Lays out the dialog and, while the tree is being built, assigns the time label and the two bars
 * to the panel's fields, which its refresh then writes to. One button claims the plain amount, the
 * other leads through a video to the double amount.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIIdleReward
{
    [Template(Key)]
    private static DialogFrame Build(UIIdleReward panel) =>
        Kit.Dialog("放置奖励", 660, panel.CloseUI,
            IdleScene.Create(panel.rewardTimeText = Kit.Text(size: 32).Wide(280).Wrapped()),
            Kit.Column(Theme.Gap,
                    Kit.Row(Theme.Gap, Kit.Icon("icons/currency/coin", 72), panel.coinSlider = Kit.Bar(430, 44, Hue.Gold)),
                    Kit.Row(Theme.Gap, Kit.Icon("icons/currency/fragment", 72),
                        panel.fragmentSlider = Kit.Bar(430, 44, Hue.Blue)))
                .Padded(Theme.Margin, 28).On(Skin.Card).StretchX(),
            Kit.Row(32,
                Kit.Button("领取", ButtonStyle.Blue, panel.OnNormalBtnClick),
                Kit.PriceButton("", "icons/lobby/video", "双倍领取", ButtonStyle.Primary, panel.OnWatchAdBtnClick)));
}
