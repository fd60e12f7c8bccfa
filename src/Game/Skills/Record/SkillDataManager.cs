/*
 * Keeps the player's record of which skills are unlocked and which were ever picked. Loading
 * indexes the saved list by id and adds entries for configured skills that it lacks; later changes
 * are saved only when a flag really flips.
 */
namespace Lanternfall.Game.Skills;

public sealed class SkillDataManager() : RecordOwner<SkillDataManager, SkillDataStore>(SkillDataStoreKey, SaveMoment.EndOfFrame)
{
    public const string SkillDataStoreKey = "SkillData";

    /// <summary>
    /// Holds the same objects as Record.dataList, so a flag set through the map is also set in the
    /// record.
    /// </summary>
    private readonly Dictionary<string, SkillData> skillDataMap = [];

    public SkillData? GetSkillData(string id) => skillDataMap.GetValueOrDefault(id);

    public void PickSkill(string id)
    {
        if (GetSkillData(id) is not { hasPick: false } data) return;
        data.hasPick = true;
        SaveRecord();
    }

    public bool SkillIsUnlock(string id) => GetSkillData(id) is { isUnlock: true };

    public void UnlockSkill(string id)
    {
        if (SkillIsUnlock(id)) return;
        (GetSkillData(id) ?? AddEntry(id)).isUnlock = true;
        SaveRecord();
    }

    protected override void OnRecordLoaded()
    {
        foreach (var data in Record.dataList) skillDataMap.TryAdd(data.id, data);
        // Saved entries keep their own unlock state; the configured default reaches only new ones.
        foreach (var row in ConfigManager.Instance.SkillConfigData.GetAll())
            if (!skillDataMap.ContainsKey(row.id)) AddEntry(row.id).isUnlock = row.initIsUnlock;
    }

    private SkillData AddEntry(string id)
    {
        var data = skillDataMap[id] = new() { id = id };
        Record.dataList.Add(data);
        return data;
    }
}
