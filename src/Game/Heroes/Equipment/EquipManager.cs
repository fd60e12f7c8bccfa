/*
 * Keeps each piece either worn or in the bag, in two stored lists, with curEquipDataMap as a
 * lookup from slot to worn piece. The map isn't stored: OnRecordLoaded rebuilds it, and every
 * change to the worn list must update it too. Changes follow one path: alter the lists or item,
 * save, then raise lobby events and record tasks, so listeners see the finished state.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Owns the worn equipment and the bag. It never takes or gives currency: see <see cref="EquipWorkshop"/>.</summary>
public sealed class EquipManager() : RecordOwner<EquipManager, EquipStoreData>(EquipStoreKey, SaveMoment.NextFrame)
{
    public const string EquipStoreKey = "EquipStoreData";

    private readonly Dictionary<EquipType, EquipData> curEquipDataMap = [];

    /// <summary>The worn items, in the order they were put on.</summary>
    public List<EquipData> EquipDataList => Record.equipList;

    public List<EquipData> EquipDatasInInventory => Record.equipsInInventory;

    public EquipData? GetEquipData(EquipType type) => curEquipDataMap.GetValueOrDefault(type);

    /// <summary>Whether the item is worn.</summary>
    public bool HasEquip(EquipData data) => EquipDataList.Contains(data);

    public void Equip(EquipData data)
    {
        if (data.Config is { } row) Equip(row.equipType, data);
    }

    public void Equip(EquipType type, EquipData data) => EquipInternal(type, data, updateEvent: true);

    /// <summary>
    /// The old piece of the slot goes to the bag first, with its update event held back so that
    /// listeners get a single one for the whole swap. Putting on a piece that is already worn
    /// passes it through the bag and moves it to the end of the worn list.
    /// </summary>
    public void EquipInternal(EquipType type, EquipData data, bool updateEvent)
    {
        UnequipInternal(type, updateEvent: false);
        curEquipDataMap[type] = data;
        EquipDataList.Add(data);
        EquipDatasInInventory.Remove(data);
        SaveRecord();
        LobbyEvent.OnHeroEquip.Invoke(data.id);
        if (updateEvent) LobbyEvent.OnHeroEquipUpdate.Invoke();
        CheckEquipTaskComplete();
    }

    /// <summary>
    /// Acts only if this very piece fills its slot, so a bag item can't take off the one worn in
    /// its place.
    /// </summary>
    public void Unequip(EquipData data)
    {
        if (data.Config is { } row && GetEquipData(row.equipType) == data) Unequip(row.equipType);
    }

    public void Unequip(EquipType type) => UnequipInternal(type, updateEvent: true);

    /// <summary>Adds a new item, of which only the stored fields need be set.</summary>
    public void AddEquipToInventory(EquipData data)
    {
        EquipDatasInInventory.Add(data);
        // Derives EquipType, which the task record below reads.
        data.OnDataLoaded();
        TaskManager.Instance.RecordTask(TaskCondition.EquipStar,
            new TaskConditionParam { lv = (int)data.quality, equipType = data.EquipType });
        SaveRecord();
        LobbyEvent.OnHeroEquipUpdate.Invoke();
    }

    /// <summary>Destroys an item, worn or not.</summary>
    public void RemoveEquip(EquipData data)
    {
        // The slot is cleared only if it holds this very piece; the stop at the first false keeps
        // a bag item from emptying the slot of the worn one.
        var leftSlot =
            EquipDataList.Remove(data) && GetEquipData(data.EquipType) == data && curEquipDataMap.Remove(data.EquipType);
        var leftBag = EquipDatasInInventory.Remove(data);
        if (!leftSlot && !leftBag) return;
        SaveRecord();
        LobbyEvent.OnHeroEquipUpdate.Invoke();
    }

    /// <summary>
    /// The price must already be paid. The level changes before the event, because
    /// UIEquipmentProperty redraws from the item when it hears it.
    /// </summary>
    public void UpgradeEquip(EquipData data, int lv)
    {
        data.UpgradeLv(lv);
        SaveRecord();
        LobbyEvent.OnEquipUpgrade.Invoke(data.id);
        CheckEquipTaskComplete();
        TaskManager.Instance.RecordTask(TaskCondition.EquipLv, new TaskConditionParam { lv = data.lv, equipId = data.id });
    }

    /// <summary>
    /// Refunds nothing; the refund has to be worked out beforehand, since it depends on the level
    /// that is lost here.
    /// </summary>
    public void ResetEquipLv(EquipData data)
    {
        data.ResetLv();
        SaveRecord();
        LobbyEvent.OnEquipUpgrade.Invoke(data.id);
    }

    /// <summary>All that the item's levels have cost.</summary>
    public List<CurrencyCount> GetResetEquipLvReturnCurrency(EquipData data) =>
        EquipUtils.GetEquipUpgradeCostBetweenLv(1, data.lv).ToCurrencies(data.EquipType);

    /// <summary>Merges all the White, Green and Blue items that can be merged, worn ones too. True when any were.</summary>
    public bool OneKeyMergeEquip()
    {
        // Worn and bag items go into one check, so they can be merged with each other.
        var check = new OneKeyCheckInfo();
        check.AddEquipDataMap(EquipDataList);
        check.AddEquipDataMap(EquipDatasInInventory);
        var merged = check.OneKeyMergeEquip();
        if (merged) LobbyEvent.OnHeroEquipUpdate.Invoke();
        CheckEquipTaskComplete();
        return merged;
    }

    public BaseProperty GetAllEquipBaseProperty() => BaseProperty.Sum(EquipDataList.Select(item => item.Stats));

    public float GetAllEquipAdditionMap(AdditionType type) => EquipDataList.SumSingle(item => item.GetAdditionMap(type));

    public float GetAllEquipAdditionMapInBattle(AdditionType type) =>
        EquipDataList.SumSingle(item => item.GetAdditionMapInBattle(type));

    /// <summary>
    /// Reports the lowest quality among the worn pieces, so one White piece among Purple ones
    /// reports White. The early return is needed because Min throws on an empty list.
    /// </summary>
    public void CheckEquipTaskComplete()
    {
        if (EquipDataList.Count == 0) return;
        var tasks = TaskManager.Instance;
        tasks.RecordTask(TaskCondition.RoleAllEquipStar,
            new TaskConditionParam { lv = EquipDataList.Min(item => (int)item.quality) });
        tasks.RecordTask(TaskCondition.EquipQualityEquip, 0);
        tasks.RecordTask(TaskCondition.EquipEquipLv, 0);
    }

    protected override void OnRecordLoaded()
    {
        // Pieces whose config row is gone are dropped before anything is derived from it.
        EquipDataList.RemoveAll(item => item.Config == null);
        EquipDatasInInventory.RemoveAll(item => item.Config == null);
        // Must come before the map is filled, because EquipType, the key, is derived here.
        foreach (var item in EquipDataList.Concat(EquipDatasInInventory)) item.OnDataLoaded();
        foreach (var item in EquipDataList) curEquipDataMap[item.EquipType] = item;
    }

    /// <summary>
    /// An empty slot changes nothing and raises no event. OnHeroUnEquip is raised even when
    /// updateEvent is false; the flag governs only the general update.
    /// </summary>
    private void UnequipInternal(EquipType type, bool updateEvent)
    {
        if (!curEquipDataMap.Remove(type, out var worn)) return;
        EquipDataList.Remove(worn);
        EquipDatasInInventory.Add(worn);
        SaveRecord();
        LobbyEvent.OnHeroUnEquip.Invoke(worn.id);
        if (updateEvent) LobbyEvent.OnHeroEquipUpdate.Invoke();
    }
}
