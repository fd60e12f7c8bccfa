/*
 * Turns spawn rows into monsters on the field. CreateMonsters serves the rows that go by time and
 * CheckSpecialRound the one that goes by kills; both choose places and end in
 * CreateMonsterWithMoveDir, which loads the template, sets the monster up and adds it to
 * enemyList. A boss round clears the field first, so it has to begin before its own monsters are
 * made.
 */
namespace Lanternfall.Game.Battle;

// When monsters come, and how many.
public sealed partial class BattleScene
{
    private static LevelData levelData => Battle.LevelData;

    /// <summary>Spawns what is due in this battle second.</summary>
    public void CreateMonsters()
    {
        RepeatingSpawnRow? repeating =
            levelData.SpawnMode == LevelSpawnMode.RoundMode ? levelData.CurRoundSpawnConfig : levelData.CurRepeatSpawnConfig;
        // At most one batch comes per call, and the interval is spent even if CreateBatch then
        // finds the field full.
        if (repeating != null && levelData.intervalTime >= repeating.interval)
        {
            levelData.DecIntervalTime(repeating.interval);
            CreateBatch(repeating);
        }
        // The times must be equal, so the row spawns only in a call made during its very second.
        if (levelData.CurOnceSpawnConfig is { } once && once.spawnTime == Battle.BattleTime)
        {
            if (once.isBossRound) BeginBossRound();
            CreateOnceSpawn(once);
        }
    }

    /// <summary>
    /// Spawns the row at once: its spawnTime is not looked at, and isBossRound starts no boss round
    /// here.
    /// </summary>
    public void CreateOnceSpawnById(string id)
    {
        if (ConfigManager.Instance.MonsterOnceSpawnConfigData.Get(id) is { } row) CreateOnceSpawn(row);
        else Log.Error("Once Create Config 不存在, id: " + id);
    }

    /// <summary>The monster is there when the call returns, unless its template has yet to load.</summary>
    public void CreateMonster(string id, Vector2 pos, float atkRatio, float defenseRatio, float hpRatio) =>
        CreateMonsterWithMoveDir(id, pos, null, atkRatio, defenseRatio, hpRatio);

    /// <inheritdoc cref="CreateMonster"/>
    public void CreateMonsterWithMoveDir(
        string id, Vector2 pos, Vector2? moveDir, float atkRatio, float defenseRatio, float hpRatio)
    {
        if (ConfigManager.Instance.MonsterConfigData.Get(id) is not { } row)
        {
            Log.Error("MonsterConfig 未找到 id: " + id);
            return;
        }
        if (!row.enemyPrefab.IsValid)
        {
            Log.Error("Enemy Prefab 不存在 id: " + id);
            return;
        }
        row.enemyPrefab.Load(this, template =>
        {
            var enemy = template.Instantiate(entityLayer, pos).Get<Enemy>()!;
            // Init reads the row and the ratios to work out speed, health and attack, so both are
            // set before it.
            enemy.monsterConfig = row;
            enemy.InitRatio(atkRatio, defenseRatio, hpRatio);
            enemy.Init();
            // Comes after Init, which turns the monster towards the hero and would overwrite this
            // direction.
            if (moveDir is { } direction) enemy.SetMoveDir(direction);
            enemyList.Add(enemy);
            if (row.monsterType == MonsterType.Boss) bossList.Add(enemy);
        });
    }

    private void CreateBatch(RepeatingSpawnRow row)
    {
        // Checked once per batch against the whole list, dying monsters included, so a batch may
        // pass the limit: 99 present under a limit of 100 still lets 5 more in.
        if (enemyList.Count >= row.maxCountInCamera) return;
        if (row.perSpawnRange is not [var least, var most])
        {
            Log.Error(row is LevelRoundSpawnConfigElement round
                ? $"波次生成配置中生成个数左右间隔数组长度不是 2, id {round.round}"
                : $"生成配置中生成个数左右间隔数组长度不是 2, id {((MonsterRepeatSpawnConfigElement)row).id}");
            return;
        }
        var ratio = levelData.LevelConfig.repeatMonsterCountRatio;
        // A ratio of 0 counts as 1. With a ratio of 1.5, a draw of 3 gives 4.5, rounded up to 5.
        var count = Maths.Ceil((ratio == 0 ? 1 : ratio) * Rng.Range(least, most + 1));
        UpdateZoneEnemyCount();
        for (var i = 0; i < count; i++) CreateOneOf(row, PointOutOfView());
    }

    private void CreateOnceSpawn(MonsterOnceSpawnConfigElement row)
    {
        var hero = Player.Node.Position;
        if (row.createType == MonsterOnceCreateType.BattleItem)
        {
            // Other spawn types, or an empty item list, drop nothing.
            if (row is { spawnType: MonsterOnceSpawnType.PlayerOffset, itemIds.Count: > 0 })
                DropBattleItem(hero + row.offsetVec2, Rng.Pick(row.itemIds), 1, 0);
            return;
        }
        switch (row.spawnType)
        {
            case MonsterOnceSpawnType.Normal:
                CreateOneOf(row, PointOutOfView());
                break;
            case MonsterOnceSpawnType.Formation:
                CreateFormation(row);
                break;
            case MonsterOnceSpawnType.Radius:
                // Spreads them evenly on a circle around the hero: a count of 4 gives 0, 90, 180
                // and 270 degrees. A count of 0 never reaches the division.
                for (var i = 0; i < row.count; i++) CreateOneOf(row, hero + row.radius * Maths.Direction(i * 360 / row.count));
                break;
            case MonsterOnceSpawnType.PlayerOffset:
                CreateOneOf(row, hero + row.offsetVec2);
                break;
        }
    }

    private void CreateFormation(MonsterOnceSpawnConfigElement row)
    {
        // An unknown or empty formation spawns nothing.
        if (ConfigManager.Instance.MonsterFormationData.Get(row.formationConfig)?.posList is not [var leader, ..] offsets) return;
        var origin = PointOutOfView();
        // The first offset sets one direction for all, so the formation keeps its shape as it
        // crosses; with null, each monster faces the hero from its own place.
        Vector2? moveDir = row.sameMoveDir ? (Player.Node.Position - (origin + leader)).Normalized : null;
        foreach (var offset in offsets) CreateOneOf(row, origin + offset, moveDir);
    }

    private void CheckSpecialRound()
    {
        if (levelData.CurSpecialRoundSpawnConfig is not { } row || Battle.HitEnemyCount != row.allKillCount) return;
        if (row.isBossRound) BeginBossRound();
        CreateOneOf(row, PointOutOfView());
        levelData.CheckNextSpecialRoundSpawnConfig(Battle.HitEnemyCount);
    }

    private void BeginBossRound()
    {
        BattleEvent.OnBossCome.Invoke();
        Battle.PauseBattleTime();
        RemoveAllEnemy();
    }

    private void CreateOneOf(SpawnRow row, Vector2 pos, Vector2? moveDir = null)
    {
        // Each call draws its own id, so one batch can mix kinds; a row without ids spawns
        // nothing.
        if (row.monsterIds.Count > 0)
            CreateMonsterWithMoveDir(Rng.Pick(row.monsterIds), pos, moveDir, row.atkRatio, row.defenseRatio, row.hpRatio);
    }
}
