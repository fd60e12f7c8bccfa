/*
 * Recomputes the composite keys of the equipment tables, then follows each merge to the rows its
 * result needs, and each item through the quality skills it gains. CheckMerge looks at one merge
 * row across all item types, while CheckSkillBonuses replays one item's skill list in order. Both
 * only report through the check and change no row.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Every item that can be merged has stats, and its quality skills have something to act on.</summary>
internal static class EquipmentRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var row in check.All<EquipQualityPropertyConfigElement>())
            check.RequireKey(row, nameof(row.id), ConfigManager.EquipStepKey(row.equipType, row.quality, row.qualityLv));
        foreach (var row in check.All<EquipQualityMaxLvConfigElement>())
            check.RequireKey(row, nameof(row.id), ConfigManager.EquipStepKey(row.quality, row.qualityLv));
        foreach (var merge in check.All<EquipMergeConfigElement>())
            CheckMerge(check, merge);
        // The added type decides which id must be present; a type without an arm here needs none.
        foreach (var effect in check.All<EquipQualitySkillAddConfig>())
            check.RequireFilled(effect, effect.addType switch
            {
                EquipQualitySkillAddType.Skill => [nameof(effect.skillId)],
                EquipQualitySkillAddType.Buff => [nameof(effect.buffId)],
                _ => [],
            });
        foreach (var equip in check.All<EquipConfigElement>())
            CheckSkillBonuses(check, equip);
    }

    private static void CheckMerge(ContentCheck check, EquipMergeConfigElement merge)
    {
        const string field = nameof(merge.resultQuality);
        var (quality, step) = (merge.resultQuality, merge.resultQualityLv);
        check.RequireKey(merge, nameof(merge.id), ConfigManager.EquipStepKey(merge.mergeQuality, merge.mergeQualityLv));
        check.RequireRow<EquipQualityMaxLvConfig>(ConfigManager.EquipStepKey(quality, step), merge, field);
        // A merge row names no item type, so its result needs a stats row for each type that
        // occurs among the items. With three types in use, one merge asks for three rows.
        foreach (var slot in check.All<EquipConfigElement>().Select(equip => equip.equipType).Distinct())
            check.RequireRow<EquipQualityPropertyConfig>(ConfigManager.EquipStepKey(slot, quality, step), merge, field);
    }

    // The item's special skill is given after its quality skills, so a bonus for it would find no skill to go to.
    private static void CheckSkillBonuses(ContentCheck check, EquipConfigElement equip)
    {
        // Holds the quality skills in force after each entry, so the loop must keep the list's
        // order.
        List<EquipQualitySkillConfigElement> active = [];
        foreach (var entry in equip.addQualitySkillList)
        {
            if (ContentCheck.Config.EquipQualitySkillConfigData.Get(entry.qualitySkillId) is not { } skill)
                continue;
            // A new skill displaces the one named by its filterId before it joins, so the
            // displaced skill's effects no longer count.
            active.RemoveAll(weaker => weaker.id == skill.filterId);
            active.Add(skill);

            // Starts afresh for each entry, because a displaced skill may have been the one that
            // gave the battle skill. If A gives skill 7 and B replaces A with only a bonus for 7,
            // the bonus is reported.
            HashSet<string> given = [];
            foreach (var effect in active.SelectMany(row => row.addList).Where(effect => effect.useInBattle))
            {
                // Effects are read in order, so a bonus passes only if the Skill entry stands
                // before it.
                if (effect.addType == EquipQualitySkillAddType.Skill)
                    given.Add(effect.skillId);
                else if (effect is { addType: EquipQualitySkillAddType.Addition, skillId: not "" })
                    check.Require(given.Contains(effect.skillId), effect, nameof(effect.skillId),
                        $"on item {equip.id}, no earlier Skill entry gives {effect.skillId}");
            }
        }
    }
}
