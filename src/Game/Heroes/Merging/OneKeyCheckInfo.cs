/*
 * Merges white, green and blue equipment in bulk. AddEquipDataMap first sorts the candidates into
 * one list per quality, then OneKeyMergeEquip works through the lists and reports whether anything
 * was merged. The lists are used up on the way, as merged items are taken out of them.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>One press of the one-key merge. Its results go to the bag, and are not merged again until the next press.</summary>
public sealed class OneKeyCheckInfo
{
    private static readonly EquipQuality[] LowQualities = [EquipQuality.White, EquipQuality.Green, EquipQuality.Blue];

    private readonly Dictionary<EquipQuality, List<EquipData>> needCheckEquipDataMap =
        LowQualities.ToDictionary(quality => quality, _ => new List<EquipData>());

    /// <summary>Items added first are the first to become main items.</summary>
    public void AddEquipDataMap(IEnumerable<EquipData> dataList)
    {
        // Items of other qualities have no list, so the lookup gives null and they are skipped.
        foreach (var item in dataList) needCheckEquipDataMap.GetValueOrDefault(item.quality)?.Add(item);
    }

    public bool OneKeyMergeEquip()
    {
        var merged = false;
        foreach (var quality in LowQualities)
        {
            if (ConfigManager.Instance.GetEquipMergeConfig(quality, 0) is { } rule)
                merged |= MergeAll(needCheckEquipDataMap[quality], rule);
        }
        return merged;
    }

    private static bool MergeAll(List<EquipData> items, EquipMergeConfigElement rule)
    {
        var merged = false;
        // The index moves on only when the item finds too few partners. After a merge the main
        // item is gone from the list, so the next candidate already stands at the same index.
        for (var at = 0; at < items.Count;)
        {
            var main = items[at];
            var partners = items.Skip(at + 1).Where(item => EquipUtils.CheckEquipHitMergeType(rule.mergeType, main, item));
            List<EquipData> group = [main, .. partners.Take(rule.needCount)];
            // A full group is the main item plus needCount partners: with needCount 2 it takes
            // three items, and a group of two is passed over.
            if (group.Count <= rule.needCount)
            {
                at++;
                continue;
            }

            items.RemoveAll(group.Contains);
            Merge(group, rule);
            merged = true;
        }
        return merged;
    }

    private static void Merge(List<EquipData> group, EquipMergeConfigElement rule)
    {
        // The result keeps the main item's id but takes the highest level in the group, so levels
        // 3, 7 and 5 give 7. A merge by hand uses the main item's level instead.
        var result = rule.ResultOf(group[0].id, group.Max(item => item.lv));
        group.ForEach(EquipManager.Instance.RemoveEquip);
        EquipManager.Instance.AddEquipToInventory(result);
        TaskManager.Instance.RecordTask(TaskCondition.MergeEquipCount, 1);
        Log.Info($"Result id: {result.id}, quality: {result.quality} qualityLv: {result.qualityLv}");
    }
}
