namespace Lanternfall.Game.Heroes;

internal static class EquipMergeRules
{
    /// <summary>A new item of the step that the rule leads to.</summary>
    public static EquipData ResultOf(this EquipMergeConfigElement rule, string equipId, int lv)
    {
        var result = new EquipData { id = equipId, lv = lv, quality = rule.resultQuality, qualityLv = rule.resultQualityLv };
        result.OnDataLoaded();
        return result;
    }
}
