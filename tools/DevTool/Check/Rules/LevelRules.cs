/*
 * Tests maps and spawn rows on their own, then each level as a whole. For a level, the spawn mode
 * selects CheckRounds or CheckTimes, which check the schedule and return its spawn rows. BossDoors
 * finds the doors those rows lead to, and the spawns behind the doors join the list. Only then can
 * CheckLevel decide whether the final boss is sure to appear.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Every level can be played, and won.</summary>
internal static class LevelRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var map in check.All<LevelMapConfig>())
            CheckBorders(check, map);
        foreach (var spawn in check.All<SpawnRow>())
            CheckSpawn(check, spawn);
        foreach (var level in check.All<LevelConfigElement>())
            CheckLevel(check, level);
    }

    private static void CheckBorders(ContentCheck check, LevelMapConfig map)
    {
        bool Has(LevelMapDirection side) => map.GetConfineMapConfig(side) != null;

        // Reads as "if horizontal, then both borders": a map that is not a strip passes without
        // any.
        check.Require(!map.onlyHorizontal || Has(LevelMapDirection.Top) && Has(LevelMapDirection.Bottom),
            map, nameof(map.confineMapList), "a horizontal strip needs a Top and a Bottom border");
        check.Require(!map.onlyVertical || Has(LevelMapDirection.Left) && Has(LevelMapDirection.Right),
            map, nameof(map.confineMapList), "a vertical strip needs a Left and a Right border");
    }

    private static void CheckSpawn(ContentCheck check, SpawnRow spawn)
    {
        if (spawn is MonsterOnceSpawnConfigElement { createType: MonsterOnceCreateType.BattleItem } pickup)
        {
            check.RequireFilled(pickup, nameof(pickup.itemIds));
            check.Require(pickup.spawnType == MonsterOnceSpawnType.PlayerOffset,
                pickup, nameof(pickup.spawnType), "a pickup only spawns with PlayerOffset");
        }
        if (spawn is MonsterOnceSpawnConfigElement { spawnType: MonsterOnceSpawnType.Formation } formation)
            check.RequireFilled(formation, nameof(formation.formationConfig));
        // The rest concerns boss rounds only. There, each monster id that finds a row must belong
        // to a boss that is not recovered, neither off camera nor by a time above 0.
        if (spawn is not OneShotSpawnRow { isBossRound: true })
            return;

        check.RequireFilled(spawn, nameof(spawn.monsterIds));
        foreach (var monster in check.Monsters(spawn.monsterIds))
            check.Require(monster is { monsterType: MonsterType.Boss, recoveryOutCamera: false, recoveryTime: <= 0 },
                spawn, nameof(spawn.monsterIds), $"{monster.id} must be a Boss that never leaves, or the clock stays held");
    }

    private static void CheckLevel(ContentCheck check, LevelConfigElement level)
    {
        var spawns = level.spawnMode == LevelSpawnMode.RoundMode ? CheckRounds(check, level) : CheckTimes(check, level);

        // BossDoors returns a finished list, so the loop may add to spawns while it runs. A lazy
        // query over spawns would throw once the list changed.
        foreach (var door in BossDoors(check, spawns))
        {
            // The arena must be on this level's own map; one on some other map is not enough.
            if (ContentCheck.Config.LevelMapConfigData.Get(level.mapConfig) is { } map)
                check.Require(map.bossMapList.Exists(arena => arena.id == door.bossMapId), door, nameof(door.bossMapId),
                    $"the map \"{map.id}\" of level {level.id} has no arena \"{door.bossMapId}\"");
            // What spawns in the arena counts as part of the level, so a final boss met only
            // behind a door is found below.
            if (ContentCheck.Config.MonsterOnceSpawnConfigData.Get(door.bossOnceCreateConfigId) is { } inArena)
                spawns.Add(inArena);
        }

        // Without a row for the final boss there is nothing more to compare, so the checks end
        // here.
        if (ContentCheck.Config.MonsterConfigData.Get(level.finalBossId) is not { } boss)
            return;
        check.Require(boss is { monsterType: MonsterType.Boss, isFinalBoss: true },
            level, nameof(level.finalBossId), $"{boss.id} must be a Boss with isFinalBoss");
        // A spawn is sure to bring the boss only if all its ids are that boss; one that lists the
        // boss beside another monster does not count. The count test is needed because TrueForAll
        // is true for an empty list.
        check.Require(spawns.Exists(spawn => spawn.monsterIds.Count > 0 && spawn.monsterIds.TrueForAll(id => id == boss.id)),
            level, nameof(level.finalBossId), $"no spawn of the level is sure to bring {boss.id}");
    }

    /// <summary>
    /// Checks a level that runs by the clock, and returns its repeating and single spawns together
    /// for the door and boss checks.
    /// </summary>
    private static List<SpawnRow> CheckTimes(ContentCheck check, LevelConfigElement level)
    {
        var repeats = check.InRange<MonsterRepeatSpawnConfig, MonsterRepeatSpawnConfigElement>(level.repeatSpawnConfig);
        var onces = check.InRange<MonsterOnceSpawnConfig, MonsterOnceSpawnConfigElement>(level.onceSpawnConfig);

        check.RequireFilled(level, nameof(level.totalTime), nameof(level.repeatSpawnConfig));
        if (repeats is [var first, ..])
            check.Require(first.spawnTime == 0, first, nameof(first.spawnTime), "a level's first row starts at 0");
        check.RequireRising(repeats, row => row.spawnTime, nameof(MonsterRepeatSpawnConfigElement.spawnTime));
        check.RequireRising(onces, row => row.spawnTime, nameof(MonsterOnceSpawnConfigElement.spawnTime));
        return [.. repeats, .. onces];
    }

    /// <summary>
    /// Checks a level that runs by rounds. Its special rounds start at a total kill count, so they
    /// are measured against the kills of all rounds together.
    /// </summary>
    private static List<SpawnRow> CheckRounds(ContentCheck check, LevelConfigElement level)
    {
        var rounds = check.InRange<LevelRoundSpawnConfig, LevelRoundSpawnConfigElement>(level.roundSpawnConfig);
        var specials = check.InRange<LevelSpecialRoundSpawnConfig, LevelSpecialRoundSpawnConfigElement>(
            level.roundSpecialSpawnConfig);

        check.RequireFilled(level, nameof(level.roundSpawnConfig));
        check.Require(level.totalRound == rounds.Count, level, nameof(level.totalRound), $"the level has {rounds.Count} rounds");
        check.RequireRising(specials, row => row.allKillCount, nameof(LevelSpecialRoundSpawnConfigElement.allKillCount));
        // Rounds of 20, 30 and 50 kills end at 100, so a special round at 100 passes and one at
        // 101 is reported. Looking at the last row is enough because the rows are required to
        // rise.
        int kills = rounds.Sum(round => round.needKillCount);
        if (specials is [.., var last])
            check.Require(last.allKillCount <= kills,
                last, nameof(last.allKillCount), $"the rounds of level {level.id} end after {kills} kills");
        return [.. rounds, .. specials];
    }

    /// <summary>The boss doors that these spawns place, or that their monsters drop.</summary>
    private static List<BattleItemConfigElement> BossDoors(ContentCheck check, List<SpawnRow> spawns)
    {
        var placed = spawns.OfType<MonsterOnceSpawnConfigElement>().SelectMany(spawn => spawn.itemIds);
        // Follows each spawned monster to the ids it drops, which are item ids like those placed
        // directly.
        var dropped = check.Monsters(spawns.SelectMany(spawn => spawn.monsterIds))
            .SelectMany(monster => monster.dropList, (_, drop) => drop.dropId);
        // Union keeps a door that is both placed and dropped from being listed twice, and OfType
        // discards ids that found no item.
        return [.. placed.Union(dropped).Select(ContentCheck.Config.BattleItemConfigData.Get).OfType<BattleItemConfigElement>()
            .Where(item => item.type == BattleItemType.BossDoor)];
    }

    /// <summary>
    /// Ids without a row are left out, so callers see only monsters that exist, and an id listed
    /// twice comes back twice.
    /// </summary>
    private static IEnumerable<MonsterConfigElement> Monsters(this ContentCheck check, IEnumerable<string> ids) =>
        ids.Select(ContentCheck.Config.MonsterConfigData.Get).OfType<MonsterConfigElement>();
}
