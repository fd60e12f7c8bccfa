/*
 * Gives tests a small set of config tables, as JSON text under each table's name, together with
 * node templates and components for them to work on. The rows point at one another by id and at
 * the templates by name, so an id or name changed on one side has to change on the other too. The
 * components show different ways a widget field can end up: wired by a template or factory, left
 * null, marked as set by code, or held in an array or a list. What a template or factory leaves
 * undone is therefore as deliberate as what it does.
 */
namespace Lanternfall.Tools.Tests.Check;

/// <summary>A few sound rows of most tables, for a test to break. They are too few to make a whole game.</summary>
internal static class SmallContent
{
    /// <summary>
    /// The links between rows are what a test breaks, so keep the rest whole. For example, level 1
    /// has onceSpawnConfig [1,3], which takes in rows 1 and 3 of MonsterOnceSpawnConfig. Row 1
    /// drops the item "door", whose bossMapId "arena" is in the map "strip" and whose
    /// bossOnceCreateConfigId leads to row 9, the boss. Likewise skill 101 needs 501 and results in
    /// 201, and talent 1 and task 1 name each other. The dictionary is shared and can be changed,
    /// so a test should alter a copy, or other tests see its broken rows.
    /// </summary>
    public static readonly Dictionary<string, string> Tables = new()
    {
        ["LevelConfig"] = """
            [{"id":"1","mapConfig":"strip","spawnMode":"TimeMode","totalTime":60,
              "repeatSpawnConfig":[1,1],"onceSpawnConfig":[1,3],
              "passLevelCondition":"KillEnemy","finalBossId":"boss"},
             {"id":"2","mapConfig":"strip","spawnMode":"RoundMode","totalRound":1,"roundSpawnConfig":[1,1],
              "roundSpecialSpawnConfig":[1,2],"passLevelCondition":"KillEnemy","finalBossId":"boss"}]
            """,
        ["LevelMapConfig"] = """
            [{"id":"strip","onlyVertical":true,"randomMapList":[{"mapPrefab":"Thing"}],
              "bossMapList":[{"id":"arena","mapPrefab":"Thing"}],
              "confineMapList":[{"mapDirection":"Left","widthOrHeight":4,"mapPrefab":"Thing"},
                                {"mapDirection":"Right","widthOrHeight":4,"mapPrefab":"Thing"}]}]
            """,
        ["MonsterRepeatSpawnConfig"] = """
            [{"id":"1","monsterIds":["slime"],"maxCountInCamera":9,"perSpawnRange":[1,2],"interval":1}]
            """,
        ["MonsterOnceSpawnConfig"] = """
            [{"id":"1","spawnTime":50,"createType":"BattleItem","spawnType":"PlayerOffset","itemIds":["door"]},
             {"id":"3","spawnTime":60},
             {"id":"9","isBossRound":true,"monsterIds":["boss"]}]
            """,
        ["LevelRoundSpawnConfig"] = """
            [{"round":1,"needKillCount":20,"monsterIds":["slime"],"maxCountInCamera":9,"perSpawnRange":[1,2],"interval":1}]
            """,
        ["LevelSpecialRoundSpawnConfig"] = """
            [{"id":1,"allKillCount":10,"monsterIds":["slime"]},
             {"id":2,"allKillCount":20,"isBossRound":true,"monsterIds":["boss"]}]
            """,
        ["MonsterConfig"] = """
            [{"id":"slime","enemyPrefab":"Thing","enemyIconAnim":"monsters/slime","dropList":[{"dropId":"door"}]},
             {"id":"boss","monsterType":"Boss","isFinalBoss":true,"enemyPrefab":"Thing","skillIdList":["501"]}]
            """,
        ["BattleItemConfig"] = """
            [{"id":"door","type":"BossDoor","prefab":"Thing","audioConfig":"pickups/door",
              "bossMapId":"arena","bossOnceCreateConfigId":"9"}]
            """,
        ["SkillConfig"] = """
            [{"id":"101","skillType":"Whip","icon":"icons/skills/light-whip","fireBulletCount":1,"effectPrefab":"Thing",
              "damageRatio":[1,2],"skillSynthesis":{"canSynthesis":true,"needSkillId":"501","resultSkillId":"201"},
              "additionCountList":[{"lv":2,"type":"AtkUp"},{"lv":3,"type":"ReviveCountUp"},
                                   {"lv":3,"type":"ReviveRecoveryHpUpPercent"}]},
             {"id":"201","isSuper":true},
             {"id":"501","isHiddenSkill":true}]
            """,
        ["BuffConfig"] = """
            [{"id":"1","buffAction":{"onUpdateBuffTime":"UpdateBuffTime","onHurt":"BulletHurtActiveSkill"},"buffParam":[10,501]},
             {"id":"2","isPermanent":true,"buffAction":{"onCreate":"SetAdditionCount"},"buffParam":[2,0.1]}]
            """,
        ["ChapterConfig"] = """[{"chapter":1}]""",
        ["SelectChapterLevelMapConfig"] = """{"levelMapList":[{"chapterIdx":1,"levelPosList":[[0,0]]}]}""",
        ["IdleRewardConfig"] = """[{"excelId":0},{"excelId":1}]""",
        ["ChapterLevelConfig"] = """
            [{"id":"101","chapter":1,"level":1,"levelConfigId":"1","passLevelRewardList":[{"type":"Coin","count":5}],
              "dropBaseValueList":[{"id":"door","count":[1]}],
              "starConditionList":[{"condition":"PassLevel"},{"condition":"KeepHp"},{"condition":"MaxHurt"}]}]
            """,
        ["LevelStarRewardConfig"] = """[{"id":30},{"id":31},{"id":32}]""",
        ["MapCopyLevelConfig"] = """
            [{"chapter":1,"starRewardIdRound":[31,31],"noFreeCost":{"type":"Coin","count":1}},
             {"chapter":2,"starRewardIdRound":[32,32],"noFreeCost":{"type":"Coin","count":1}}]
            """,
        ["HeroConfig"] = """
            [{"id":"1","heroSkeleton":"heroes/wick/figure","skillIdListInBattle":["101"],"exclusiveSkill":"7"}]
            """,
        ["HeroSkillTypeConfig"] = """[{"id":"31","skillTypeLv":{"type":"ExclusiveSkill","lv":1},"maxLv":5}]""",
        ["HeroSkillConfig"] = """[{"excelId":"731","id":"7","skillTypeLv":{"type":"ExclusiveSkill","lv":1}}]""",
        ["HeroUpgradeLvConfig"] = """[{"lv":1,"upgradeLvCost":[{"type":"Coin","count":1},{"type":"Tp","count":1}]}]""",
        ["TalentConfig"] = """[{"id":"1","unlockTaskId":"1"}]""",
        ["TaskConfig"] = """
            [{"id":"1","desc":"{0}/{1}","taskType":"TalentTask","receiveOnComplete":true,"condition":"LifeTime","heroId":"0",
              "rewardList":[{"rewardType":"Talent","configId":"1"}]},
             {"id":"2","taskType":"DailyTask","condition":"PassLevelId","chapter":1,"level":1,"passStar":3}]
            """,
        ["EquipConfig"] = """
            [{"id":"601","equipType":"Weapon","addQualitySkillList":[{"quality":"Green","qualitySkillId":"1"}]}]
            """,
        ["EquipQualitySkillConfig"] = """
            [{"id":"1","addList":[{"addType":"Skill","useInBattle":true,"skillId":"101"},
                                  {"addType":"Addition","useInBattle":true,"skillId":"101","additionCount":{"type":"AtkUp"}}]}]
            """,
        ["EquipMergeConfig"] = """
            [{"id":10,"mergeQuality":"White","mergeType":"SameEquip","needCount":2,"resultQuality":"Green"}]
            """,
        ["EquipQualityMaxLvConfig"] = """[{"id":20,"quality":"Green","maxLv":1}]""",
        ["EquipQualityPropertyConfig"] = """[{"id":620,"equipType":"Weapon","quality":"Green"}]""",
        ["GuideConfig"] = """
            [{"id":101,"rewardList":[{"type":"SilveryKey","count":1}],"equipIdList":["601","601","601"],"openUI":"Thing"},
             {"id":102,"tipBtnUI":"Shelf","tipBtn":"BoxChestSingle"},
             {"id":103,"checkEquipId":"601"}]
            """,
        ["ShopConfig"] = """
            [{"id":"3101","shopType":"EquipChest","costType":"Currency","currency":{"type":"SilveryKey","count":1},
              "rewardList":[{"rewardType":"RandomChest","chestConfigId":"1","chestCount":1}]}]
            """,
        ["ShopRandomChestConfig"] = """[{"id":"1","rewardWeightConfigIdRange":[1,1]}]""",
        ["ShopRandomChestRewardWeightConfig"] = """[{"id":1,"rewardType":"Equip","weight":1}]""",
        ["FirstChargeRewardConfig"] = """
            [{"id":"1","rewardList":[{"day":1,"reward":[{"rewardType":"Hero","heroId":"1"},
                                                        {"rewardType":"Currency","currencyType":"Coin"}]}]}]
            """,
        ["ExchangeCodeConfig"] = """{"codeList":[{"code":"MOON","rewardType":"HiddenHero"}]}""",
    };

    /// <summary>
    /// The rows above use this name wherever they need a prefab, and guide 101 has it as its
    /// openUI. An empty node is enough, because only the name has to be found.
    /// </summary>
    [Template("Thing")]
    private static Node Thing() => new();

    /// <summary>
    /// Receives the component to fill and returns the node that goes with it, which here carries
    /// nothing of its own.
    /// </summary>
    [Template("Tile")]
    private static Node Tile(ShopTile tile)
    {
        // This is the id of the one ShopConfig row above, so the reference declared on the field
        // has a row to lead to.
        tile.shopId = "3101";
        return new();
    }

    /// <summary>
    /// Leaves note, mark and owner unassigned, so they are still null when it returns. Assigning
    /// any of them here would remove the case that the field stands for.
    /// </summary>
    [Template("Card")]
    private static Node BuildCard(Card card)
    {
        // The label is kept in the field and also put into the returned tree below, so both refer
        // to the same object.
        card.title = new Node().Add<Label>();
        (card.badge, card.stale) = (null, new());
        // Both widgets that were assigned hang in this tree, so neither points outside the card's
        // own template.
        return new Node().Holding(card.title, card.stale);
    }

    /// <summary>A page that points the guide at its chest's button.</summary>
    [Template("Shelf")]
    private static Node Shelf()
    {
        // Kept in a variable because the same node has to be both a child of the page and the
        // target of the guide's button.
        var chest = new Node("chest");
        // The ui and btn values match tipBtnUI "Shelf" and tipBtn "BoxChestSingle" in row 102 of
        // GuideConfig. If either side is renamed alone, that row no longer finds its button.
        return new Node().Holding(chest).With(new CheckUIGuide
        {
            ui = "Shelf",
            tipBtnConfigList = [new() { btn = GuideTipBtn.BoxChestSingle, btnGo = chest }],
        });
    }

    /// <summary>
    /// Carries a row id instead of a widget, so that a value set by a template can be compared with
    /// a table.
    /// </summary>
    private sealed class ShopTile : Component
    {
        /// <summary>
        /// The attribute's type argument names the table that the id belongs to. The id is text, as
        /// in the rows of ShopConfig.
        /// </summary>
        [Ref<ShopConfig>] public string shopId = "";
    }

    /// <summary>
    /// A widget whose template wires its title, forgets its note and its mark, and sets a field marked as set by code.
    /// </summary>
    private sealed class Card : Component
    {
        /// <summary>
        /// The null! only quiets the compiler: the field is null at run time until BuildCard
        /// assigns it.
        /// </summary>
        public Label title = null!;
        /// <summary>
        /// Neither nullable nor marked as set by code, so nothing in its declaration excuses the
        /// null that BuildCard leaves here.
        /// </summary>
        public Label note = null!;
        /// <summary>
        /// The same omission as note, but in a property, so code that looks through fields alone
        /// would not meet it under this name.
        /// </summary>
        public Image mark { get; set; } = null!;
        /// <summary>
        /// Declared nullable, so the null that BuildCard assigns is a permitted value, unlike the
        /// one left in note.
        /// </summary>
        public Label? badge;
        /// <summary>
        /// BuildCard leaves this null, which agrees with the mark.
        /// </summary>
        [SetByCode] public Node owner = null!;
        /// <summary>
        /// The opposite of owner: it bears the same mark, yet BuildCard gives it a node.
        /// </summary>
        [SetByCode] public Node stale = null!;
    }

    /// <summary>
    /// A list item that code makes on the spot, whose factory forgets its icon, leaves gaps in its cells and fills a list,
    /// which code fills as it goes, with its parts.
    /// </summary>
    private sealed class Line : Component
    {
        /// <summary>
        /// The one plain widget field that Create fills, to contrast with icon.
        /// </summary>
        public Label name = null!;
        /// <summary>
        /// Create never assigns it, so it stays null in each line that it makes.
        /// </summary>
        public Image icon = null!;
        /// <summary>
        /// Create replaces this with two entries, a label and then null, so the array is there but
        /// has a gap.
        /// </summary>
        public Label[] cells = [];
        /// <summary>
        /// Stays empty after Create and has no mark, whereas filled is just as empty but marked as
        /// set by code.
        /// </summary>
        public Image[] stars = [];
        [SetByCode] public Label[] filled = [];
        /// <summary>
        /// Create puts one label in this list, while added keeps its empty one. The two differ only
        /// in what the factory does.
        /// </summary>
        public List<Label> parts = [];
        public List<Label> added = [];

        /// <summary>
        /// Build hands the callback a line to fill and takes the node it returns. The argument
        /// changes only the node's name, "wide" or "narrow", so both variants leave the same fields
        /// unset.
        /// </summary>
        public static Line Create(bool wide) => Template.Build<Line>(line =>
        {
            (line.name, line.cells) = (new Node().Add<Label>(), [new Node().Add<Label>(), null!]);
            // Assigns a new list in place of the empty one from the initializer.
            line.parts = [new Node().Add<Label>()];
            // Only cells[0] is added, since cells[1] is the null left on purpose.
            return new Node(wide ? "wide" : "narrow").Holding(line.name, line.cells[0], line.parts[0]);
        });
    }

    /// <summary>A component that only code makes, with a widget field that says nothing of who sets it.</summary>
    private sealed class Loose : Component
    {
        /// <summary>
        /// Has neither a nullable type nor a mark, and no template or factory here assigns it. The
        /// field marked differs from it only by its attribute.
        /// </summary>
        public Node target = null!;
        [SetByCode] public Node marked = null!;
    }
}
