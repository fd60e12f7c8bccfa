namespace Lanternfall.Game.Progression;

/// <summary>What main levels and map copies share: their ids and the reward of a sweep.</summary>
public static class ChapterLevelUtil
{
    public const int MaxChapterLevel = 3;
    public const int MaxChapterLevelStar = 3;

    public static string GetChapterLevelId(int chapter, int level) => StageRow.IdOf(chapter, level);

    public static string GetChapterTitle(int chapter)
    {
        var number = chapter is >= 1 and <= 10 ? $"{"一二三四五六七八九十"[chapter - 1]}" : $"{chapter}";
        return $"第{number}章 · {ConfigManager.Instance.ChapterConfig.Get(chapter)?.chapterName}";
    }

    /// <summary>(0, 0) for a text that is not a number.</summary>
    public static (int chapter, int level) GetChapterLevel(string id) =>
        int.TryParse(id, out var n) ? Math.DivRem(n, 100) : (0, 0);

    /// <summary>The main level after this one; after the last, the last itself.</summary>
    public static (int chapter, int level) GetNextChapterLevel(int chapter, int level)
    {
        if ((chapter, level) == (0, 0)) return (1, 1);
        var config = ConfigManager.Instance;
        if (config.GetChapterLevelConfig(chapter, level + 1) != null) return (chapter, level + 1);
        return config.GetChapterLevelConfig(chapter + 1, 1) != null ? (chapter + 1, 1) : (chapter, level);
    }

    /// <summary>
    /// The pass reward (the table's own entries: do not change them), then a share of each currency that drops.
    /// </summary>
    internal static List<CurrencyCount> GetSweepReward(StageRow? stage)
    {
        if (stage == null)
        {
            Log.Error("A level that the tables do not have cannot be swept.");
            return [];
        }
        List<CurrencyCount> rewards = [.. stage.passLevelRewardList];
        foreach (var drop in stage.dropBaseValueList)
        {
            var item = ConfigManager.Instance.BattleItemConfigData.Get(drop.id);
            if (item == null) Log.Error($"Level {stage.id} lists the unknown pickup {drop.id}.");
            if (item?.type != BattleItemType.Currency) continue;

            var baseAmount = drop.count switch
            {
                [var only] => only,
                [var least, var most] => Rng.Range(least, most + 1),
                _ => 0,
            };
            var amount = Maths.Floor(drop.sweepRatio * baseAmount);
            if (amount != 0) rewards.Add(new(item.currencyType, amount));
        }
        return rewards;
    }
}
