/*
 * Checks that a task can be claimed, that its goal is recorded and names its target, and that its
 * rewards point at existing rows. Check sends each task through CheckGoal and each reward item
 * through CheckReward. In both, one enum value decides which fields are needed, so a new condition
 * or reward type needs an arm there to be checked.
 */
using static Lanternfall.Game.Tables.TaskCondition;

namespace Lanternfall.DevTool.Check;

/// <summary>Every task can be completed, and pays out.</summary>
internal static class TaskRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var task in check.All<TaskConfigElement>())
        {
            // A task outside these three types passes only if it is received on completion.
            check.Require(
                task.receiveOnComplete || task.taskType is TaskType.DailyTask or TaskType.WeekTask or TaskType.NewUserTask,
                task, nameof(task.receiveOnComplete), $"no page lists {task.taskType} tasks, so it could never be claimed");
            CheckGoal(check, task);
        }
        foreach (var reward in check.All<TaskRewardItemConfig>())
            CheckReward(check, reward);
    }

    private static void CheckGoal(ContentCheck check, TaskConfigElement task)
    {
        check.Require(
            task.condition is not (WatchAdCount or InviteCount or FollowDouYin or Subscription or KillEliteMonster or RolePower),
            task, nameof(task.condition), $"nothing records {task.condition}");
        check.Require(task.passStar is 0 or 3, task, nameof(task.passStar), "must be 0 or 3: a better result would miss it");
        // The condition decides which target must be named. A condition without an arm, such as
        // one that merely counts, needs none.
        check.RequireFilled(task, task.condition switch
        {
            LifeTime or HeroStar or UnlockHero => [nameof(task.heroId)],
            AddSkill or TaskCondition.SkillLv => [nameof(task.skillId)],
            EquipLv => [nameof(task.equipId)],
            EquipStar => [nameof(task.equipType)],
            KillBossMonster => [nameof(task.bossId)],
            AddCurrencyCount => [nameof(task.currencyCount)],
            PassLevelId => [nameof(task.chapter), nameof(task.level)],
            _ => [],
        });
        // "0" is not an empty text, so a test for a filled-in field would let it through.
        check.Require(task is not { condition: UnlockHero, heroId: "0" }, task, nameof(task.heroId), "must name one hero");
        if (ContentCheck.Config.MonsterConfigData.Get(task.bossId) is { } boss)
            check.Require(boss.monsterType == MonsterType.Boss, task, nameof(task.bossId), $"{boss.id} is not a Boss");

        // Chapter 0 names no stage, so there is none to look up.
        if (task.chapter == 0)
            return;
        // Level 0 is raised to 1, so a task for chapter 3 as a whole still needs that chapter's
        // first stage to exist.
        string stage = StageRow.IdOf(task.chapter, Math.Max(1, task.level));
        // Both tables use the same form of stage id, so the flag alone decides where the stage
        // must be found.
        if (task.isMapCopy)
            check.RequireRow<MapCopyLevelDetailConfig>(stage, task, nameof(task.level));
        else
            check.RequireRow<ChapterLevelConfig>(stage, task, nameof(task.level));
    }

    /// <summary>
    /// The same configId field points into a different table for each reward type, so the type must
    /// be known before the id can be looked up.
    /// </summary>
    private static void CheckReward(ContentCheck check, TaskRewardItemConfig reward)
    {
        switch (reward.rewardType)
        {
            case RewardItemType.Currency or RewardItemType.HourReward:
                check.RequireFilled(reward, nameof(reward.currencyType));
                break;
            case RewardItemType.Hero or RewardItemType.HeroFragment:
                check.RequireRow<HeroConfig>(reward.configId, reward, nameof(reward.configId));
                break;
            case RewardItemType.Equip:
                check.RequireRow<EquipConfig>(reward.configId, reward, nameof(reward.configId));
                break;
            case RewardItemType.Talent:
                check.RequireRow<TalentConfig>(reward.configId, reward, nameof(reward.configId));
                break;
            // These types are reported whatever the other fields hold.
            case RewardItemType.RandomChest or RewardItemType.Skill:
                check.Report(reward, nameof(reward.rewardType), $"a task grants nothing for {reward.rewardType}");
                break;
        }
    }
}
