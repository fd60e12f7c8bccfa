/*
 * Decides whether a task's goal is met and which level events count towards it. IsMet compares the
 * goal with the deed just reported, with live manager state, or with the count stored on the task,
 * depending on the condition. TaskManager calls CoversLevel to choose the tasks to count, adds to
 * their counts, and then asks IsMet.
 */
using static Lanternfall.Game.Tables.TaskCondition;

namespace Lanternfall.Game.Progression;

/// <summary>What each task condition asks for.</summary>
internal static class TaskGoals
{
    /// <summary>
    /// As a goal's id, this accepts whatever hero, skill or equipment was used.
    /// </summary>
    private const string Any = "0";

    public static bool IsMet(TaskData task, TaskConditionParam done)
    {
        var goal = task.Config;
        // Conditions without an arm of their own rest on the stored count: a goal of 500 is unmet
        // at 480 and met at 500. Counting calls pass a default deed, so only arms that ignore the
        // deed can judge them properly. A condition value outside the enum is never met.
        return goal.condition switch
        {
            HeroLv or RoleAllEquipStar or PlayerExpLv => done.lv >= goal.lv,
            LifeTime => Matches(goal.heroId, done.heroId) && done.time >= goal.time,
            AddSkill => Matches(goal.skillId, done.skillId),
            TaskCondition.SkillLv => Matches(goal.skillId, done.skillId) && done.lv >= goal.lv,
            KillBossMonster => done.bossId == goal.bossId,
            UnlockHero => done.heroId == goal.heroId,
            HeroStar => Matches(goal.heroId, done.heroId) && done.lv >= goal.lv,
            EquipLv => Matches(goal.equipId, done.equipId) && done.lv >= goal.lv,
            EquipStar => goal.equipType.Contains(done.equipType) && done.lv >= goal.lv,
            PassLevelId => (done.isMapCopy, done.chapter, done.level) == (goal.isMapCopy, goal.chapter, goal.level)
                && Matches(goal.passStar, done.passStar),
            NormalSkillCountInEnd or SuperSkillCountInEnd or RolePower or UnlockTalent or OwnRoleCount =>
                done.count >= goal.count,
            EquipQualityEquip =>
                EquipManager.Instance.EquipDataList.Count(worn => worn.quality >= goal.equipQuality) >= goal.count,
            EquipEquipLv => EquipManager.Instance.EquipDataList.Count(worn => worn.lv >= goal.lv) >= goal.count,
            MainLevelStarCount => ChapterLevelManager.Instance.GetTotalStar() >= goal.count,
            _ => Enum.IsDefined(goal.condition) && task.count >= TargetOf(goal),
        };
    }

    /// <summary>
    /// A currency goal keeps its amount beside the currency type; the others use count. The task
    /// rows show this same number as their target.
    /// </summary>
    public static int TargetOf(TaskConfigElement goal) =>
        goal.condition == AddCurrencyCount ? goal.currencyCount.count : goal.count;

    /// <summary>Whether entering or passing this level counts towards the goal.</summary>
    public static bool CoversLevel(TaskConfigElement goal, TaskConditionParam done) =>
        goal.condition is EnterLevelId or PassLevelCount
        && goal.isMapCopy == done.isMapCopy && Matches(goal.chapter, done.chapter) && Matches(goal.level, done.level);

    /// <summary>
    /// A deed without an id matches only a goal that accepts anything.
    /// </summary>
    private static bool Matches(string goal, string? done) => goal == Any || goal == done;

    /// <summary>
    /// Zero in the goal accepts any number. Otherwise it is equality, not a minimum: chapter 2
    /// matches 2 but not 3.
    /// </summary>
    private static bool Matches(int goal, int done) => goal == 0 || goal == done;
}
