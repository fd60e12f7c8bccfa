/*
 * Settles a finished battle and shows its result. EndBattleNow goes through OpenGameOverPanel,
 * which either offers a revive or calls EndBattle and opens the result. EndBattle moves the status
 * to GameOver first, so that a second call does nothing, then pays, records, reports and unlocks
 * in a fixed order. Its steps read the battle's tallies and the Hero of the scene, so both must
 * still be in place when it runs.
 */
namespace Lanternfall.Game.Battle;

// The end of a battle: rewards, stars, tasks and unlocks.
public sealed partial class BattleManager
{
    /// <summary>A defeat after this many battle seconds still earns half the pass reward.</summary>
    private const int HalfRewardTime = 180;

    /// <summary>The paid revive has been used.</summary>
    public bool HasWatchAdRelive { get; set; }

    /// <summary>The battle is to end without a revive.</summary>
    public bool HasUseSuperRelife { get; set; }

    /// <summary>What the loot of the last battle turned out to be.</summary>
    public List<InventoryRewardData> InventoryRewardList { get; set; } = [];

    /// <summary>The stars that the level has earned so far, in all its battles.</summary>
    public int PassStar => LevelData.FindRecord(chapter, level, isMapCopy)?.PassStar ?? 0;

    /// <summary>Victory.</summary>
    public void EndBattleNow()
    {
        PauseBattle();
        // Either flag alone makes OpenGameOverPanel skip the revive offer and settle at once.
        HasWatchAdRelive = HasUseSuperRelife = true;
        OpenGameOverPanel();
    }

    /// <summary>Offers a revive, or if none is left ends the battle and shows its result.</summary>
    public void OpenGameOverPanel()
    {
        // EndBattle sets GameOver, so a later call stops here and cannot open a second result
        // panel.
        if (BattleStatus == BattleStatus.GameOver) return;
        var isOver = HasWatchAdRelive || HasUseSuperRelife;
        if (isOver) EndBattle();
        UIManager.Instance.OpenUI(isOver ? UIResult2.Key : UIGameOver2.Key);
    }

    /// <summary>Settles the battle, once.</summary>
    public void EndBattle()
    {
        if (BattleStatus == BattleStatus.GameOver) return;
        // Set before anything is granted, as it is the guard against settling twice. It also comes
        // before the panels close: if closing one runs OnPausingPanelClosed, ResumeBattle finds no
        // Pause status and play stays ended.
        BattleStatus = BattleStatus.GameOver;
        ClosePausingPanels();

        // Loot is paid whatever the outcome; only the pass reward below depends on victory or
        // time.
        GrantLoot();
        if (Stage is { } stage)
        {
            GrantPassReward(stage);
            // Comes before the tasks and the report, because both read PassStar from the level's
            // stored record.
            RecordStars(stage);
        }
        ActivePageOpenManager.Instance.RecordBattleCount();
        RecordEndTasks();
        ReportEnd();
        if (IsKillFinalBoss) UnlockNextLevel();
        BattleEvent.OnBattleEnd.Invoke();
        ClearResumeBattleData();
    }

    private void GrantLoot()
    {
        InventoryRewardList = InventoryManager.Instance.ProcessCurrencyCountToRewardList(Loot);
        InventoryManager.Instance.DrawInventoryRewardList(InventoryRewardList);
    }

    private void GrantPassReward(StageRow stage)
    {
        // BattleTime stands still in boss rounds, so a defeat after 200 real seconds, 30 of them
        // in a boss round, counts as 170 and earns nothing.
        if (!IsKillFinalBoss && BattleTime < HalfRewardTime) return;
        foreach (var reward in stage.passLevelRewardList)
            InventoryManager.Instance.AddCurrencyCount(reward.type, IsKillFinalBoss ? reward.count : reward.count / 2);
    }

    /// <summary>
    /// Runs after a defeat too: goals such as LifeTime or MaxHurt can be met without killing the
    /// final boss.
    /// </summary>
    private void RecordStars(StageRow stage)
    {
        foreach (var goal in stage.starConditionList.Where(IsMet))
        {
            if (isMapCopy) MapCopyManager.Instance.PassConditionStar(chapter, level, goal.condition);
            else ChapterLevelManager.Instance.PassConditionStar(chapter, level, goal.condition);
        }
    }

    private bool IsMet(ChapterLevelUnlockStarCondition goal)
    {
        // Time goals use the real clock in round mode and the battle clock otherwise. The goal's
        // parameter is in minutes: 5 means 300 seconds, and exactly 300 meets both LifeTime and,
        // with the boss killed, PassLevelTime. KeepHp compares the lowest ratio recorded, which
        // starts at 1, so healing afterwards does not win the goal back.
        var seconds = LevelData.SpawnMode == LevelSpawnMode.RoundMode ? RealBattleTime : BattleTime;
        return goal.condition switch
        {
            ChapterLevelStarCondition.LifeTime => seconds >= goal.param * 60,
            ChapterLevelStarCondition.PassLevel => IsKillFinalBoss,
            ChapterLevelStarCondition.GainSuperSkill => Hero.normalSkillList.Count(IsSuper) >= goal.param,
            ChapterLevelStarCondition.KeepHp => minHpRatio >= goal.param,
            ChapterLevelStarCondition.RecoveryHp => recoveryHpCount >= goal.param,
            ChapterLevelStarCondition.PassLevelTime => IsKillFinalBoss && seconds <= goal.param * 60,
            ChapterLevelStarCondition.MaxHurt => maxHurt >= goal.param,
            _ => false,
        };
    }

    private static bool IsSuper(BaseSkill skill) => skill.SkillConfig.isSuper;

    private void RecordEndTasks()
    {
        var tasks = TaskManager.Instance;
        tasks.RecordTask(TaskCondition.HeroLv, new TaskConditionParam { lv = PlayerData.lv });
        tasks.RecordTask(TaskCondition.LifeTime, new TaskConditionParam { heroId = PlayerData.heroId, time = BattleTime });

        // Equipment skills count here, whereas the GainSuperSkill star looks at normal skills
        // alone. With 4 normal and 2 equipment skills, 1 of them super, the tasks get 5 and 1.
        List<BaseSkill> weapons = [.. Hero.normalSkillList, .. Hero.equipSkillList];
        var supers = weapons.Count(IsSuper);
        tasks.RecordTask(TaskCondition.NormalSkillCountInEnd, new TaskConditionParam { count = weapons.Count - supers });
        tasks.RecordTask(TaskCondition.SuperSkillCountInEnd, new TaskConditionParam { count = supers });

        tasks.RecordTask(TaskCondition.AddCurrencyCount, CurrencyType.Coin, Coin);
        tasks.RecordTask(TaskCondition.AddCurrencyCount, CurrencyType.Fragment, HeroFragmentCount);
        tasks.RecordTask(TaskCondition.EnemyCount, HitEnemyCount);
        tasks.RecordTask(TaskCondition.AddHp, recoveryHpCount);
        // EndLv is the stored level for a lost weapon, but for a held one it is looked up in the
        // player's skillMap, so the scene's player must still exist.
        foreach (var weapon in WeaponHurtDataDict.Values)
            tasks.RecordTask(TaskCondition.SkillLv, new TaskConditionParam { skillId = weapon.skillId, lv = weapon.EndLv });

        // A defeat stops here; the tasks below count passed levels.
        if (!IsKillFinalBoss) return;
        var passed = new TaskConditionParam { isMapCopy = isMapCopy, chapter = chapter, level = level };
        // The copy made by "with" carries the stars, while the plain one goes to PassLevelCount
        // without them.
        tasks.RecordTask(TaskCondition.PassLevelId, passed with { passStar = PassStar });
        tasks.RecordTask(TaskCondition.PassLevelCount, 1, passed);
    }

    /// <summary>The level, the hero and what the hero wears, as the start and the end of a battle report them.</summary>
    /// <param name="levelStar">Given by the end, and placed after the level's keys.</param>
    public Dictionary<string, object> DescribeLevel(int? levelStar = null)
    {
        // This hero's level comes from HeroManager, not from PlayerData.lv, which starts at 1 in
        // each battle.
        var hero = HeroManager.Instance.GetCurHeroData();
        var report = new Dictionary<string, object>
        {
            [AnalyticsEventKey.Chapter] = chapter,
            [AnalyticsEventKey.Level] = level,
            [AnalyticsEventKey.IsMapCopy] = isMapCopy,
        };
        if (levelStar is { } stars) report[AnalyticsEventKey.LevelStar] = stars;
        report[AnalyticsEventKey.HeroId] = hero.id;
        report[AnalyticsEventKey.HeroLv] = hero.lv;
        EquipUtils.AddEquipAnalyticsEventToDict(report);
        return report;
    }

    /// <summary>
    /// A defeat reports 0 stars even when earlier battles have earned some: with 2 on record, a
    /// lost replay still sends 0.
    /// </summary>
    private void ReportEnd() =>
        AnalyticsManager.Instance.Report(AnalyticsEventId.EndLevel, DescribeLevel(levelStar: IsKillFinalBoss ? PassStar : 0));

    private void UnlockNextLevel()
    {
        if (isMapCopy) MapCopyManager.Instance.UnlockNextMapCopy(chapter, level);
        else ChapterLevelManager.Instance.UnlockNextChapterLevel(chapter, level);
    }
}
