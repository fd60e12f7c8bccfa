/*
 * Keeps what the player has done in each level row: unlocked or not, bosses killed and longest
 * survival. CheckLevelUnlock turns a survival time into unlocks, which go from the overload by
 * level and difficulty to the one by id, where the record is changed and saved.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The records of the battles themselves: bosses killed, and the level list's unlocking by survival.</summary>
public sealed class LevelManager() : RecordOwner<LevelManager, LevelStoreData>("LevelStoreData", SaveMoment.EndOfFrame)
{
    /// <summary>Seconds to survive.</summary>
    public const int UnlockNextLvTime = 1500, UnlockHardModeTime = 1800;

    private static LevelConfig Levels => ConfigManager.Instance.LevelConfigData;

    /// <summary>
    /// Asking for a level without a record adds a locked one, so callers need no null check. The
    /// lookup itself doesn't save.
    /// </summary>
    public LevelItemStoreData GetLevelItemStoreData(string levelId) =>
        Record.levelStoreList.FindOrAdd(level => level.levelId == levelId, () => new() { levelId = levelId });

    public bool IsUnlock(string levelId) => GetLevelItemStoreData(levelId).isUnlock;

    public void UnlockLevel(string id)
    {
        if (IsUnlock(id)) return;
        GetLevelItemStoreData(id).isUnlock = true;
        SaveRecord();
    }

    /// <summary>
    /// A pair without a row is ignored, so surviving long enough in the last level raises no error.
    /// </summary>
    public void UnlockLevel(int lv, LevelDifficulty difficulty)
    {
        if (Levels.dataList.Find(row => row.level == lv && row.difficultyLevel == difficulty) is { } found) UnlockLevel(found.id);
    }

    public void RecordKillBoss(string levelId)
    {
        GetLevelItemStoreData(levelId).killBossCount++;
        SaveRecord();
    }

    public void RecordLifeTime(string levelId, int battleTime)
    {
        var level = GetLevelItemStoreData(levelId);
        if (battleTime <= level.maxLifeTime) return;
        level.maxLifeTime = battleTime;
        SaveRecord();
    }

    /// <summary>
    /// The two rules are independent. In normal level 3, 1800 seconds open both hard level 3 and
    /// normal level 4, while 1500 open only normal level 4.
    /// </summary>
    public void CheckLevelUnlock(string curId, int battleTime)
    {
        if (Levels.Get(curId) is not { } row) return;
        if (battleTime >= UnlockHardModeTime && row.difficultyLevel == LevelDifficulty.Normal)
            UnlockLevel(row.level, LevelDifficulty.Hard);
        if (battleTime >= UnlockNextLvTime) UnlockLevel(row.level + 1, LevelDifficulty.Normal);
    }

    protected override void OnRecordLoaded()
    {
        if (Record.levelStoreList.RemoveAll(level => string.IsNullOrEmpty(level.levelId)) > 0) SaveRecord();
        // Runs on each load, so a new player has a level to start with. Once it is unlocked, the
        // call changes nothing.
        UnlockLevel("1");
    }
}
