/*
 * Steps through the level's spawn rows, by time or by kills. InitLevelId fills the queues and
 * makes the first rows current. In time mode BattleManager then calls CheckNextTimeSpawnConfig for
 * each counted battle second; in round mode each kill calls AddRoundKillCount and then
 * CheckNextRoundSpawnConfig. A row leaves its queue when it becomes current, so the cursors only
 * move forward.
 */
namespace Lanternfall.Game.Battle;

// Where the battle stands in the level's spawn rows. The queues hold the rows that are still to come.
public sealed partial class LevelData
{
    /// <summary>Battle seconds not yet spent on a batch.</summary>
    public int intervalTime;

    /// <summary>Kills not yet spent on a round.</summary>
    public int roundKillCount;

    /// <summary>
    /// Only the front row is tested against the clock, so a row with an early spawnTime behind a
    /// later one has to wait for it.
    /// </summary>
    private Queue<MonsterRepeatSpawnConfigElement> monsterRepeatSpawnList = [];
    private Queue<MonsterOnceSpawnConfigElement> monsterOnceSpawnList = [];
    private Queue<LevelRoundSpawnConfigElement> roundSpawnConfigList = [];
    private Queue<LevelSpecialRoundSpawnConfigElement> specialRoundSpawnConfigList = [];

    public LevelSpawnMode SpawnMode { get; private set; }

    /// <summary>
    /// Null until a row falls due; the last row then stays current to the end.
    /// </summary>
    public MonsterRepeatSpawnConfigElement? CurRepeatSpawnConfig { get; private set; }

    public MonsterOnceSpawnConfigElement? CurOnceSpawnConfig { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int CurRound { get; private set; }

    /// <summary>
    /// Null in time mode and once the last round is done, which stops CheckNextRoundSpawnConfig.
    /// </summary>
    public LevelRoundSpawnConfigElement? CurRoundSpawnConfig { get; private set; }

    public LevelSpecialRoundSpawnConfigElement? CurSpecialRoundSpawnConfig { get; private set; }

    public void AddIntervalTime(int time) => intervalTime += time;

    public void DecIntervalTime(int time) => intervalTime -= time;

    public void AddRoundKillCount(int count) => roundKillCount += count;

    public void CheckNextTimeSpawnConfig(int time)
    {
        // Takes all the rows that are due, and the last one wins: with rows at 0 and 30, a call at
        // 30 leaves the second current.
        while (monsterRepeatSpawnList.TryPeek(out var repeat) && repeat.spawnTime <= time)
            CurRepeatSpawnConfig = monsterRepeatSpawnList.Dequeue();

        // Takes one row per call, unlike the loop above. Of two rows due at second 60, the second
        // becomes current at the next call.
        if (!monsterOnceSpawnList.TryPeek(out var once) || once.spawnTime > time) return;
        CurOnceSpawnConfig = monsterOnceSpawnList.Dequeue();
        // The tip gets the seconds from this row to the next boss row still queued: a row at 100
        // and a boss at 110 give 10.
        if (once.showBossTip && monsterOnceSpawnList.FirstOrDefault(row => row.isBossRound) is { } boss)
            BattleEvent.OnShowBossTip.Invoke(boss.spawnTime - once.spawnTime);
    }

    public void CheckNextRoundSpawnConfig()
    {
        if (CurRoundSpawnConfig == null || roundKillCount < CurRoundSpawnConfig.needKillCount) return;
        // Surplus kills carry over: 12 kills against a need of 10 leave 2 for the next round.
        roundKillCount -= CurRoundSpawnConfig.needKillCount;
        BeginNextRound();
    }

    public void CheckNextSpecialRoundSpawnConfig(int allKillCount)
    {
        // Compares total kills and subtracts nothing, so thresholds of 50 and 120 are met at 50
        // and 120 kills, not at 50 and 170.
        if (CurSpecialRoundSpawnConfig == null || allKillCount < CurSpecialRoundSpawnConfig.allKillCount) return;
        CurSpecialRoundSpawnConfig = Next(specialRoundSpawnConfigList);
        if (CurSpecialRoundSpawnConfig is { isBossRound: true } boss) BattleEvent.OnShowBossTip.Invoke(boss.allKillCount);
    }

    private static T? Next<T>(Queue<T> rows) where T : class => rows.TryDequeue(out var row) ? row : null;

    private void InitTimeSpawns()
    {
        monsterRepeatSpawnList = RowsIn(LevelConfig.repeatSpawnConfig, id => Config.MonsterRepeatSpawnConfigData.Get($"{id}"),
            "时间模式 生成配置数量不对 LevelConfigId: ");
        // One-time rows are optional; without this test an empty list would be logged as an error
        // by RowsIn.
        if (LevelConfig.onceSpawnConfig.Count > 0)
            monsterOnceSpawnList = RowsIn(LevelConfig.onceSpawnConfig, id => Config.MonsterOnceSpawnConfigData.Get($"{id}"),
                "时间模式 特殊时间出怪配置数量不对 LevelConfigId: ");
        // Makes rows with spawnTime 0 current now, since the clock's first call comes with second
        // 1.
        CheckNextTimeSpawnConfig(0);
    }

    private void InitRoundSpawns()
    {
        roundSpawnConfigList = RowsIn([.. LevelConfig.roundSpawnConfig.Take(2)], Config.LevelRoundSpawnConfigData.Get,
            "波次关卡未填写范围 LevelConfigId: ");
        if (LevelConfig.roundSpecialSpawnConfig.Count > 0)
            specialRoundSpawnConfigList = RowsIn(LevelConfig.roundSpecialSpawnConfig, Config.LevelSpecialRoundSpawnConfigData.Get,
                "特殊波次关卡范围填写数量有误 LevelConfigId: ");
        BeginNextRound();
        CurSpecialRoundSpawnConfig = Next(specialRoundSpawnConfigList);
    }

    private void BeginNextRound()
    {
        CurRoundSpawnConfig = Next(roundSpawnConfigList);
        // CurRound keeps the number of the last round when no row is left.
        if (CurRoundSpawnConfig != null) CurRound++;
    }

    private Queue<T> RowsIn<T>(List<int> range, Func<int, T?> rowOf, string complaint) where T : class
    {
        // Both ends are included: [3, 6] gives rows 3, 4, 5 and 6. A reversed pair gives an empty
        // queue, and OfType leaves out ids that have no row.
        if (range is [var first, var last])
            return new(Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(rowOf).OfType<T>());
        Log.Error(complaint + ID);
        return [];
    }
}
