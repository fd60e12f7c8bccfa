namespace Lanternfall.Game.Skills;

public static class BattleSkillUtils
{
    private static readonly WorldLocal<Dictionary<string, List<string>>> skillSynthesisNeedMap = new(MapPartners);

    /// <summary>The skills that merge with this one, either way round, in table order; null when there are none.</summary>
    public static List<string>? GetSkillSynthesisNeedIdList(string skillId) =>
        skillSynthesisNeedMap.Value.GetValueOrDefault(skillId);

    private static Dictionary<string, List<string>> MapPartners() => ConfigManager.Instance.SkillConfigData.GetAll()
        .Where(row => row.skillSynthesis.canSynthesis)
        .Select(row => (Id: row.id, Partner: row.skillSynthesis.needSkillId))
        .SelectMany(pair => new[] { pair, (Id: pair.Partner, Partner: pair.Id) })
        .GroupBy(pair => pair.Id, pair => pair.Partner)
        .ToDictionary(partners => partners.Key, partners => partners.ToList());
}
