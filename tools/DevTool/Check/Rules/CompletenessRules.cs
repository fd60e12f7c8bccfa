/*
 * Asks for the rows that must exist whatever the other rows refer to, so a missing key shows up
 * here as a report. Check works through four kinds of demand: fixed keys, tables numbered without
 * a gap, level tables that must reach as far as another table's highest level, and tables that
 * need a row or text per enum value. Span and Ladder turn those demands into key lists for
 * RequireRows.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>The rows that the code asks for by key, and the ladders that must have no missing rung.</summary>
internal static class CompletenessRules
{
    public static void Check(ContentCheck check)
    {
        var config = ContentCheck.Config;

        check.RequireRows<LevelConfig>([1]);
        check.RequireRows<ChapterLevelConfig>([101]);
        check.RequireRows<LevelStarRewardConfig>(Span(1, 30));
        check.RequireRows<IdleRewardConfig>([0]);
        check.RequireRows<HeroConfig>([1]);
        check.RequireRows<HeroSkillConfig>([111, 211, 311, 411]);
        check.RequireRows<ShopConfig>([3101]);

        check.RequireRows<HeroUpgradeStarConfig>(Ladder(0, config.HeroUpgradeStarConfig.dataList));
        check.RequireRows<TalentUpgradeStarConfig>(Ladder(0, config.TalentUpgradeStarConfigData.dataList));
        check.RequireRows<PlayerExpConfig>(Ladder(1, config.PlayerExpConfig.dataList));
        check.RequireRows<GuideConfig>(Ladder(101, config.GuideConfig.dataList));
        check.RequireRows<StartDialogConfig>(Ladder(1, config.StartDialogConfig.dataList));
        check.RequireRows<StartQuestionConfig>(Ladder(1, config.StartQuestionConfig.dataList));

        // The levels asked for stop one below the highest maxLv: a top of 60 needs rows 1 to 59.
        // The talent ladder below differs, since it starts at 0 and includes the top.
        check.RequireRows<HeroUpgradeLvConfig>(Span(1, Top<HeroUpgradeStarConfigElement>(row => row.maxLv) - 1));
        check.RequireRows<EquipLvUpgradeConfig>(Span(1, Top<EquipQualityMaxLvConfigElement>(row => row.maxLv) - 1));
        check.RequireRows<TalentUpgradeLvConfig>(Span(0, Top<TalentUpgradeStarConfigElement>(row => row.lv)));

        check.RequireAnyRow<RandomNameConfig>();
        check.RequireAnyRow<RandomNamePrefixConfig>();

        var goalTexts = config.LevelTargetConditionDescConfig;
        foreach (var goal in Enum.GetValues<ChapterLevelStarCondition>())
            check.Require(goalTexts.GetDesc(goal) != "", goalTexts, nameof(goalTexts.descList), $"has no text for {goal}");
        foreach (var currency in Enum.GetValues<CurrencyType>().Except([CurrencyType.None]))
            check.RequireRow<InventoryItemConfig>(currency, config.InventoryItemConfig, "");

        // The two settings use different units, so hours become minutes first: 2 hours pass
        // against a minimum of 120 minutes, but not 121.
        var idle = config.IdleRewardCommonConfig;
        check.Require(idle.quickIdleRewardHour * 60 >= idle.canDrawMinMinute,
            idle, nameof(idle.quickIdleRewardHour), "is shorter than canDrawMinMinute, so a quick claim gives nothing");

        // DefaultIfEmpty makes the top of an empty table 0, where Max alone would throw.
        int Top<TRow>(Func<TRow, int> valueOf) => check.All<TRow>().Select(valueOf).DefaultIfEmpty().Max();
    }

    /// <summary>
    /// Both ends are included, and a last below first gives no keys: Span(1, -1) is empty, since
    /// Range would throw on a negative count.
    /// </summary>
    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>The keys that these rows have if they are numbered without a gap, and there is at least one.</summary>
    private static IEnumerable<int> Ladder<TRow>(int first, List<TRow> rows) => Enumerable.Range(first, Math.Max(1, rows.Count));
}
