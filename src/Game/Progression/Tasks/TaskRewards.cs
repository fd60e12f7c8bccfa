/*
 * Maps a reward between the table's form and the inventory's, case by case on its kind, and
 * carries over only the fields that kind uses. Heroes, fragments and equipment share configId in a
 * task row, whereas the inventory's form has heroId and equipId.
 */
namespace Lanternfall.Game.Progression;

/// <summary>Converts between the reward rows of tasks and the inventory's rewards.</summary>
public static class TaskRewards
{
    /// <summary>Nothing for a kind that the inventory does not know.</summary>
    public static InventoryRewardData? ToInventoryReward(this TaskRewardItemConfig row) => row.rewardType switch
    {
        RewardItemType.Currency => InventoryRewardData.OfCurrency(row.currencyType, row.count),
        RewardItemType.Hero => InventoryRewardData.OfHero(row.configId),
        RewardItemType.HeroFragment => InventoryRewardData.OfHeroFragment(row.configId, row.count),
        RewardItemType.Equip => InventoryRewardData.OfEquip(row.configId, row.equipQuality),
        _ => null,
    };

    /// <summary>
    /// A kind with no case here becomes an empty row, not null as in ToInventoryReward. A hero's
    /// count is not carried over, so the row keeps its default.
    /// </summary>
    public static TaskRewardItemConfig ToTaskReward(this InventoryRewardData reward) => reward.rewardType switch
    {
        InventoryRewardType.Currency =>
            new() { rewardType = RewardItemType.Currency, currencyType = reward.currencyType, count = reward.count },
        InventoryRewardType.Hero => new() { rewardType = RewardItemType.Hero, configId = reward.heroId },
        InventoryRewardType.HeroFragment =>
            new() { rewardType = RewardItemType.HeroFragment, configId = reward.heroId, count = reward.count },
        InventoryRewardType.Equip =>
            new() { rewardType = RewardItemType.Equip, configId = reward.equipId, equipQuality = reward.equipQuality },
        _ => new(),
    };
}
