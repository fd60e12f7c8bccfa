/*
 * Compares what the loaded game tables ask the player to pay with what they hand out, so that a
 * table edit cannot leave a price nobody can meet or a currency nobody can use. Prices and
 * Earnings gather raw currency types from the tables, and Holdings reduces both to the distinct,
 * sorted kinds that reach the purse. The sorted lists can then be compared as sets.
 */
namespace Lanternfall.Game.Tests.Progression;

public sealed class ShippedCurrencyTests
{
    private static ConfigManager Tables => ConfigManager.Instance;

    [Fact]
    public void WhateverIsAskedForCanBeEarnedByPlayAndNothingUselessIsGivenOrSold()
    {
        using var game = TestGame.Loaded();
        // Shop goods are checked on their own and do not count as earnings, so a currency that
        // only the shop gives out still fails the first check.
        var sold = Tables.ShopConfig.dataList.SelectMany(row => row.rewardList).Select(goods => goods.currency.type);

        // This fails in both directions: a price without a source, and a source without a price.
        Assert.Equal(Holdings(Prices()), Holdings(Earnings()));
        Assert.Empty(Holdings(sold).Except(Holdings(Prices())));
    }

    /// <summary>What ends up in the purse: random kinds are rolled; gear, shards and experience go elsewhere.</summary>
    private static List<CurrencyType> Holdings(IEnumerable<CurrencyType> types) =>
    [
        .. types.SelectMany(IEnumerable<CurrencyType> (type) => type switch
        {
            CurrencyType.RandomBluePrint => InventoryUtils.Blueprints,
            CurrencyType.RandomSweepingTicket => InventoryUtils.SweepingTickets,
            CurrencyType.None or CurrencyType.RandomEquip or CurrencyType.RandomRoleFragment or CurrencyType.PlayerExp => [],
            _ => [type],
        }).Distinct().Order(),
    ];

    /// <summary>
    /// A new kind of cost has to be added to this list. Otherwise a currency spent only there looks
    /// useless and fails the test as soon as it is earned or sold.
    /// </summary>
    private static IEnumerable<CurrencyType> Prices()
    {
        IEnumerable<CurrencyCount> prices =
        [
            .. Tables.ShopConfig.dataList.Select(row => row.currency),
            .. Tables.HeroUpgradeLvConfig.dataList.SelectMany(row => row.upgradeLvCost),
            .. Tables.HeroSkillTypeConfigData.dataList
                .SelectMany(row => row.upgradeNeedCost.Select(cost => cost.currencyCount).Append(row.breakthroughNeedCost)),
            .. Tables.TalentUpgradeLvConfigData.dataList.SelectMany(row => row.upgradeLvCost),
            .. Tables.TalentUpgradeStarConfigData.dataList.SelectMany(row => row.upgradeStarCost),
            .. Tables.MapCopyLevelConfigData.dataList.Select(row => row.noFreeCost),
            .. Tables.EquipCommonConfig.resetLvCostList,
            Tables.EnergyCommonConfig.addEnergyCost,
            HeroSkillData.RerollCost,
        ];
        // Blueprints and energy are added by hand, apart from the price columns read above. None
        // prices need no filter here, since Holdings drops them.
        return [.. prices.Select(price => price.type), .. InventoryUtils.Blueprints, CurrencyType.Energy];
    }

    /// <summary>Only the sources that never run dry.</summary>
    private static IEnumerable<CurrencyType> Earnings() =>
    [
        .. Tables.ChapterLevelConfigData.dataList.Concat<StageRow>(Tables.MapCopyLevelDetailConfigData.dataList)
            .SelectMany(row => row.rewardList).Select(reward => reward.type),
        .. Tables.IdleRewardConfig.dataList.SelectMany(row =>
            row.perHourReward.Select(rate => rate.type).Concat(row.extraPerHourReward.Select(rate => rate.type))),
        .. Tables.TaskConfigData.dataList.Where(row => row.taskType != TaskType.NewUserTask)
            .SelectMany(row => row.rewardList).Select(reward => reward.currencyType),
        .. Tables.TaskActiveRewardConfig.dataList.Where(row => row.taskType != TaskType.NewUserTask)
            .SelectMany(row => row.rewardList).Select(reward => reward.currencyType),
    ];
}
