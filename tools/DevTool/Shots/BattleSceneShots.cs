/*
 * Stages the battlefield in three ways. On swaps the map of level 1, stops levelling and spawning,
 * and lets a stage method place what the picture needs. Crowd, Melee and the other stage methods
 * end by running the game briefly, so that what they placed has taken effect. Played instead
 * leaves a level to the bot until a given second.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The field of battle: a crowd in each landscape, and each shape of map.</summary>
public sealed class BattleSceneShots : IShotSet
{
    /// <summary>
    /// Regions run from 0 to 4 and start again at the sixth landscape, because the monster ids are
    /// derived from them.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. MapTemplates.Landscapes.Select((landscape, index) =>
            On(index == 0 ? "BattleScene" : $"BattleScene-crowd-{landscape}", landscape, game => Crowd(game, region: index % 5))),
        On("BattleScene-map-wide-top", "forest-wide", game => WalkTo(game, new(3, 9))),
        On("BattleScene-map-wide-bottom", "shrine-wide", game => WalkTo(game, new(-20, -9))),
        On("BattleScene-map-tall", "citadel-tall", game => WalkTo(game, new(6, 20))),
        On("BattleScene-map-box-top", "mine-box", game => WalkTo(game, new(-12, 16))),
        On("BattleScene-map-box-bottom", "desert-box", game => WalkTo(game, new(12, -16))),
        On("BattleScene-map-cache", "marsh-wide", game => WalkTo(game, new(48, -3.5f))),
        On("BattleScene-map-arena", "snow", EnterArena),
        On("BattleScene-map-pickups", "forest", LayOutPickups),
        On("BattleScene-behind-tree", "forest", StandBehindATree),
        On("BattleScene-numbers", "forest", Melee),
        Played(101, second: 150),
        Played(101, second: 244),
        Played(501, second: 352),
    ];

    /// <summary>A shipped level, as it stands after the bot has played it so far.</summary>
    private static Shot Played(int level, int second) => new($"BattleScene-played-{level}-{second}", setup =>
    {
        // The level number packs chapter and level together: 501 gives chapter 5, level 1.
        var game = TestGame.InBattle(level / 100, level % 100, setup: setup,
            prepare: _ => TypicalAccount.At(level, isMapCopy: false).Grant());
        // The pattern also covers the time when there is no battle or it is not in play; the clock
        // is read only once it is.
        new BattleBot(game).PlayUntil(() => game.Battle is { IsInPlay: true } battle && battle.RealBattleTime >= second);
        return game;
    });

    private static Shot On(string key, string map, Action<TestGame> stage) => new(key, setup =>
    {
        // The map is changed in the prepare step because the battle is built from the table.
        var game = TestGame.InBattle(setup: setup, prepare: game =>
        {
            game.EditTable<LevelConfig>(levels => levels.Get("1")!.mapConfig = map);
            game.StopLevelling();
        });
        game.StopSpawning();
        stage(game);
        return game;
    });

    private static void Crowd(TestGame game, int region)
    {
        // Each region lies 20 units further along x, so region 3 is staged around (60, 6).
        if (region > 0) WalkTo(game, new(20 * region, 6));
        var hero = game.Hero.Node.Position;
        // Every ninth drop is "11": i = 0, 9, 18, 27 and 36, five of the forty.
        for (var i = 0; i < 40; i++) game.Drop(i % 9 == 0 ? "11" : "1", hero + Somewhere(2, 5));
        // With no attack the crowd cannot wear the hero down while the scene runs. Region 2 draws
        // on ids 109 to 111.
        for (var i = 0; i < 90; i++) game.Spawn($"{101 + 4 * region + i % 3}", hero + Somewhere(4, 8), hpRatio: 3, atkRatio: 0);
        game.Spawn($"{201 + region}", hero + new Vector2(-2, 6), atkRatio: 0);
        game.Run(2.2f);
    }

    /// <summary>Weapons at their last level in a tight crowd: the numbers of many blows at once.</summary>
    private static void Melee(TestGame game)
    {
        // Enough health to outlast the scene whatever reaches the hero.
        game.Hero.Hp = game.Hero.MaxHp = 1_000_000;
        foreach (var id in (string[])["101", "102", "103", "105"])
            game.Hero.AddOrUpgradeSkillToLv(id, ConfigManager.Instance.SkillConfigData.Get(id)!.maxLv);
        var hero = game.Hero.Node.Position;
        // The high health ratio keeps the monsters standing, so the blows go on giving numbers
        // until the picture.
        for (var i = 0; i < 120; i++) game.Spawn($"{101 + i % 3}", hero + Somewhere(1, 3), hpRatio: 40, atkRatio: 0);
        game.Run(1.6f);
    }

    /// <summary>
    /// Picks a random direction and distance, then stretches it upwards to suit the tall picture:
    /// Somewhere(2, 5) reaches at most 5 to the side but 7 up or down.
    /// </summary>
    private static Vector2 Somewhere(float nearest, float farthest) =>
        Maths.Direction(Rng.Range(0f, 360f)) * Rng.Range(nearest, farthest) * new Vector2(1, 1.4f);

    private static void WalkTo(TestGame game, Vector2 place)
    {
        // Sets the position outright, with no walking between; the second that follows lets the
        // rest of the game catch up.
        game.Hero.Node.Position = place;
        game.Run(1);
    }

    private static void EnterArena(TestGame game)
    {
        game.Drop("34", game.Hero.Node.Position);
        game.Run(1.25f);
    }

    private static void StandBehindATree(TestGame game)
    {
        // Finds the tree by the spot it is nearest to, so a small shift in the map's layout does
        // not matter. The map must hold at least one CoverFade.
        var tree = game.Field.Node.GetAllInChildren<CoverFade>()
            .MinBy(each => Vector2.Distance(each.Node.Position, new(-3.4f, 3.6f)))!;
        // Y grows upwards, so a hero slightly above the tree's position stands behind it.
        game.Hero.Node.Position = tree.Node.Position + new Vector2(0.3f, 0.7f);
        game.Spawn("101", tree.Node.Position + new Vector2(1.5f, 1.2f), atkRatio: 0);
        game.Run(1);
    }

    private static void LayOutPickups(TestGame game)
    {
        var kinds = ConfigManager.Instance.BattleItemConfigData.dataList.Where(row => row.type != BattleItemType.BossDoor);
        // Six to a row, using whole-number division for the row: item 7 lands at x = 1.2 - 3.5 =
        // -2.3 and y = -2 - 1.3 = -3.3.
        foreach (var (i, row) in kinds.Index()) game.Drop(row.id, new(i % 6 * 1.2f - 3.5f, -2 - i / 6 * 1.3f));
        game.Drop("31", new(0, 3.2f));
        game.Run(0.5f);
        game.Hero.Relive(isMaxHp: true);
        // The type's number sets both place and amount: type 2 shows 128 << 2 = 512 at x = 1.
        foreach (var type in Enum.GetValues<JumpTextType>())
            game.Field.ShowHpDecNum(new((int)type * 2 - 3, -7), type, 128 << (int)type);
        game.Field.CreateEnemyHitEffect(new(2, 0));
        game.Run(0.3f);
    }
}
