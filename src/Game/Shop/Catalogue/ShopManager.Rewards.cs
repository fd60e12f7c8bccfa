namespace Lanternfall.Game.Shop;

// What a purchase gives.
public sealed partial class ShopManager
{
    /// <summary>What the row's next purchase gives. The list is the table's own.</summary>
    public List<ShopRewardConfig> GetShopConfigReward(string shopId) => Catalogue.Get(shopId) switch
    {
        null => [],
        { firstRewardList.Count: > 0 } row when GetShopBuyItemData(shopId).buyCount == 0 => row.firstRewardList,
        var row => row.rewardList,
    };

    /// <summary>Rolls and sums the rewards that land in the inventory: currencies, then fragments, then equipment.</summary>
    public List<InventoryRewardData> ProcessShopInventoryRewardList(List<ShopRewardConfig> rewards)
    {
        var rolled = InventoryManager.Instance.ProcessCurrencyCountToRewardList(
            [.. rewards.SelectMany(reward => reward.Amounts())]);
        var all = rewards.Select(reward => reward.AsFixedGoods()).OfType<InventoryRewardData>().Concat(rolled).ToList();
        var fragments = all.Where(reward => reward.rewardType == InventoryRewardType.HeroFragment)
            .GroupBy(reward => reward.heroId, (_, same) => same.First() with { count = same.Sum(reward => reward.count) });
        return
        [
            .. all.Where(reward => reward.rewardType == InventoryRewardType.Currency),
            .. fragments,
            .. all.Where(reward => reward.rewardType == InventoryRewardType.Equip),
        ];
    }

    /// <summary>Grants the rewards and opens the panels that present them.</summary>
    public void GainShopReward(List<ShopRewardConfig> rewards, ShopConfigElement row)
    {
        // One at a time, so that a listener that throws over one reward does not swallow the rest.
        var goods = ProcessShopInventoryRewardList(rewards);
        foreach (var item in goods) Log.Guard(item, InventoryManager.Instance.DrawInventoryReward);
        if (goods.Count > 0)
            Log.Guard(() => UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { inventoryRewardDataList = goods }));
        foreach (var reward in rewards) Log.Guard(() => GainSpecialReward(reward, row));
    }

    private static void GainSpecialReward(ShopRewardConfig reward, ShopConfigElement row)
    {
        switch (reward.rewardType)
        {
            case ShopRewardType.Hero:
                GainHero(reward.heroId);
                break;
            case ShopRewardType.RandomChest:
                var draws = RandomChestManager.Instance.OpenChest(reward);
                UIManager.Instance.OpenUI(UITenDraw.Key, new UITenDraw_UIData(row.id, draws));
                break;
            case ShopRewardType.MonthCard:
                MonthCardManager.Instance.ActiveMonthCard(reward.monthCardId);
                break;
            case ShopRewardType.LevelPass:
                LevelPassManager.Instance.ActiveLevelPass();
                break;
        }
    }

    private static void GainHero(string heroId)
    {
        var wasOwned = ShopRewards.IsHeroOwned(heroId);
        ShopRewards.GrantHero(heroId);
        UIManager.Instance.OpenUI(UIGetRole.Key, heroId);
        if (wasOwned) UIManager.Instance.OpenMsgBox("已拥有英雄自动转换成碎片");
    }
}
