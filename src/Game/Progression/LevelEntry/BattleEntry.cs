/*
 * Sets up the battle manager for a stage and a hero, reports the entry to tasks and analytics, and
 * then enters the battle scene. The type of the stage row alone decides whether it is treated as a
 * map copy.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The one road from the lobby into a battle.</summary>
public static class BattleEntry
{
    /// <summary>Whatever the entry costs has been paid.</summary>
    public static void Start(StageRow stage, string heroId)
    {
        var (battle, isMapCopy) = (BattleManager.Instance, stage is MapCopyLevelDetailConfigElement);
        battle.IsResumeBattle = false;
        HeroManager.Instance.SelectHero(heroId);
        battle.SetBattleLevelId(stage.levelConfigId);
        battle.SetBattleHeroId(heroId);
        battle.SetChapterLevelId(isMapCopy, stage.chapter, stage.level);

        TaskManager.Instance.RecordTask(
            TaskCondition.EnterLevelId, 1,
            new TaskConditionParam { isMapCopy = isMapCopy, chapter = stage.chapter, level = stage.level });
        // Comes after the setters above, since the description is asked of the battle manager they
        // prepare.
        AnalyticsManager.Instance.Report(AnalyticsEventId.EnterLevel, battle.DescribeLevel());
        ActivePageOpenManager.Instance.RecordEnterBattle();
        LoadSceneManager.Instance.EnterBattleScene();
    }
}
