/*
 * Keeps the unlocked talents and the equipped ids in one stored record, with a map for lookups by
 * id. Each change follows the same path: check the id, edit the record, save, then raise the lobby
 * event, so that listeners read the new state. GetEquipTalentProperty turns the equipped ids into
 * one sum of stats.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Owns the talent cards. Prices and the limit on equipped cards are the caller's to check.</summary>
public sealed class TalentManager() : RecordOwner<TalentManager, TalentStoreData>("TalentData", SaveMoment.NextFrame)
{
    public const int MaxEquipCount = 3;

    /// <summary>
    /// Holds the same objects as dataList. The two must stay in step: UnlockTalent adds to both,
    /// and OnRecordLoaded rebuilds the map.
    /// </summary>
    private Dictionary<string, TalentData> talentDataMap = [];

    /// <summary>
    /// This list and EquipList are the record's own, so a direct edit would bypass both the save
    /// and the event.
    /// </summary>
    public List<TalentData> UnlockTalentList => Record.dataList;
    public List<string> EquipList => Record.equipList;
    public bool IsMaxEquipCount => EquipList.Count >= MaxEquipCount;

    /// <summary>Nothing for a talent that is still locked.</summary>
    public TalentData? GetTalentData(string id) => talentDataMap.GetValueOrDefault(id);

    public bool HasEquipTalent(string id) => EquipList.Contains(id);

    public void UnlockTalent(string id)
    {
        var talent = new TalentData { id = id };
        // A second unlock of the same id ends here, before the list, the task count or the event
        // is touched.
        if (!talentDataMap.TryAdd(id, talent)) return;
        UnlockTalentList.Add(talent);
        SaveRecord();
        // Reports the running total, not a step of one: the third unlock sends 3.
        TaskManager.Instance.RecordTask(TaskCondition.UnlockTalent, new TaskConditionParam { count = UnlockTalentList.Count });
        LobbyEvent.OnTalentUnlock.Invoke(id);
    }

    public void EquipTalent(string id)
    {
        if (GetTalentData(id) == null) return;
        // Appending matters, as the position in this list is the card's slot in UITalent. The
        // caller keeps an id from being added twice; UITalentUp tries UnequipTalent first.
        EquipList.Add(id);
        SaveRecord();
        LobbyEvent.OnTalentEquip.Invoke(id);
    }

    /// <summary>
    /// False means that the talent wasn't equipped, which UITalentUp takes as the sign to equip it.
    /// </summary>
    public bool UnequipTalent(string id)
    {
        if (GetTalentData(id) == null || !EquipList.Remove(id)) return false;
        SaveRecord();
        LobbyEvent.OnTalentUnEquip.Invoke(id);
        return true;
    }

    public void UpgradeTalentLv(string id)
    {
        if (GetTalentData(id) is not { } talent) return;
        talent.lv++;
        SaveRecord();
        LobbyEvent.OnTalentUpgradeLv.Invoke(id, talent.lv);
    }

    public void UpgradeTalentStar(string id)
    {
        if (GetTalentData(id) is not { } talent) return;
        // The level isn't reset, since levels count on across stars.
        talent.star++;
        SaveRecord();
        LobbyEvent.OnTalentUpgradeStar.Invoke(id, talent.star);
    }

    /// <summary>
    /// OfType drops an equipped id that has no TalentData, so it adds nothing.
    /// </summary>
    public BaseProperty GetEquipTalentProperty() =>
        BaseProperty.Sum(EquipList.Select(GetTalentData).OfType<TalentData>().Select(StatOf));

    protected override void OnRecordLoaded() => talentDataMap = UnlockTalentList.MapBy(talent => talent.id);

    /// <summary>
    /// A talent feeds a single stat; without a config row, or with another type, it adds nothing.
    /// </summary>
    private static BaseProperty StatOf(TalentData talent) => talent.Config?.basePropertyType switch
    {
        EquipAttributeType.Atk => new() { atk = talent.GetPropertyValue() },
        EquipAttributeType.Hp => new() { hp = talent.GetPropertyValue() },
        EquipAttributeType.Defense => new() { defense = talent.GetPropertyValue() },
        EquipAttributeType.Crit => new() { crit = talent.GetPropertyValue() },
        _ => default,
    };
}
