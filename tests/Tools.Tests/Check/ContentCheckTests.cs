/*
 * Tests the content check on the shipped content, on a small made-up set of tables and through its
 * command. Check lays the small tables over content without rows, and runs the check with the
 * templates of this test assembly. The faults that the unchanged small set has anyway are computed
 * once and serve as the baseline. Each case of the large theory then breaks one table and looks
 * for a new fault at the expected place.
 */
using System.CommandLine;
using Lanternfall.DevTool.Check;

namespace Lanternfall.Tools.Tests.Check;

public class ContentCheckTests
{
    /// <summary>
    /// Lazy runs the check on first use and shares the result among all cases, even if they run on
    /// several threads. The list is only read, so no case can disturb another.
    /// </summary>
    private static readonly Lazy<List<TableFault>> WhatSmallContentLacks = new(() => Check(SmallContent.Tables));

    /// <summary>
    /// The options keep their defaults here, so this run covers the real tables and templates. On a
    /// failure, Assert.Empty prints the faults it found.
    /// </summary>
    [Fact]
    public void TheShippedContentIsSound() => Assert.Empty(ContentCheck.Run(new()));

    [Fact]
    public void SoundRowsHaveNoFaults()
    {
        // A fault that names a row would mean that the small tables are themselves unsound, and so
        // would one in the template Tile, whose shop id has to match a row. Faults without a row
        // are let through, because a small set cannot hold everything the game needs.
        Assert.DoesNotContain(WhatSmallContentLacks.Value, fault => fault.Row != "" || fault.File == "template Tile");
        // An example of what is let through: the fault concerns the table as a whole, so its text
        // names no row.
        Assert.Contains(WhatSmallContentLacks.Value,
            fault => fault.ToString() == "tables/HeroSkillConfig.json: needs the rows 111, 211, 311, 411");
    }

    /// <summary>
    /// Covers each way a widget can be wrong: unset, a gap in an array, left empty, a list filled
    /// by the template although code should fill it, marked as set by code yet set, or on a
    /// component that no template makes. The list is compared whole and in order, so a widget
    /// reported without cause fails too. A fault shared by two templates takes one line with a
    /// count. The hint for Card.mark names the field target, which an attribute needs to reach the
    /// backing field of a property.
    /// </summary>
    [Fact]
    public void AWidgetThatItsTemplateLeavesUnsetIsAFaultUnlessItIsNullableOrSetByCode() => Assert.Equal(
        [
            "component Loose, target: no template that the check builds makes this component, so code sets it: "
                + "mark it as set by code",
            "factory Line.Create(false), Line.icon: is left unset by the template: set it there, make it nullable, "
                + "or mark it as set by code (the same in 1 more template)",
            "factory Line.Create(false), Line.cells: holds nothing at [1]: fill it there (the same in 1 more template)",
            "factory Line.Create(false), Line.stars: is left empty by the template: fill it there, or mark it as set by code "
                + "(the same in 1 more template)",
            "factory Line.Create(false), Line.parts: is a list, which is code's to fill, yet the template fills it: make it an "
                + "array, which the check holds (the same in 1 more template)",
            "template Card, Card.note: is left unset by the template: set it there, make it nullable, or mark it as set by code",
            "template Card, Card.mark: is left unset by the template: set it there, make it nullable, or mark it as set by code "
                + "with [field: SetByCode]",
            "template Card, Card.stale: is set by the template, yet marked as set by code",
        ],
        WhatSmallContentLacks.Value.Where(fault => fault.File is "template Card" or "component Loose" || fault.File.StartsWith(
            "factory", StringComparison.Ordinal)).Select(fault => fault.ToString()));

    // Each case changes a piece of one table (quotes written as ') and names where the fault must be reported.
    [Theory]
    [InlineData("MonsterConfig", "'isFinalBoss'", "'isLastBoss'", "MonsterConfig.json, row boss, isLastBoss:")]
    [InlineData("MonsterConfig", "['501']", "[null]", "MonsterConfig.json, row boss, skillIdList[0]:")]
    [InlineData("MonsterConfig", "'dropId':'door'", "'dropId':'gem'", "MonsterConfig.json, row slime, dropList[0].dropId:")]
    [InlineData("MonsterConfig", "monsters/slime", "monsters/none", "MonsterConfig.json, row slime, enemyIconAnim:")]
    [InlineData("MonsterConfig", "'id':'boss'", "'id':'slime'", "MonsterConfig.json, row slime: an earlier")]
    [InlineData("BattleItemConfig", "pickups/door", "pickups/none", "BattleItemConfig.json, row door, audioConfig.audioPath:")]
    [InlineData("SkillConfig", "light-whip", "none", "SkillConfig.json, row 101, icon:")]
    [InlineData("SkillConfig", "'id':'201'", "'id':''", "SkillConfig.json, id:")]
    [InlineData("GuideConfig", "Thing", "Nothing", "GuideConfig.json, row 101, openUI:")]
    [InlineData("ShopConfig", "3101", "3102", "template Tile, ShopTile.shopId:")]
    [InlineData("LevelConfig", "[1,3]", "[1]", "LevelConfig.json, row 1, onceSpawnConfig:")]
    [InlineData("LevelConfig", "[1,3]", "[1,4]", "LevelConfig.json, row 1, onceSpawnConfig:")]
    [InlineData("LevelConfig", "'id':'2'", "'id':'02'", "LevelConfig.json, row 02, id:")]
    [InlineData("LevelConfig", "'totalRound':1", "'totalRound':2", "LevelConfig.json, row 2, totalRound:")]
    [InlineData("LevelMapConfig", "'Right'", "'Top'", "LevelMapConfig.json, row strip, confineMapList:")]
    [InlineData("LevelMapConfig", "arena", "ring", "BattleItemConfig.json, row door, bossMapId:")]
    [InlineData("MonsterRepeatSpawnConfig", "[1,2]", "[2,1]", "MonsterRepeatSpawnConfig.json, row 1, perSpawnRange:")]
    [InlineData("MonsterRepeatSpawnConfig", "'interval':1", "'interval':0", "MonsterRepeatSpawnConfig.json, row 1, interval:")]
    [InlineData("MonsterOnceSpawnConfig", "60", "50", "MonsterOnceSpawnConfig.json, row 3, spawnTime:")]
    [InlineData("MonsterOnceSpawnConfig", "['boss']", "['boss','slime']", "LevelConfig.json, row 1, finalBossId:")]
    [InlineData("MonsterConfig", "'isFinalBoss':true", "'isFinalBoss':false", "LevelConfig.json, row 2, finalBossId:")]
    [InlineData("MonsterConfig", "'isFinalBoss':true", "'recoveryTime':9", "MonsterOnceSpawnConfig.json, row 9, monsterIds:")]
    [InlineData("LevelRoundSpawnConfig", "20", "19", "LevelSpecialRoundSpawnConfig.json, row 2, allKillCount:")]
    [InlineData("SkillConfig", "'fireBulletCount':1,", "", "SkillConfig.json, row 101, fireBulletCount:")]
    [InlineData("SkillConfig", "[1,2]", "[1]", "SkillConfig.json, row 101, damageRatio:")]
    [InlineData("SkillConfig", "'lv':2", "'lv':4", "SkillConfig.json, row 101, additionCountList: must be in")]
    [InlineData("SkillConfig", "ReviveRecoveryHpUpPercent", "AtkUp", "SkillConfig.json, row 101, additionCountList[1].type:")]
    [InlineData("SkillConfig", "isSuper", "isHideCard", "SkillConfig.json, row 101, skillSynthesis.resultSkillId:")]
    [InlineData("SkillConfig", "isHiddenSkill", "isHideCard", "MonsterConfig.json, row boss, skillIdList:")]
    [InlineData("BuffConfig", "onHurt", "onRemove", "BuffConfig.json, row 1, buffAction.onRemove:")]
    [InlineData("BuffConfig", "[10,501]", "[10,101]", "BuffConfig.json, row 1, buffParam: skill 101 needs")]
    [InlineData("BuffConfig", "[10,501]", "[10,502]", "BuffConfig.json, row 1, buffParam: SkillConfig has no")]
    [InlineData("BuffConfig", "[2,0.1]", "[2,0.1,1]", "BuffConfig.json, row 2, buffParam: SetAdditionCount needs 4")]
    [InlineData("BuffConfig", "[2,0.1]", "[29,0.1]", "BuffConfig.json, row 2, buffParam: 29 is not")]
    [InlineData("BuffConfig", "'isPermanent':true,", "", "BuffConfig.json, row 2, buffAction.onUpdateBuffTime:")]
    [InlineData("ChapterLevelConfig", "'101'", "'11'", "ChapterLevelConfig.json, row 11, id: must be 101")]
    [InlineData("ChapterLevelConfig", "KeepHp", "MaxHurt", "ChapterLevelConfig.json, row 101, starConditionList:")]
    [InlineData("ChapterLevelConfig", "'PassLevel'", "'LifeTime'", "ChapterLevelConfig.json, row 101, starConditionList:")]
    [InlineData("ChapterLevelConfig", "Coin", "RandomEquip", "ChapterLevelConfig.json, row 101, passLevelRewardList[0]:")]
    [InlineData("SelectChapterLevelMapConfig", "[[0,0]]", "[]", "ChapterLevelConfig.json, row 101, level:")]
    [InlineData("MapCopyLevelConfig", "[31,31]", "[30,31]", "MapCopyLevelConfig.json, row 1, starRewardIdRound:")]
    [InlineData("MapCopyLevelConfig", "[32,32]", "[31,32]", "MapCopyLevelConfig.json, row 2, starRewardIdRound:")]
    [InlineData("HeroConfig", "'7'", "'8'", "HeroConfig.json, row 1, exclusiveSkill:")]
    [InlineData("HeroUpgradeLvConfig", "Tp", "Energy", "HeroUpgradeLvConfig.json, row 1, upgradeLvCost[1]:")]
    [InlineData("HeroUpgradeLvConfig", "Tp", "Coin", "HeroUpgradeLvConfig.json, row 1, upgradeLvCost:")]
    [InlineData("TalentConfig", "'unlockTaskId':'1'", "'unlockTaskId':'2'", "TalentConfig.json, row 1, unlockTaskId:")]
    [InlineData("TaskConfig", "{1}", "{2}", "TaskConfig.json, row 1, desc:")]
    [InlineData("TaskConfig", "'heroId':'0'", "'heroId':''", "TaskConfig.json, row 1, heroId:")]
    [InlineData("TaskConfig", "LifeTime", "RolePower", "TaskConfig.json, row 1, condition:")]
    [InlineData("TaskConfig", "'Talent'", "'Equip'", "TaskConfig.json, row 1, rewardList[0].configId:")]
    [InlineData("TaskConfig", "DailyTask", "Daily", "TaskConfig.json, row 2, receiveOnComplete:")]
    [InlineData("TaskConfig", "'passStar':3", "'passStar':2", "TaskConfig.json, row 2, passStar:")]
    [InlineData("TaskConfig", "'level':1", "'level':2", "TaskConfig.json, row 2, level:")]
    [InlineData("EquipQualitySkillConfig", "'Skill'", "'FixSkill'", "EquipQualitySkillConfig.json, row 1, addList[1].skillId:")]
    [InlineData("EquipConfig", "Weapon", "Belt", "EquipMergeConfig.json, row 10, resultQuality:")]
    [InlineData("EquipMergeConfig", "'needCount':2", "'needCount':3", "GuideConfig.json, row 103, checkEquipId:")]
    [InlineData("GuideConfig", "SilveryKey", "GoldKey", "GuideConfig.json, row 102, tipBtn:")]
    [InlineData("GuideConfig", "103", "104", "GuideConfig.json: needs the rows 103")]
    [InlineData("GuideConfig", "'Shelf'", "'Shelve'", "GuideConfig.json, row 102, tipBtnUI: no page")]
    [InlineData("GuideConfig", "'Shelf'", "'Thing'", "GuideConfig.json, row 102, tipBtnUI: no page")]
    [InlineData("GuideConfig", "'BoxChestSingle'", "'ShopTab'", "row 102, tipBtn: the page Shelf points the guide at no such")]
    [InlineData("ShopConfig", "'chestConfigId':'1',", "", "ShopConfig.json, row 3101, rewardList[0].chestConfigId:")]
    [InlineData("ShopRandomChestRewardWeightConfig", "'weight':1", "'weight':0", "ShopRandomChestConfig.json, row 1, rewardW")]
    [InlineData("FirstChargeRewardConfig", "'heroId':'1'", "'heroId':'2'", "row 1, rewardList[0].reward[0].heroId:")]
    [InlineData("FirstChargeRewardConfig", "Coin", "RandomEquip", "row 1, rewardList[0].reward[1]:")]
    [InlineData("ExchangeCodeConfig", "MOON", "moon", "ExchangeCodeConfig.json, codeList[0].code:")]
    public void AFaultIsReportedWhereItStands(string table, string sound, string broken, string reported)
    {
        // Works on a copy, because SmallContent.Tables also feeds the baseline and the other
        // cases. Only the entry of one table is replaced, so the rest stays sound.
        var tables = new Dictionary<string, string>(SmallContent.Tables);
        // The apostrophes become quotes on both sides, so 'interval':1 finds "interval":1 in the
        // JSON and makes it 0. Replace changes every occurrence, so the piece has to be long
        // enough to hit only what is meant. A piece that is not in the table changes nothing, and
        // the case then fails below for want of a new fault.
        tables[table] = tables[table].Replace(sound.Replace('\'', '"'), broken.Replace('\'', '"'));

        // Takes away what the unchanged tables lack as well, so the match below can only come from
        // the change. This rests on faults being compared by value, since the two lists come from
        // separate runs and share no objects.
        var faults = Check(tables).Except(WhatSmallContentLacks.Value);

        // One change may cause several faults, so it is enough that the expected place is among
        // them. That place can lie in another table than the changed one: renaming the map arena
        // in LevelMapConfig is reported at the door in BattleItemConfig, whose bossMapId now leads
        // nowhere. Most expected texts end at the field, which leaves the wording of the fault
        // free.
        Assert.Contains(reported, string.Join('\n', faults));
    }

    [Fact]
    public void TheCommandPrintsMissingAndStrayFilesAndFails()
    {
        using var folder = new ScratchFolder();
        // Apart from this copy of the shipped label file, the folder gets a single table file.
        folder.Write(Assets.LabelFile, ContentFolder.Shipped.ReadText(Assets.LabelFile));
        var tables = Directory.CreateDirectory(Path.Combine(folder.Root, "tables"));
        // No table is called Heroes, while the real table HeroConfig is absent, so one folder
        // brings out both faults. The empty array is valid JSON, which leaves only the name to
        // complain about.
        File.WriteAllText(Path.Combine(tables.FullName, "Heroes.json"), "[]");
        var output = new StringWriter();

        // The arguments go in as an array and not as one string, so a folder path with spaces
        // stays one argument.
        var exitCode = new CheckCommand().Create().Parse(["--content", folder.Root])
            .Invoke(new InvocationConfiguration { Output = output });

        // Faults in the content have to show in the exit code too, so that a script can stop on
        // them without reading the output.
        Assert.Equal(1, exitCode);
        Assert.Contains("tables/HeroConfig.json: the file is missing", output.ToString());
        Assert.Contains("tables/Heroes.json: no table has this name", output.ToString());
    }

    /// <summary>
    /// Runs the check on the given tables in place of the shipped ones. A table that is not given
    /// keeps what WithoutRows leaves of it, and so counts as lacking any rows the game requires.
    /// </summary>
    private static List<TableFault> Check(Dictionary<string, string> tables)
    {
        var content = PatchedContent.WithoutRows();
        // The returned value is not used: WithFile has to change the content in place. The key is
        // the table's name without folder or ending, so MonsterConfig becomes
        // tables/MonsterConfig.json.
        foreach (var (table, json) in tables) content.WithFile($"tables/{table}.json", json);
        // Naming this assembly brings in the small templates, such as Card, Tile and Line, whose
        // faults the tests above expect.
        return [.. ContentCheck.Run(new() { Content = content, Templates = typeof(SmallContent).Assembly })];
    }
}
