/*
 * Holds the figures of one battle's level, drawn from two config rows. PrestartBattle makes a new
 * instance and calls InitLevelId for the spawn row, InitChapterLevelConfig for the drop values of
 * the stage row, then InitBaseProperty with that stage's monster strength. A missing row is logged
 * and leaves its part unset, and PrestartBattle then refuses the battle.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The level being played: its row, the strength of its monsters and the worth of its drops.</summary>
public sealed partial class LevelData
{
    public int baseAtk = 1;
    public int baseDefense = 1;
    public float baseHp = 1;

    /// <summary>
    /// Filled once per instance; a new LevelData for each battle keeps one level's values out of
    /// the next.
    /// </summary>
    private readonly Dictionary<string, DropItemBaseValue> dropBaseValueMap = [];

    public string ID { get; private set; } = "";

    /// <summary>No battle starts without it.</summary>
    public LevelConfigElement LevelConfig { get; private set; } = null!;

    private static ConfigManager Config => ConfigManager.Instance;

    public static StageRow? FindStage(int chapter, int level, bool isMapCopy) =>
        isMapCopy ? Config.GetMapCopyLevelDetailConfig(chapter, level) : Config.GetChapterLevelConfig(chapter, level);

    /// <summary>Null while the level is locked.</summary>
    public static StageData? FindRecord(int chapter, int level, bool isMapCopy) => isMapCopy
        ? MapCopyManager.Instance.GetMapCopy(chapter, level)
        : ChapterLevelManager.Instance.GetChapterLevelData(chapter, level);

    public void InitLevelId(string levelId)
    {
        // Set before the lookup and the spawn set-up, because RowsIn names this id in its errors.
        ID = levelId;
        if (Config.LevelConfigData.Get(levelId) is not { } row)
        {
            Log.Error("关卡配置不存在 " + levelId);
            return;
        }
        (LevelConfig, SpawnMode) = (row, row.spawnMode);
        // Needs LevelConfig already assigned, as both methods read their ranges from it.
        if (SpawnMode == LevelSpawnMode.TimeMode) InitTimeSpawns();
        else InitRoundSpawns();
    }

    public void InitChapterLevelConfig(int chapter, int level, bool isMapCopy)
    {
        if (FindStage(chapter, level, isMapCopy) is not { } stage)
        {
            Log.Error($"There is no {(isMapCopy ? "map-copy" : "chapter")} level {chapter}-{level}.");
            return;
        }
        // The first value given for a drop is kept; a repeated id is only logged.
        foreach (var drop in stage.dropBaseValueList)
            if (!dropBaseValueMap.TryAdd(drop.id, drop)) Log.Error($"Level {stage.id} gives the drop {drop.id} a second value.");
    }

    public void InitBaseProperty(int atk, int defense, float hp)
    {
        Log.Info($"BaseProperty Atk: {atk}, Defense: {defense}, Hp: {hp}");
        (baseAtk, baseDefense, baseHp) = (atk, defense, hp);
    }

    /// <summary>What one pickup of this id is worth here; drawn afresh at each call when the level gives a range.</summary>
    public int GetDropBaseValue(string dropId)
    {
        switch (dropBaseValueMap.GetValueOrDefault(dropId)?.count)
        {
            // A drop that the level does not list is worth 1.
            case null:
                return 1;
            case [var value]:
                return value;
            case [var least, var most]:
                return Rng.Range(least, most + 1);
            // An empty list, or one of three or more numbers, is logged and also counts as 1, so
            // the pickup still yields something.
            default:
                Log.Error("当前道具 掉落个数填写有误 " + dropId);
                return 1;
        }
    }
}
