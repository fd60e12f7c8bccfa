/*
 * Shows rewards as a row of icons, from either shop rewards or inventory rewards. Both Show
 * methods fill the same item list from the same template, so the later call decides what the strip
 * holds.
 */
namespace Lanternfall.Game.Shop;

/// <summary>A line of reward icons, each of which opens its details.</summary>
public sealed class RewardStrip : Behaviour
{
    private readonly List<AllRewardItem> items = [];
    private Template<AllRewardItem> rewardItemPrefab = null!;

    public static RewardStrip Create(float iconSize) => Template.Build<RewardStrip>(strip =>
    {
        // Made here because the icon size is known only to Create; both Show methods need it.
        strip.rewardItemPrefab = Template.Of(() => AllRewardItem.Create(iconSize));
        return Kit.Row(iconSize / 10);
    });

    public void Show(List<ShopRewardConfig> rewards) =>
        CommonUtils.InitListItem(rewards, items, rewardItemPrefab, Node, (reward, item, _) =>
        {
            // Fixed goods are tried first, so the type tests see only rewards for which
            // AsFixedGoods gives null. A new type that it does not cover needs its own branch.
            if (reward.AsFixedGoods() is { } goods) item.Init(goods);
            else if (reward.rewardType == ShopRewardType.Currency) item.InitCurrency(reward.currency);
            else if (reward.rewardType == ShopRewardType.Hero) item.InitHero(reward.heroId, 0);
            else if (reward.rewardType == ShopRewardType.HourReward)
                item.InitHourReward(reward.currency.type, reward.currency.count, reward.hourReward);
        });

    public void Show(List<InventoryRewardData> rewards) =>
        CommonUtils.InitListItem(rewards, items, rewardItemPrefab, Node, (reward, item, _) => item.Init(reward));
}
