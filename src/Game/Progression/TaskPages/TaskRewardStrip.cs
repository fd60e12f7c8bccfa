/*
 * Turns a reward list into a row of currency icons and silently leaves out the kinds it cannot
 * draw. Create fixes the icon size in a template, from which Show has its icons made.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A row of icons for rewards as the table lists them. Only currencies and hour rewards are drawn.</summary>
public sealed class TaskRewardStrip : Behaviour
{
    private readonly List<CurrencyCountIcon> icons = [];
    private Template currencyIconPrefab = null!;

    public static TaskRewardStrip Create(float iconSize) => Template.Build<TaskRewardStrip>(strip =>
    {
        strip.currencyIconPrefab = Template.Of(() => CurrencyCountIcon.Create(iconSize));
        return Kit.Row(6);
    });

    public static bool CanShow(TaskRewardItemConfig reward) =>
        reward.rewardType is RewardItemType.Currency or RewardItemType.HourReward;

    public void Show(IEnumerable<TaskRewardItemConfig> rewards) =>
        CommonUtils.InitListItem([.. rewards.Where(CanShow)], icons, currencyIconPrefab, Node, (reward, icon, _) =>
        {
            // Only kinds that pass CanShow get here, so the else branch means Currency. A kind
            // added to CanShow needs its own branch.
            if (reward.rewardType == RewardItemType.HourReward) icon.InitHour(reward.currencyType, reward.count, reward.hour);
            else icon.Init(reward.currencyType, reward.count);
        });
}
