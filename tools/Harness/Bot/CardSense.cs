namespace Lanternfall.Harness;

/// <summary>What the bot thinks of a level-up card: a few weapons first, then whatever leads to their super weapons.</summary>
internal static class CardSense
{
    /// <summary>When the best card is worth less, a free re-roll is used.</summary>
    public const int WorthKeeping = 40;

    private const int FewWeapons = 3;

    public static int Worth(string skillId, Player hero)
    {
        if (ConfigManager.Instance.SkillConfigData.Get(skillId) is not { } row) return WorthKeeping;
        if (row.isSuper) return 100;
        var owned = hero.GetSkillById(skillId);
        if (!row.isPassiveSkill)
        {
            var hasPartner = hero.HasSkillById(row.skillSynthesis.needSkillId) ? 6 : 0;
            if (owned != null) return 60 + 3 * owned.Lv + hasPartner;
            return (hero.normalSkillList.Count < FewWeapons ? 75 : 45) + hasPartner;
        }

        if (owned != null) return IsStaple(row) ? 44 : 30;
        var wantedAtLv = SkillOffers.Owned.Where(skill => skill.SkillSynthesis.needSkillId == skillId)
            .Max(skill => (int?)skill.Lv);
        return wantedAtLv is { } lv ? 56 + 6 * lv : IsStaple(row) ? 42 : 20;
    }

    /// <summary>Passive skills that are good with any weapon.</summary>
    private static bool IsStaple(SkillConfig row) => row.additionCountList.Exists(bonus => bonus.type is
        AdditionType.AtkUpPercent or AdditionType.BulletNumUp or AdditionType.CDDecPercent or AdditionType.HpRecoveryUpPercent);
}
