/*
 * Checks each skill row for what it needs to fire, to scale and to merge, and then the skills that
 * monsters and pickups use. CheckSkill handles the row itself. RequireHidden handles the users,
 * and is given the record and field that name the skill, so the report points there and not at the
 * skill.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Skills can fire and merge, and only the hero's own are offered as cards.</summary>
internal static class SkillRules
{
    // These act on the cool-down, which only runs for a skill with projectiles and a loaded template.
    private static readonly SkillEnum[] Firing =
    [
        SkillEnum.Whip, SkillEnum.Bullet, SkillEnum.BulletAngle, SkillEnum.FrozenBow, SkillEnum.LightingRing,
        SkillEnum.MagicElves, SkillEnum.Meteorite, SkillEnum.SkeletonBomb, SkillEnum.BirdBoom, SkillEnum.DirectionWhip,
        SkillEnum.CircularAxe, SkillEnum.SlalomShield, SkillEnum.ThunderSpear,
    ];

    public static void Check(ContentCheck check)
    {
        foreach (var skill in check.All<SkillConfig>())
            CheckSkill(check, skill);
        foreach (var monster in check.All<MonsterConfigElement>())
            monster.skillIdList.ForEach(id => RequireHidden(check, id, monster, nameof(monster.skillIdList)));
        foreach (var item in check.All<BattleItemConfigElement>())
            RequireHidden(check, item.skillId, item, nameof(item.skillId));
    }

    /// <summary>
    /// A skill that is not found gives null, which also passes the pattern, so an empty or unknown
    /// id is not reported here. Only a skill that exists and is not hidden fails.
    /// </summary>
    public static void RequireHidden(ContentCheck check, string skillId, object record, string field) =>
        check.Require(ContentCheck.Config.SkillConfigData.Get(skillId) is not { isHiddenSkill: false },
            record, field, $"skill {skillId} needs isHiddenSkill, or it is offered as a card");

    private static void CheckSkill(ContentCheck check, SkillConfig skill)
    {
        // A passive skill does not count as firing, even if its type is in the list.
        bool fires = !skill.isPassiveSkill && Firing.Contains(skill.skillType);
        if (fires)
            check.RequireFilled(skill, nameof(skill.fireBulletCount), nameof(skill.effectPrefab));
        // Two values must not fall: [3, 5] and [4, 4] pass, [5, 3] fails. An empty list is
        // accepted only for a skill that does not fire.
        check.Require(skill.damageRatio is [var low, var high] ? low <= high : skill.damageRatio is [] && !fires,
            skill, nameof(skill.damageRatio), "must be two values, the lowest and the highest");
        check.Require(skill.additionCountList.TrueForAll(bonus => bonus.lv >= 1),
            skill, nameof(skill.additionCountList), "a skill's levels start at 1");

        var merge = skill.skillSynthesis;
        if (merge.canSynthesis)
            check.RequireFilled(merge, nameof(merge.needSkillId), nameof(merge.resultSkillId));
        // Runs even when canSynthesis is off, so a result id left in the row must still lead to a
        // super skill if it finds one.
        check.Require(ContentCheck.Config.SkillConfigData.Get(merge.resultSkillId) is not { isSuper: false },
            merge, nameof(merge.resultSkillId), $"skill {merge.resultSkillId} needs isSuper");
    }
}
