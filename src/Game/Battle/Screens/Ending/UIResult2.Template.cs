/*
 * Lays out the result panel: victory light, three stars, a card with figures, goals and rewards,
 * the ribbon and two buttons. It stores in the panel the nodes whose content depends on the
 * battle. OnFirstFrame fills them, so the ribbon's text and the figures are blank until then.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIResult2
{
    /// <summary>
    /// Passed to the reward icons that ShowRewards creates.
    /// </summary>
    private const float RewardSize = 104;

    [Template(Key)]
    private static Image Build(UIResult2 panel)
    {
        // Order matters: PlayStarAnim lights them from the front, so two stars are the left one
        // and the large middle one.
        panel.starList = [Kit.Icon("ui/star", 116), Kit.Icon("ui/star", 150), Kit.Icon("ui/star", 116)];
        return Kit.Shade(
                panel.victoryGo = Kit.Box(Kit.Rays(760), Kit.Glow(560)).At(0, 490),
                StarSlot(panel.starList[0]).At(-140, 496).Turned(14),
                StarSlot(panel.starList[1]).At(0, 526),
                StarSlot(panel.starList[2]).At(140, 496).Turned(-14),
                Kit.Column(14,
                        panel.levelText = Kit.Number(),
                        Kit.Row(12,
                            Figure("icons/stats/time", "用时", panel.useTimeText = Kit.Text()),
                            Figure("icons/stats/power", "成长", panel.lvText = Kit.Text()),
                            Figure("icons/stats/kills", "击败", panel.killCountText = Kit.Text())),
                        Kit.Column(8, panel.targetStarItemList = LevelTargetStarItem.CreateList(80)).StretchX(),
                        Kit.Heading("战利品"),
                        Kit.Inset(
                            panel.rewardScroll = Kit.Scroll(Kit.CenteredGrid(5, 10).Padded(0, 10)).Stretch(4),
                            panel.noRewardGo = Kit.Hint("这一趟没有拾到战利品")).StretchX().StretchY())
                    .Padded(new Insets(30, 68, 30, 40)).On(Skin.Dialog).Sized(660, 860).Top(262),
                panel.title = Kit.Ribbon("", 520).At(0, 380),
                Kit.Row(Theme.Margin,
                    Kit.Button("伤害统计", ButtonStyle.Blue).With(new CommonOpenUI(UIHurtInfo.Key)),
                    Kit.Button("返回大厅", ButtonStyle.Primary, OnBackLobbyBtnClick).Wide(320)).Bottom(40))
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut)).With(panel.shown = new DeafUntilShown());
    }

    /// <summary>
    /// The filled star is a child of the empty one, so the slot stays visible when the star is
    /// hidden, and a tilt turns both.
    /// </summary>
    private static Image StarSlot(Node star) => Kit.Icon("ui/star-empty", star.Width).Holding(star);

    /// <summary>
    /// The label is made by the caller, which keeps it in a field to set its text later.
    /// </summary>
    private static Image Figure(string icon, string caption, Label value) =>
        Kit.Inset(
            Kit.Row(4, Kit.Icon(icon, 32), Kit.Hint(caption, Theme.SmallSize)).Top(10),
            value.Sized(176, 42).Bottom(8)).Sized(192, 96);
}
