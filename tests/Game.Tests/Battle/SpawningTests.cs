/*
 * Checks which monsters a level brings, when and where, under clock-driven and kill-driven
 * spawning. Most tests swap the spawn tables for a few rows of their own through ByTime or
 * Prepared, then advance with At, which stops just after a given second and hands back the
 * monsters on the field. Prepared keeps monsters and hero from moving or fighting, so counts and
 * positions follow from the rows. The tests that need a shipped level start a real battle instead.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class SpawningTests
{
    private const string Slime = "101";
    private const string Mushroom = "102";
    private const string Boss = "302";

    [Fact]
    public void Batches_come_out_of_view_at_their_interval_into_the_emptiest_quadrant_until_the_cap()
    {
        using var game = ByTime(repeats:
        [
            new() { monsterIds = [Slime], interval = 3, perSpawnRange = [2, 2], maxCountInCamera = 4 },
            new() { spawnTime = 10, monsterIds = [Mushroom], interval = 1, perSpawnRange = [1, 1], maxCountInCamera = 5 },
        ]);

        // Slimes come in twos at seconds 3 and 6 and then stand at their cap of 4. The mushroom
        // row adds one at 10 and at 11 finds five on the field, so its cap counts the slimes too.
        // The seconds must rise, since each step of the query runs the game on.
        Assert.Equal([0, 0, 2, 2, 2, 4, 4, 4, 4, 5, 5], Enumerable.Range(1, 11).Select(second => At(game, second).Count));

        Assert.Equal(Mushroom, game.Field.Enemies[^1].monsterConfig.id);
        var places = game.Field.Enemies.Select(enemy => enemy.Node.Position).ToList();
        Assert.Equal([(1, 1), (1, 1), (-1, 1), (-1, 1), (-1, -1)],
            places.Select(place => (Math.Sign(place.X), Math.Sign(place.Y))));
        Assert.All(places,
            place => Assert.True(!game.Field.CameraBound.Contains(place) && game.Field.CameraBound.Grown(1.01f).Contains(place)));
    }

    [Fact]
    public void One_shot_rows_take_their_shapes_and_one_that_shares_a_second_is_lost()
    {
        // Neither of the first two rows sets spawnTime, so they fall on the same second, and the
        // mushroom row, being the later, is dropped.
        using var game = ByTime(onces:
        [
            new() { monsterIds = [Slime], spawnType = MonsterOnceSpawnType.Radius, radius = 5, count = 4 },
            new() { monsterIds = [Mushroom] },
            new() { spawnTime = 2, monsterIds = [Slime], spawnType = MonsterOnceSpawnType.PlayerOffset, offsetVec2 = new(2, 3) },
            new() { spawnTime = 3, monsterIds = [Slime], spawnType = MonsterOnceSpawnType.Formation, formationConfig = "wedge" },
        ]);

        var places = At(game, 3).Select(enemy => enemy.Node.Position).ToList();

        // Four ring places and the offset one come first, so the formation starts at index 5 and
        // its offsets are measured from that monster.
        var wedge = ConfigManager.Instance.MonsterFormationData.Get("wedge")!.posList.Select(offset => places[5] + offset);
        Assert.Equal([new(5, 0), new(0, 5), new(-5, 0), new(0, -5), new(2, 3), .. wedge], places,
            (a, b) => Vector2.Distance(a, b) < 0.1f);
        // At (2, 3) it is about 3.6 from the hero, inside the ring's 5.
        Assert.Same(game.Field.Enemies[4], game.Field.GetNearestEnemy());
    }

    [Fact]
    public void A_boss_round_is_announced_clears_the_field_and_holds_the_clock_until_the_boss_dies()
    {
        using var game = ByTime(
            repeats: [new() { monsterIds = [Slime], interval = 1, perSpawnRange = [1, 1], maxCountInCamera = 9 }],
            onces: [new() { spawnTime = 1, showBossTip = true },
                new() { spawnTime = 4, monsterIds = [Boss], isBossRound = true }]);
        List<int> warnings = [];
        BattleEvent.OnShowBossTip.AddListener(warnings.Add);

        var boss = Assert.Single(At(game, 7));
        Assert.Equal([3], warnings);
        // Seven real seconds have passed, but the battle clock stands at the boss's 4. The slimes
        // swept away do not count as kills.
        Assert.Equal((Boss, 4, 0), (boss.monsterConfig.id, game.Battle.BattleTime, game.Battle.HitEnemyCount));

        boss.KillSelf();
        At(game, 9);
        // The two seconds since the boss died are added to the 4 at which the clock stood.
        Assert.Equal(6, game.Battle.BattleTime);
    }

    [Fact]
    public void Rounds_advance_by_kills_and_special_rows_come_at_their_totals()
    {
        using var game = Prepared(game =>
        {
            game.EditTable<LevelConfig>(levels =>
            {
                var level = levels.Get("1")!;
                (level.spawnMode, level.repeatMonsterCountRatio) = (LevelSpawnMode.RoundMode, 1.5f);
                (level.roundSpawnConfig, level.roundSpecialSpawnConfig) = ([1, 3], [1, 2]);
            });
            LevelRoundSpawnConfigElement Round(int round, int kills) => new()
            {
                round = round,
                needKillCount = kills,
                monsterIds = [Slime],
                interval = 1,
                perSpawnRange = [3, 3],
                maxCountInCamera = 1,
            };
            // Round 2 has no row, so the count can move on to 2 but finds nothing to spawn and no
            // kill goal there.
            game.EditTable<LevelRoundSpawnConfig>(rounds => rounds.dataList = [Round(1, kills: 2), Round(3, kills: 3)]);
            game.EditTable<LevelSpecialRoundSpawnConfig>(specials => specials.dataList =
            [
                new() { id = 1, allKillCount = 1, monsterIds = [Mushroom] },
                new() { id = 2, allKillCount = 5, monsterIds = [Boss], isBossRound = true },
            ]);
        });
        List<int> warnings = [];
        BattleEvent.OnShowBossTip.AddListener(warnings.Add);
        var batch = At(game, 1).ToList();
        // Three times the ratio of 1.5 is 4.5, made up to 5. The cap of 1 does not cut this batch
        // short.
        Assert.Equal(5, batch.Count);

        List<int> rounds = [];
        foreach (var enemy in batch)
        {
            enemy.KillSelf();
            game.Step(2);
            rounds.Add(game.Battle.LevelData.CurRound);
            // The mushroom comes after the first kill and stays last on the field until the fifth
            // brings the boss.
            Assert.Equal(enemy == batch[^1] ? Boss : Mushroom, game.Field.Enemies[^1].monsterConfig.id);
        }

        Assert.Equal([1, 2, 2, 2, 2], rounds);
        Assert.Equal([5], warnings);
        Assert.Null(game.Battle.LevelData.CurRoundSpawnConfig);
        Assert.Single(At(game, 4));
    }

    [Fact]
    public void Bad_rows_are_reported_and_the_battle_goes_on()
    {
        using var game = ByTime(
            repeats: [new() { monsterIds = [Slime], interval = 1, perSpawnRange = [1], maxCountInCamera = 9 }],
            onces: [new() { spawnTime = 1, monsterIds = ["nobody"] }, new() { spawnTime = 2, monsterIds = [Slime] }]);

        // The repeat row lacks the upper end of its range and the row of second 1 names an unknown
        // monster, so the one monster present is the slime of second 2.
        Assert.Single(At(game, 2));
        game.ExpectError("生成配置中生成个数左右间隔数组长度不是 2, id 1");
        game.ExpectError("MonsterConfig 未找到 id: nobody");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Killing_whatever_comes_brings_the_final_boss_of_a_shipped_level(int level)
    {
        using var game = TestGame.InBattle(level: level, prepare: game => game.StopLevelling());
        game.Disarm();
        Time.Scale = 30;

        // The condition does the work as well as the check: at each look it kills what is on the
        // field, until it meets the monster whose death would win the level.
        game.RunUntil(seconds: 30, what: "the final boss is out", condition: () =>
        {
            foreach (var enemy in game.Field.Enemies.ToList())
            {
                if (game.Battle.CheckKillEnemyToPassLevel(enemy.monsterConfig.id)) return true;
                enemy.KillSelf();
            }
            return false;
        });
    }

    [Fact]
    public void A_final_boss_brought_along_to_the_arena_is_in_view_there_at_once()
    {
        using var game = TestGame.InBattle(level: 1, prepare: game => game.StopLevelling());
        game.Disarm();
        game.Hero.Node.Position = new(40, 0);
        var boss = game.Spawn(game.Battle.LevelData.LevelConfig.finalBossId, new(40, 3));
        game.Step(2);

        game.Field.MoveHeroToArena();
        // No frame runs between the move and these checks, so the boss must arrive with the hero.
        // It stood 3 away from him before and should still be about as far, now measured from the
        // origin.
        Assert.InRange(boss.Node.Position.Length(), 2, 4);
        Assert.True(game.Field.IsEnemyInCameraBound(boss));
    }

    /// <summary>The monsters shortly after a second of the real clock.</summary>
    private static IReadOnlyList<Enemy> At(TestGame game, int second)
    {
        // Waits for an exact second, so successive calls need rising seconds. The real clock is
        // used because the battle clock stands still in a boss round.
        game.RunUntil(() => game.Battle.RealBattleTime == second);
        game.Step(3);
        return game.Field.Enemies;
    }

    private static TestGame ByTime(
        List<MonsterRepeatSpawnConfigElement>? repeats = null, List<MonsterOnceSpawnConfigElement>? onces = null) =>
        Prepared(game =>
        {
            // Numbering from 1 puts the rows inside the [1, 9] given to the level below, so a list
            // may hold nine at most. A list left out becomes an empty table.
            foreach (var (i, row) in (repeats ??= []).Index()) row.id = $"{i + 1}";
            foreach (var (i, row) in (onces ??= []).Index()) row.id = $"{i + 1}";
            game.EditTable<MonsterRepeatSpawnConfig>(table => table.dataList = repeats);
            game.EditTable<MonsterOnceSpawnConfig>(table => table.dataList = onces);
            game.EditTable<LevelConfig>(levels => levels.Get("1")!.repeatSpawnConfig = levels.Get("1")!.onceSpawnConfig = [1, 9]);
        });

    /// <summary>Nobody moves or fights, so monsters are found where they were put.</summary>
    private static TestGame Prepared(Action<TestGame> prepare)
    {
        var game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.EditTable<MonsterConfig>(monsters => monsters.dataList.ForEach(monster =>
                (monster.speed, monster.skillIdList, monster.recoveryOutCamera) = (0, [], false)));
            prepare(game);
        });
        game.Disarm();
        return game;
    }
}
