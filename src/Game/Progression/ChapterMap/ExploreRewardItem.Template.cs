/*
 * Lays out a row with the stars needed, the rewards, and on the right a box in which the "not
 * reached", "claim" and "claimed" parts share one place. RefreshState decides which of them is
 * visible.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class ExploreRewardItem
{
    /// <summary>
    /// Shared with InitReward, which sizes the reward icons by it.
    /// </summary>
    private const float IconSize = 92;

    public static ExploreRewardItem Create() => Template.Build<ExploreRewardItem>(item =>
        Kit.Card(
            Kit.Column(-4, Kit.Icon("ui/star", 56), item.starText = Kit.Ink()).Wide(80).Left(16),
            item.rewardContent = Kit.Row(8).Left(108),
            Kit.Box(
                item.notEnoughGo = Kit.Note("未达成", 26),
                item.drawBtnGo = Kit.Button("领取", ButtonStyle.Confirm, item.OnDrawBtnClick).Small().Wide(144),
                item.hasDrawGo = Kit.Row(4, Kit.Tick(40), Kit.Note("已领取", 26))).Wide(144).Right(20))
            .StretchX().Tall(136));
}
