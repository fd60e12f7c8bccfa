/*
 * Builds the idle income dialog and hands its nodes to the panel's fields: the running clock, the
 * hourly rates, the built-up rewards and the buttons. The claim button and the waiting button
 * share a row because the panel shows one or the other, and the hint for an empty list shares its
 * inset with the reward grid.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIIdleReward2
{
    /// <summary>
    /// RefreshRewards passes this on as the size of the built-up reward icons.
    /// </summary>
    private const float IconSize = 116;

    [Template(Key)]
    private static DialogFrame Build(UIIdleReward2 panel) =>
        Kit.Dialog("放置收益", 660, panel.CloseUI,
            IdleScene.Create(
                Kit.Column(0,
                    Kit.Text("已放置"),
                    panel.countDownTimeItem = Kit.Number(size: 60).Node.Add<CountDownTimeItem2>())),
            panel.perHourRewardContent = Kit.CenteredGrid(3, 8),
            Kit.Inset(
                panel.rewardContent = Kit.CenteredGrid(4, 14),
                panel.noRewardGo = Kit.Hint("灯火才刚点亮，过一会儿再来看看吧", 26)).StretchX().Tall(284),
            panel.limitText = Kit.Hint(),
            Kit.Row(32,
                panel.quickBtn = Kit.Button("快速放置", ButtonStyle.Blue, OnQuickBtnClick),
                panel.canDrawBtnGo = Kit.Button("领取", ButtonStyle.Primary, panel.OnDrawBtnClick),
                panel.countDownBtnGo = Kit.Button(ButtonStyle.Disabled, OnCountDownBtnClick,
                    Kit.Icon("icons/stats/time", 44),
                    panel.btnCountDownTimeText = Kit.Text(size: Theme.HeadingSize).Node.Add<CountDownTimeItem>())));
}
