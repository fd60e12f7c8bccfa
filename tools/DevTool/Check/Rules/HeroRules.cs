/*
 * Checks that the keys joined from a skill id and a tier id agree between heroes, skills and
 * tiers, then that unlock rows and talents point at something that fits them. Check does it all in
 * one pass per table.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Heroes find their skills, and talents the tasks that unlock them.</summary>
internal static class HeroRules
{
    public static void Check(ContentCheck check)
    {
        // A hero names only the bare skill id. The tier 1 suffix completes it to the key that the
        // skill rows below must carry as excelId, so both must be joined in the same way.
        var exclusive = new HeroSkillTypeLv(HeroSkillType.ExclusiveSkill, 1);
        foreach (var hero in check.All<HeroConfigElement>())
        {
            if (hero.exclusiveSkill != "")
                check.RequireRow<HeroSkillConfig>(hero.exclusiveSkill + exclusive.ToId(), hero, nameof(hero.exclusiveSkill));
            if (hero.unlockType == HeroUnlockType.Currency)
                check.RequireFilled(hero, nameof(hero.currencyCount));
        }
        foreach (var tier in check.All<HeroSkillTypeConfigElement>())
            check.RequireKey(tier, nameof(tier.id), tier.skillTypeLv.ToId());
        foreach (var skill in check.All<HeroSkillConfigElement>())
        {
            check.RequireKey(skill, nameof(skill.excelId), skill.id + skill.skillTypeLv.ToId());
            check.RequireRow<HeroSkillTypeConfig>(skill.skillTypeLv.ToId(), skill, nameof(skill.skillTypeLv));
            check.Require(skill.id != "0", skill, nameof(skill.id), "\"0\" marks an empty slot");
        }
        foreach (var unlock in check.All<HeroLvUnlockConfigElement>())
            check.Require(unlock.unlockType != HeroSkillUnlockType.NormalSkillId || unlock.skillId is "1" or "2" or "3" or "4",
                unlock, nameof(unlock.skillId), "the normal skills are \"1\" to \"4\"");
        // The link is tested from both ends: the talent names its task, and that task must list
        // the talent among its rewards. An id that finds no task is skipped here.
        foreach (var talent in check.All<TalentConfigElement>())
            if (ContentCheck.Config.TaskConfigData.Get(talent.unlockTaskId) is { } task)
                check.Require(
                    task.rewardList.Exists(gift => gift.rewardType == RewardItemType.Talent && gift.configId == talent.id),
                    talent, nameof(talent.unlockTaskId), $"task {task.id} does not reward this talent");
    }
}
