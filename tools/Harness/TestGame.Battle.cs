namespace Lanternfall.Harness;

public sealed partial class TestGame
{
    public BattleManager Battle => BattleManager.Instance;

    public BattleScene Field => BattleScene.Instance;

    public Player Hero => Field.Player;

    /// <summary>
    /// A level as it is shipped, at second 0 and in play: past the loading screen, the dialogue and the star goals.
    /// </summary>
    /// <param name="prepare">Runs before the battle is set up: the place to edit tables and records.</param>
    public static TestGame InBattle(
        int chapter = 1, int level = 1, string hero = "1", bool isMapCopy = false, Action<TestGame>? prepare = null,
        WorldSetup? setup = null) =>
        new(setup, game =>
        {
            LoadIntoBareScene(game);
            prepare?.Invoke(game);
            game.ChooseBattle(chapter, level, hero, isMapCopy);
            game.SkipIntoBattle();
        });

    /// <summary>
    /// The first level with its clock running, but without spawns, obstacles nearby, lying pickups or level-ups.
    /// </summary>
    /// <inheritdoc cref="InBattle"/>
    public static TestGame InEmptyBattle(string hero = "1", Action<TestGame>? prepare = null, WorldSetup? setup = null)
    {
        var game = InBattle(hero: hero, setup: setup, prepare: game =>
        {
            game.EditTable<LevelConfig>(levels =>
            {
                var first = levels.Get("1")!;
                (first.repeatSpawnConfig, first.onceSpawnConfig) = ([0, 0], []);
                game.EditRow<LevelMapConfig>(first.mapConfig, map => map.ruleMapList.Clear());
            });
            game.EditRow<BattleRandomItemConfig>("wild", list => list.randomItemElementList.Clear());
            game.StopLevelling();
            prepare?.Invoke(game);
        });
        foreach (var obstacle in Scenes.Root.GetAllInChildren<StaticEntity>()) obstacle.Enabled = false;
        return game;
    }

    /// <summary>
    /// Does what the level-entry screen does before it loads the battle, at no cost; the level is unlocked for it.
    /// </summary>
    public void ChooseBattle(int chapter = 1, int level = 1, string hero = "1", bool isMapCopy = false)
    {
        if (isMapCopy) MapCopyManager.Instance.UnlockMapCopy(chapter, level);
        else ChapterLevelManager.Instance.UnlockChapterLevel(chapter, level);
        HeroManager.Instance.SelectHero(hero);
        Battle.SetBattleHeroId(hero);
        Battle.SetChapterLevelId(isMapCopy, chapter, level);
        Battle.SetBattleLevelId(Battle.Stage?.levelConfigId ?? "");
    }

    /// <summary>A monster of a row, there when the call returns. The first of its kind takes a frame to load.</summary>
    public Enemy Spawn(string monsterId, Vector2 position, float hpRatio = 1, float atkRatio = 1, float defenseRatio = 1)
    {
        var row = ConfigManager.Instance.MonsterConfigData.Get(monsterId) ?? throw Failure($"There is no monster {monsterId}.");
        AwaitLoad(row.enemyPrefab);
        Field.CreateMonster(monsterId, position, atkRatio, defenseRatio, hpRatio);
        return Field.Enemies[^1];
    }

    /// <summary>A pickup lying exactly at a point. The first of its kind takes a frame to load.</summary>
    public BattleItem Drop(string itemId, Vector2 position, int value = 1)
    {
        var row = ConfigManager.Instance.BattleItemConfigData.Get(itemId) ?? throw Failure($"There is no pickup {itemId}.");
        return BattleItem.Place(AwaitLoad(row.prefab), Field.entityLayer, position, itemId, value);
    }

    /// <summary>Clears the field and holds the battle clock, as a boss round does: nothing comes until a boss dies.</summary>
    public void StopSpawning()
    {
        Battle.PauseBattleTime();
        Field.RemoveAllEnemy();
    }

    /// <summary>Puts the next level out of reach, so that no cards interrupt.</summary>
    public void StopLevelling() => this.EditTable<HeroExpConfig>(curve => curve.heroExpList = [int.MaxValue]);

    /// <summary>Takes away every skill of the hero.</summary>
    public void Disarm()
    {
        foreach (var skill in Hero.allSkillList.ToList()) Hero.RemoveSkill(skill);
    }

    private Template AwaitLoad(LoadAssetReferenceTemplate reference)
    {
        Template? loaded = null;
        reference.Load(template => loaded = template);
        RunUntil(() => loaded != null, seconds: 1, what: $"{reference} has loaded");
        return loaded!;
    }

    private void SkipIntoBattle()
    {
        Scenes.LoadNow("BattleScene");
        Field.PrestartBattle();
        Field.StopTasks();
        Step();
        Field.SetUpField();
        // Chunks load, then draw their pickups, which load in turn.
        Step(3);
        Field.StartBattle();
    }
}
