/*
 * Gathers the bonus lists of heroes, skills, talents, props, attributes and equipment and puts
 * each through CheckBonuses. Buffs keep their bonuses as plain numbers in buffParam, so they are
 * decoded and tested separately. Both ways demand that a revive bonus is accompanied by one that
 * restores life.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Stat bonuses name a stat, and an extra revive comes with some life.</summary>
internal static class BonusRules
{
    private const string EmptyRevive = "ReviveCountUp needs ReviveRecoveryHpUpPercent too, or the hero revives with no life";

    public static void Check(ContentCheck check)
    {
        foreach (var hero in check.All<HeroConfigElement>())
            CheckBonuses(check, hero.additionCountList);
        // The two lists are checked as one, so a revive in lvAdditionList may rely on life from
        // baseAdditionList.
        foreach (var skill in check.All<HeroSkillConfigElement>())
            CheckBonuses(check, [.. skill.baseAdditionList, .. skill.lvAdditionList]);
        foreach (var skill in check.All<SkillConfig>())
            CheckBonuses(check, [.. skill.additionCountList, .. skill.onHurtEnemyAddition]);
        foreach (var skill in check.All<TalentSkillConfigElement>())
            CheckBonuses(check, skill.additionCount);
        foreach (var prop in check.All<PropConfig>())
            CheckBonuses(check, prop.additionCountList);
        foreach (var attribute in check.All<AttributeAdditionCountConfig>())
            CheckBonuses(check, attribute.additionCountList);
        // Effects of another addType are left out, so their additionCount is not held to these
        // rules.
        foreach (var skill in check.All<EquipQualitySkillConfigElement>())
            CheckBonuses(check, [.. skill.addList
                .Where(effect => effect.addType == EquipQualitySkillAddType.Addition).Select(effect => effect.additionCount)]);

        // The ending also matches CreatePrefabAndSetAdditionCount, which takes the same pairs.
        foreach (var buff in check.All<BuffConfigElement>().Where(buff => buff.buffAction.onCreate.EndsWith("SetAdditionCount")))
        {
            // The numbers alternate between type and amount: 3, 10, 5, 20 gives the types 3 and 5.
            var types = buff.buffParam.Chunk(2).Select(pair => (AdditionType)pair[0]).ToList();
            check.Require(!types.Contains(AdditionType.ReviveCountUp) || types.Contains(AdditionType.ReviveRecoveryHpUpPercent),
                buff, nameof(buff.buffParam), EmptyRevive);
        }
    }

    private static void CheckBonuses(ContentCheck check, List<AdditionCount> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            check.RequireFilled(bonus, nameof(bonus.type));
            // The life must come no later than the revive: for a revive with lv 3, life with lv 1
            // or 3 will do, but not with lv 4.
            if (bonus.type == AdditionType.ReviveCountUp)
                check.Require(bonuses.Exists(life => life.type == AdditionType.ReviveRecoveryHpUpPercent && life.lv <= bonus.lv),
                    bonus, nameof(bonus.type), EmptyRevive);
        }
    }
}
