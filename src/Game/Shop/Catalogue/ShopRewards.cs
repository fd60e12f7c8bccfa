namespace Lanternfall.Game.Shop;

/// <summary>What the catalogue's rewards come to.</summary>
internal static class ShopRewards
{
    /// <summary>The currency in a reward. Hours of idle income are valued at the player's present progress.</summary>
    public static IEnumerable<CurrencyCount> Amounts(this ShopRewardConfig reward) => reward.rewardType switch
    {
        ShopRewardType.Currency => [reward.currency],
        ShopRewardType.HourReward => IdleRewardManager.Instance.GetHourReward(reward.currency.type, reward.hourReward),
        _ => [],
    };

    /// <summary>The fragments or the equipment that a reward names, if it does.</summary>
    public static InventoryRewardData? AsFixedGoods(this ShopRewardConfig reward) => reward.rewardType switch
    {
        ShopRewardType.HeroFragment => InventoryRewardData.OfHeroFragment(reward.heroId, reward.fragmentCount),
        ShopRewardType.Equip =>
            InventoryRewardData.OfEquip(reward.equipId,
                reward.equipQuality == EquipQuality.None ? EquipQuality.White : reward.equipQuality),
        _ => null,
    };

    /// <summary>The chest that a row sells: that of its first reward.</summary>
    public static string ChestId(this ShopConfigElement row) => row.rewardList.FirstOrDefault()?.chestConfigId ?? "";

    public static bool IsHeroOwned(string heroId) => HeroManager.Instance.GetHeroData(heroId) is { IsFindAndUnlock: true };

    /// <summary>A hero who is already owned comes as fragments.</summary>
    public static void GrantHero(string heroId) =>
        InventoryManager.Instance.DrawInventoryReward(InventoryRewardData.OfHero(heroId));
}
