/*
 * Checks how the configuration tables are read, looked up and shared between test worlds. A test
 * gives a HeadlessWorld patched JSON content, calls LoadTables, then reads rows through
 * ConfigManager.Instance; nothing can be looked up before that call. Expected failures are claimed
 * with ExpectError and the log lines. Edits made through a world last until its Restart, and the
 * last test relies on that.
 */
namespace Lanternfall.Game.Tests.Foundation.Tables;

public class ConfigManagerTests
{
    private static readonly int[] HeroLevels = [0, 1, 2, 7];

    /// <summary>
    /// Read anew at each use, so no test holds on to one instance across a Restart.
    /// </summary>
    private static ConfigManager Config => ConfigManager.Instance;

    private static HeadlessWorld Start(ContentFolder content) => new(new() { Content = content });

    [Fact]
    public void TheShippedTablesLoadAndWaitingCallersRunInOrder()
    {
        using var world = new HeadlessWorld();
        List<string> calls = [];
        Config.AddAllConfigLoadedCb(() =>
        {
            // The first callback registers another while the callbacks are being run. It is
            // expected to run at once, so "nested" lands before "second" instead of joining the
            // end of the queue.
            calls.Add("first");
            Config.AddAllConfigLoadedCb(() => calls.Add("nested"));
        });
        Config.AddAllConfigLoadedCb(() => calls.Add("second"));
        Assert.Empty(calls);

        world.LoadTables();

        Assert.Equal(["first", "nested", "second"], calls);
        Assert.Contains("All Config Loaded", world.Logged.Lines);
    }

    [Theory]
    [InlineData(null, "HeroConfig.json: the file is missing")]
    [InlineData("[\n{\"id\": }]", "HeroConfig.json: bad JSON on line 2")]
    [InlineData("{}", "must be a list of rows")]
    [InlineData("""[{"id": "1", "speed": 3}]""", "row 1, speed:")]
    [InlineData("""[{"id": "1", "initHeroState": "Asleep"}]""", "row 1, initHeroState:")]
    [InlineData("""[{"id": "1", "heroIcon": 3}]""", "row 1, heroIcon:")]
    [InlineData("""[{"id": "1", "heroIcon": null}]""", "row 1, heroIcon:")]
    [InlineData("""[{"id": "1", "trailColor": "red"}]""", "row 1, trailColor:")]
    [InlineData("""[{"id": "1", "additionCountList": [{"lv": 0.5}]}]""", "row 1, additionCountList[0].lv:")]
    public void AMissingOrUnreadableTableFailsTheLoad(string? heroes, string reported)
    {
        using var world = Start(PatchedContent.WithoutRows().WithTable<HeroConfig>(heroes));
        var told = false;
        Config.AddAllConfigLoadedCb(() => told = true);

        world.LoadTables();

        world.ExpectError(reported);
        // A failed load must neither mark the tables as loaded nor run the waiting callbacks,
        // which would otherwise read rows that are not there.
        Assert.False(Config.IsLoaded || told);
        Assert.DoesNotContain("All Config Loaded", world.Logged.Lines);
    }

    [Fact]
    public void RowsAreReadAsAPersonWritesThem()
    {
        using var world = Start(PatchedContent.WithoutRows().WithTable<SkillConfig>("""
            [
              // A comment, and a trailing comma.
              {"id": "9", "skillType": "Whip", "icon": "icons/skills/light-whip", "moveAccel": [0, -2.5],
               "fireAudioConfig": "ui/click"},
            ]
            """));

        var skill = world.LoadTables().SkillConfigData.Get("9")!;

        Assert.Equal((SkillEnum.Whip, new Vector2(0, -2.5f), "ui/click"),
            (skill.skillType, skill.moveAccel, skill.fireAudioConfig.audioPath));
        // The icon must be the very object that Sprite.Of gives for the key, not an equal copy.
        Assert.Same(Sprite.Of("icons/skills/light-whip"), skill.icon);
        // The row leaves effectPrefab out, yet the field can still be asked whether it is valid,
        // so callers need no null check.
        Assert.False(skill.effectPrefab.IsValid);
    }

    [Fact]
    public void ALaterRowWinsInMapsAndTheFirstInScans()
    {
        // Each table repeats a key with different values, so the asserts can tell which row was
        // taken.
        using var world = Start(PatchedContent.WithoutRows()
            .WithTable<MonsterConfig>("""[{"id": "1", "exp": 1}, {"id": "1", "exp": 2}]""")
            .WithTable<SkillConfig>("""[{"id": "9", "maxLv": 1}, {"id": "2"}, {"id": ""}, {"id": "9", "maxLv": 2}]""")
            .WithTable<ExchangeCodeConfig>("""{"codeList": [{"code": "A", "rewardType": "HiddenHero"}, {"code": "A"}]}""")
            .WithTable<HeroLvUnlockConfig>("""
                [{"id": "a", "unlockType": "NormalSkillId", "skillId": "1"},
                 {"id": "b", "unlockType": "NormalSkillId", "skillId": "2"},
                 {"id": "c", "unlockType": "RandomSpecialSkill"}, {"id": "d", "unlockType": "RandomSpecialSkill"}]
                """));

        world.LoadTables();

        // The row with the empty id is reported and left out, while the rest of the table still
        // loads.
        world.ExpectError("SkillConfig 存在 id 为空");
        Assert.Equal(2, Config.MonsterConfigData.Get("1")!.exp);
        Assert.Null(Config.MonsterConfigData.Get(null));
        Assert.Null(Config.SkillConfigData.Get(null));
        // The second "9" replaces the value of the first but keeps its place, hence 9 before 2.
        // Row "2" gives no maxLv and reads 0.
        Assert.Equal([("9", 2), ("2", 0)], Config.SkillConfigData.GetAll().Select(skill => (skill.id, skill.maxLv)));
        Assert.Equal(ExchangeCodeRewardType.HiddenHero, Config.ExchangeCodeConfig.GetCodeReward("A")!.rewardType);
        // A normal skill is matched by its skillId, so "2" finds row b. The special rows carry no
        // skillId and the first of them, c, is taken; an exclusive skill has no row and gives
        // null.
        Assert.Equal("b", Config.GetHeroLvUnlockConfig("2", new(HeroSkillType.NormalSkill, 3))!.id);
        Assert.Equal("c", Config.GetHeroLvUnlockConfig("2", new(HeroSkillType.SpecialSkill, 1))!.id);
        Assert.Null(Config.GetHeroLvUnlockConfig("2", new(HeroSkillType.ExclusiveSkill, 1)));
    }

    [Fact]
    public void CompositeKeysFindTheirRows()
    {
        // The ids are joined from the lookup's parts: chapter 1 and level 12 make "112", and hero
        // "7" with a special skill at 1 makes "721".
        using var world = Start(PatchedContent.WithoutRows()
            .WithTable<ChapterLevelConfig>("""[{"id": "112"}]""")
            .WithTable<IdleRewardConfig>("""[{"excelId": 0}, {"excelId": 4}]""")
            .WithTable<EquipQualityPropertyConfig>("""[{"id": 642}]""")
            .WithTable<HeroSkillConfig>("""[{"excelId": "721"}]""")
            .WithTable<HeroExpConfig>("""{"heroExpList": [10, 20, 30]}"""));

        world.LoadTables();

        Assert.NotNull(Config.GetChapterLevelConfig(1, 12));
        Assert.NotNull(Config.GetEquipQualityPropertyConfig(EquipType.Weapon, EquipQuality.Purple, 2));
        Assert.NotNull(Config.GetHeroSkillConfig("7", new(HeroSkillType.SpecialSkill, 1)));
        Assert.Equal((0, 4), (Config.GetIdleRewardConfig(0, 1)!.excelId, Config.GetIdleRewardConfig(2, 1)!.excelId));
        // Levels outside the list are held to its ends: 0 and 1 both give 10, 2 gives 20, and 7
        // gives the last value, 30.
        Assert.Equal([10, 10, 20, 30], HeroLevels.Select(Config.HeroExpConfig.GetHeroNeedExpByLv));
    }

    [Fact]
    public void WorldsShareRowsButNotTheirEdits()
    {
        using var world = Start(PatchedContent.WithoutRows()
            .WithTable<MonsterConfig>("""[{"id": "1", "dropList": [{"dropId": "gem"}]}]""")
            .WithTable<SkillConfig>("""[{"id": "9", "cd": 1}]"""));
        var shared = world.LoadTables().MonsterConfigData.Get("1")!;

        // The edit reaches into a nested list, so a shallow copy of the row would let "coin" leak
        // into the shared one.
        world.EditTable<MonsterConfig>(table =>
        {
            table.Get("1")!.dropList[0].dropId = "coin";
            table.dataList.Add(new() { id = "2" });
        });
        world.EditRow<SkillConfig>("9", skill => skill.cd = 2);
        Assert.Equal(("coin", 2), (Config.MonsterConfigData.Get("1")!.dropList[0].dropId, Config.SkillConfigData.Get("9")!.cd));
        Assert.NotNull(Config.MonsterConfigData.Get("2"));

        world.Restart();
        // Restart drops the edits, and the next load hands out the same row object as before,
        // still holding "gem".
        Assert.Same(shared, world.LoadTables().MonsterConfigData.Get("1"));
        Assert.Equal(("gem", 1), (shared.dropList[0].dropId, Config.SkillConfigData.Get("9")!.cd));
    }
}
