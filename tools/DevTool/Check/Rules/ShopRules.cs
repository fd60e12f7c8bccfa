/*
 * Checks that what is sold, awarded or redeemed has the fields its type calls for. Check goes
 * table by table, and mostly lets a type select the fields that RequireFilled must find. Weighted
 * chests, pass levels and exchange codes get tests of their own.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Goods have a price and give something.</summary>
internal static class ShopRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var row in check.All<ShopConfigElement>())
            check.RequireFilled(row, row.costType switch
            {
                ShopCostType.Currency => [nameof(row.currency)],
                ShopCostType.Money => [nameof(row.moneyCount)],
                _ => [],
            });
        // Each reward type uses its own fields, and a type without an arm is not checked. Hero
        // fragments and random chests need both an id and a count.
        foreach (var reward in check.All<ShopRewardConfig>())
            check.RequireFilled(reward, reward.rewardType switch
            {
                ShopRewardType.Currency or ShopRewardType.HourReward => [nameof(reward.currency)],
                ShopRewardType.Hero => [nameof(reward.heroId)],
                ShopRewardType.HeroFragment => [nameof(reward.heroId), nameof(reward.fragmentCount)],
                ShopRewardType.RandomChest => [nameof(reward.chestConfigId), nameof(reward.chestCount)],
                ShopRewardType.Equip => [nameof(reward.equipId)],
                ShopRewardType.MonthCard => [nameof(reward.monthCardId)],
                _ => [],
            });
        foreach (var day in check.All<FirstChargeRewardDayConfig>())
            check.Require(day.reward.TrueForAll(NamesItsGoods),
                day, nameof(day.reward), "a reward lacks its currency, hero or item");
        // One row with a weight above 0 is enough: weights of 0, 0 and 5 pass. A range that yields
        // no rows fails as well, since Exists is false on an empty list.
        foreach (var chest in check.All<ShopRandomChestConfigElement>())
            check.Require(
                check.InRange<ShopRandomChestRewardWeightConfig, ShopRandomChestRewardWeightConfigElement>(
                    chest.rewardWeightConfigIdRange).Exists(prize => prize.weight > 0),
                chest, nameof(chest.rewardWeightConfigIdRange), "no row in it has a weight");
        // Only a card with a flash sale time above 0 must name the shop row for it.
        foreach (var card in check.All<MonthCardConfigElement>().Where(card => card.flashSaleTime > 0))
            check.RequireFilled(card, nameof(card.flashSaleShopId));
        check.RequireRising(
            check.All<LevelPassRewardConfigElement>(), row => row.expLv, nameof(LevelPassRewardConfigElement.expLv));
        foreach (var code in check.All<ExchangeCodeReward>())
        {
            // The comparison is exact and ignores culture. Digits have no case, so "ABC12" passes
            // and "Abc12" does not.
            var isUpper = string.Equals(code.code, code.code.ToUpperInvariant(), StringComparison.Ordinal);
            check.Require(isUpper, code, nameof(code.code), "must be upper case");
            if (code.rewardType == ExchangeCodeRewardType.Currency)
                check.RequireFilled(code, nameof(code.rewardCurrencyCount));
        }
    }

    /// <summary>
    /// The last arm takes in every type other than Currency and Equip, so a new type that names no
    /// hero needs an arm of its own or it will be reported.
    /// </summary>
    private static bool NamesItsGoods(InventoryRewardData reward) => reward.rewardType switch
    {
        InventoryRewardType.Currency => reward.currencyType != CurrencyType.None,
        InventoryRewardType.Equip => reward.equipId != "",
        _ => reward.heroId != "",
    };
}
