/*
 * Turns currency counts into concrete rewards and grants them. Each entry is rolled against a pool
 * or tallied as it stands, into one of three tables, from which the reward list is made. That list
 * is granted entry by entry, and DrawAndShowReward hands the same list to the pop-up, so the
 * player sees the very rolls that were granted.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class InventoryManager
{
    /// <summary>
    /// Rolls the random kinds unit by unit and merges the rest: currencies, then hero fragments, then equipment.
    /// </summary>
    public List<InventoryRewardData> ProcessCurrencyCountToRewardList(IEnumerable<CurrencyCount> countList)
    {
        // These keep the order in which keys first came up: 5 coins, 1 diamond and 3 coins become
        // 8 coins, then 1 diamond.
        OrderedDictionary<CurrencyType, int> plain = [];
        OrderedDictionary<string, int> heroes = [], equips = [];
        foreach (var entry in countList)
        {
            switch (entry.type)
            {
                case CurrencyType.RandomSweepingTicket: Roll(entry, InventoryUtils.SweepingTickets, plain); break;
                case CurrencyType.RandomBluePrint: Roll(entry, InventoryUtils.Blueprints, plain); break;
                case CurrencyType.RandomEquip: Roll(entry, InventoryUtils.GetAllCanRandomEquip(), equips); break;
                case CurrencyType.RandomRoleFragment: Roll(entry, InventoryUtils.GetAllHero(), heroes); break;
                default: Tally(plain, entry.type, entry.count); break;
            }
        }
        // Equipment gets one entry for each unit, so a tally of 3 gives three white pieces, while
        // currencies and fragments stay one entry with a count.
        return
        [
            .. plain.Select(tally => InventoryRewardData.OfCurrency(tally.Key, tally.Value)),
            .. heroes.Select(tally => InventoryRewardData.OfHeroFragment(tally.Key, tally.Value)),
            .. equips.SelectMany(tally =>
                Enumerable.Repeat(InventoryRewardData.OfEquip(tally.Key, EquipQuality.White), tally.Value)),
        ];
    }

    public void DrawInventoryRewardList(IEnumerable<InventoryRewardData> rewardList)
    {
        foreach (var reward in rewardList) DrawInventoryReward(reward);
    }

    public void DrawInventoryReward(InventoryRewardData reward)
    {
        switch (reward.rewardType)
        {
            case InventoryRewardType.Currency:
                AddCurrencyCount(reward.currencyType, reward.count);
                break;
            // A hero the player already has is paid as a fixed number of fragments. This guarded
            // case has to stand before the plain one, which unlocks the hero.
            case InventoryRewardType.Hero when HeroManager.Instance.GetHeroData(reward.heroId).IsFindAndUnlock:
                AddFragmentCount(reward.heroId, Constant.FindHeroChangeToFragmentCount);
                break;
            case InventoryRewardType.Hero:
                HeroManager.Instance.UnlockHero(reward.heroId);
                break;
            case InventoryRewardType.HeroFragment:
                AddFragmentCount(reward.heroId, reward.count);
                break;
            case InventoryRewardType.Equip:
                EquipManager.Instance.AddEquipToInventory(new EquipData { id = reward.equipId, quality = reward.GrantedQuality });
                break;
        }
    }

    /// <summary>Rolls the list, grants it and shows it in the reward pop-up.</summary>
    public void DrawAndShowReward(IEnumerable<CurrencyCount> countList, Action? onCloseCb = null)
    {
        var rewards = ProcessCurrencyCountToRewardList(countList);
        DrawInventoryRewardList(rewards);
        UIManager.Instance.OpenUI(
            UIGetProp.Key, new UIGetProp_UIData { inventoryRewardDataList = rewards, onCloseCb = onCloseCb });
    }

    private static void Roll<T>(CurrencyCount entry, IReadOnlyList<T> pool, OrderedDictionary<T, int> tallies) where T : notnull
    {
        // With nothing to pick from, the entry is logged and dropped, and the other entries still
        // go on. A count of zero or less passes here and rolls nothing.
        if (entry.count > 0 && pool.Count == 0)
        {
            Log.Error($"There is nothing that {entry.type} could give.");
            return;
        }
        // Each unit is picked on its own, so 3 random blueprints may become 2 of one kind and 1 of
        // another.
        for (var i = 0; i < entry.count; i++) Tally(tallies, Rng.Pick(pool), 1);
    }

    /// <summary>
    /// A new key starts from 0, and a plain entry with a count of 0 still gets its place in the
    /// table.
    /// </summary>
    private static void Tally<T>(OrderedDictionary<T, int> tallies, T key, int count) where T : notnull =>
        tallies[key] = tallies.GetValueOrDefault(key) + count;
}
