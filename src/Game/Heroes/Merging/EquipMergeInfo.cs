namespace Lanternfall.Game.Heroes;

/// <summary>The items picked for one merge by hand.</summary>
public sealed class EquipMergeInfo
{
    public EquipMergeItemData? mainMergeItemData;

    /// <summary>The partners, in the order picked.</summary>
    public readonly List<EquipMergeItemData> selectMergeItemDataList = [];

    private EquipData? mergeResultData;

    /// <summary>The main item's merge rule; nothing without a main item.</summary>
    public EquipMergeConfigElement? Rule => mainMergeItemData is { } main ? RuleOf(main) : null;

    public bool CanSelectMergeItem(EquipMergeItemData data)
    {
        if (mainMergeItemData is not { } main) return RuleOf(data) != null;
        return Rule is { } rule
            && !data.select
            && selectMergeItemDataList.Count < rule.needCount
            && EquipUtils.CheckEquipHitMergeType(rule.mergeType, main.equipData, data.equipData);
    }

    public void SelectMergeItem(EquipMergeItemData data)
    {
        if (!CanSelectMergeItem(data)) return;
        if (mainMergeItemData == null) mainMergeItemData = data;
        else selectMergeItemDataList.Add(data);
        Mark(data, true);
    }

    /// <summary>Putting the main item back puts back its partners too.</summary>
    public void UnselectMergeItem(EquipMergeItemData data)
    {
        if (data == mainMergeItemData) ClearMainMergeItem();
        else if (selectMergeItemDataList.Remove(data)) Mark(data, false);
    }

    public void ClearMainMergeItem()
    {
        if (mainMergeItemData != null) Mark(mainMergeItemData, false);
        foreach (var partner in selectMergeItemDataList) Mark(partner, false);
        mainMergeItemData = null;
        selectMergeItemDataList.Clear();
    }

    /// <summary>What the merge will give: the main item, at its level, one step up.</summary>
    public EquipData? GetMergeResultEquip()
    {
        if (mainMergeItemData?.equipData is not { } main || Rule is not { } rule) return null;
        return mergeResultData ??= rule.ResultOf(main.id, main.lv);
    }

    public bool CanMerge() => Rule is { } rule && selectMergeItemDataList.Count == rule.needCount;

    /// <summary>
    /// Consumes the picked items for the result, which is worn if the main item was. The picks stay readable for the
    /// result panel, so start a new merge afterwards. With too few picks it tells the player and returns false.
    /// </summary>
    public bool Merge()
    {
        if (!CanMerge() || mainMergeItemData is not { } main || GetMergeResultEquip() is not { } result)
        {
            UIManager.Instance.OpenMsgBox("添加的装备不足");
            return false;
        }

        var equipment = EquipManager.Instance;
        foreach (var entry in selectMergeItemDataList.Prepend(main)) equipment.RemoveEquip(entry.equipData);
        if (main.isEquip) equipment.Equip(result);
        else equipment.AddEquipToInventory(result);
        TaskManager.Instance.RecordTask(TaskCondition.MergeEquipCount, 1);
        return true;
    }

    private static EquipMergeConfigElement? RuleOf(EquipMergeItemData entry) =>
        ConfigManager.Instance.GetEquipMergeConfig(entry.equipData.quality, entry.equipData.qualityLv);

    private void Mark(EquipMergeItemData entry, bool picked)
    {
        entry.select = picked;
        mergeResultData = null;
    }
}
