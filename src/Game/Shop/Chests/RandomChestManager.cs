/*
 * Turns a chest's weights and guarantees into prizes. RandomChest picks a weight row for each draw
 * through DrawRow, which moves the chest's counters, and Roll makes a concrete prize of that row.
 * OpenChest adds the granting and the task count, while a caller of RandomChest alone has to pass
 * the draws to DrawChestReward for the player to get them. The guarantee tiers and a chest's
 * counters share one index, and a later tier ranks higher.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Draws from the chests, and keeps the counters behind their guarantees.</summary>
public sealed class RandomChestManager()
    : RecordOwner<RandomChestManager, RandomChestStoreData>("RandomChestStore2", SaveMoment.NextFrame)
{
    private static ShopRandomChestConfig Chests => ConfigManager.Instance.ShopRandomChestConfig;

    private static ShopRandomChestRewardWeightConfig WeightRows => ConfigManager.Instance.ShopRandomChestRewardWeightConfig;

    /// <summary>
    /// Built at first use and then kept; each id weighs 1, so all are equally likely.
    /// </summary>
    private RandomWeight<string> randomEquipConfigWeight => field ??= new(InventoryUtils.GetAllCanRandomEquip(), _ => 1);

    private RandomWeight<string> randomHeroConfigWeight => field ??= new(InventoryUtils.GetAllHero(), _ => 1);

    /// <summary>The rows of the chest's range that exist, by ascending id.</summary>
    public static IEnumerable<ShopRandomChestRewardWeightConfigElement> RowsOf(ShopRandomChestConfigElement chest) =>
        chest.rewardWeightConfigIdRange is [var first, var last]
            ? Enumerable.Range(first, Math.Max(last - first + 1, 0)).Select(id => WeightRows.Get(id))
                .OfType<ShopRandomChestRewardWeightConfigElement>()
            : [];

    /// <summary>Draws and grants a chest that has been bought, and counts it for the tasks.</summary>
    public List<RandomChestRewardData> OpenChest(ShopRewardConfig reward)
    {
        var draws = RandomChest(reward.chestConfigId, reward.chestCount);
        DrawChestReward(draws);
        // Counts chestCount even if a draw gave nothing, and is guarded so that a fault here still
        // returns the draws already handled.
        Log.Guard(() => TaskManager.Instance.RecordTask(TaskCondition.OpenChest, reward.chestCount));
        return draws;
    }

    /// <summary>Draws and moves the counters on, but grants nothing.</summary>
    public List<RandomChestRewardData> RandomChest(string randomChestConfigId, int chestCount)
    {
        if (Chests.Get(randomChestConfigId) is not { } chest) return [];
        // RowsOf would only give an empty sequence for such a list; stopping here logs the cause
        // and leaves the counters alone.
        if (chest.rewardWeightConfigIdRange.Count != 2)
        {
            Log.Error($"宝箱配置随机奖励范围有误 {chest.id}");
            return [];
        }
        var randomRewardWeight = new RandomWeight<ShopRandomChestRewardWeightConfigElement>(RowsOf(chest), row => row.weight);
        // The loop below adds a 0 for each tier without a counter, since DrawRow indexes both
        // lists together.
        var counters = Record.GetChestGuaranteeCount(chest.id).drawCountList;
        while (counters.Count < chest.guaranteeConfig.Count) counters.Add(0);

        List<RandomChestRewardData> draws = [];
        for (var i = 0; i < chestCount; i++)
        {
            // A draw that yields nothing is logged and skipped, so the list can be shorter than
            // chestCount.
            if (DrawRow(chest.guaranteeConfig, counters, randomRewardWeight) is { } row && Roll(row) is { } prize)
                draws.Add(prize);
            else Log.Error($"The chest {chest.id} has nothing to give for a draw.");
        }
        SaveRecord();
        return draws;
    }

    public void DrawChestReward(List<RandomChestRewardData> draws)
    {
        foreach (var draw in draws) Log.Guard(draw, Grant);
    }

    /// <summary>Draws left until a guarantee fires; -1 when the chest has no such tier.</summary>
    public int GetChestGuaranteeRemainderCount(string chestId, int idx) =>
        Chests.Get(chestId)?.guaranteeConfig.ElementAtOrDefault(idx) is { } tier
            ? Math.Max(tier.maxDrawCount - Record.GetChestGuaranteeCount(chestId).drawCountList.ElementAtOrDefault(idx), 0)
            : -1;

    /// <summary>
    /// The highest tier that is due fires. A tier's prize, by guarantee or by luck, restarts it and those below it.
    /// </summary>
    private static ShopRandomChestRewardWeightConfigElement? DrawRow(
        List<ShopRandomChestGuaranteeConfig> tiers, List<int> counters,
        RandomWeight<ShopRandomChestRewardWeightConfigElement> randomRewardWeight)
    {
        var due = -1;
        for (var tier = 0; tier < tiers.Count; tier++)
        {
            // Every tier's counter moves on at each draw, and the last tier to reach its limit
            // wins. With limits 10 and 50 and counters 9 and 49, both are due and tier 1 fires;
            // with 9 and 20, only tier 0 does.
            if (++counters[tier] >= tiers[tier].maxDrawCount) due = tier;
        }
        var row = due >= 0 ? WeightRows.Get(tiers[due].rewardWeightConfigId) : randomRewardWeight.RandomItem();
        // A lucky draw can serve a tier too, if it hit that tier's row; otherwise this is -1 and
        // no counter restarts.
        var served = due >= 0 ? due : tiers.FindIndex(tier => tier.rewardWeightConfigId == row?.id);
        // When tier 1 is served, counters 10 and 50 both go to 0; when tier 0 is, 10 and 21 become
        // 0 and 21.
        for (var tier = 0; tier <= served; tier++) counters[tier] = 0;
        return row;
    }

    /// <summary>
    /// Gives null when the pool has no id to offer. Another kind gives a bare draw, which Grant
    /// passes over.
    /// </summary>
    private RandomChestRewardData? Roll(ShopRandomChestRewardWeightConfigElement row) => row.rewardType switch
    {
        RandomChestRewardType.Equip => randomEquipConfigWeight.RandomItem() is { } id
            ? new(row.rewardType) { equipId = id, equipQuality = row.equipQuality } : null,
        RandomChestRewardType.HeroFragment => randomHeroConfigWeight.RandomItem() is { } id
            ? new(row.rewardType) { heroId = id, fragmentCount = row.fragmentCount } : null,
        RandomChestRewardType.Hero => randomHeroConfigWeight.RandomItem() is { } id
            ? new(row.rewardType) { heroId = id, heroToFragment = ShopRewards.IsHeroOwned(id) } : null,
        _ => new(row.rewardType),
    };

    private static void Grant(RandomChestRewardData draw)
    {
        switch (draw.rewardType)
        {
            case RandomChestRewardType.Equip:
                EquipManager.Instance.AddEquipToInventory(
                    new EquipData { id = draw.equipId, quality = draw.equipQuality, qualityLv = draw.equipQualityLv });
                break;
            case RandomChestRewardType.HeroFragment:
                InventoryManager.Instance.AddFragmentCount(draw.heroId, draw.fragmentCount);
                break;
            case RandomChestRewardType.Hero:
                ShopRewards.GrantHero(draw.heroId);
                break;
        }
    }
}
