/*
 * Checks levels in three groups: what all stages share, what main levels need from the map and
 * idle rewards, and what the levels of map copies need from their chapter and the level before.
 * Drop counts and the energy cost are checked on the way. The star reward ranges come as a
 * separate pass, because each has to be compared with those already taken.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Every level has its place, its goals and its rewards.</summary>
internal static class ChapterRules
{
    /// <summary>
    /// Ids up to this one belong to the main levels, so the ranges of the copies start at 31 or
    /// later.
    /// </summary>
    private const int LastMainStarReward = 30;

    public static void Check(ContentCheck check)
    {
        foreach (var stage in check.All<StageRow>())
        {
            check.RequireKey(stage, nameof(stage.id), StageRow.IdOf(stage.chapter, stage.level));
            // Exactly three goals are needed, and PassLevel may stand at any position.
            check.Require(stage.starConditionList.Count == 3
                && stage.starConditionList.Exists(goal => goal.condition == ChapterLevelStarCondition.PassLevel),
                stage, nameof(stage.starConditionList), "needs three goals, one of them PassLevel");
        }
        // A single 4 passes, and so does 2, 5; an empty list, three values or 5, 2 are reported.
        foreach (var value in check.All<DropItemBaseValue>())
            check.Require(value.count is [_] || value.count is [var least, var most] && least <= most,
                value, nameof(value.count), "must be one value, or the least and the most");
        foreach (var stage in check.All<ChapterLevelConfigElement>())
            CheckMainLevel(check, stage);
        foreach (var stage in check.All<MapCopyLevelDetailConfigElement>())
        {
            check.RequireRow<MapCopyLevelConfig>(stage.chapter, stage, nameof(stage.chapter));
            // Level 1 has none before it. For the others this finds gaps: with levels 1, 2 and 4,
            // the fault is on level 4.
            if (stage.level > 1)
                check.RequireRow<MapCopyLevelDetailConfig>(
                    StageRow.IdOf(stage.chapter, stage.level - 1), stage, nameof(stage.level));
        }
        CheckStarRewardRanges(check);

        var common = ContentCheck.Config.ChapterLevelCommonConfig;
        // A cost equal to maxEnergy still passes.
        check.Require(common.energyCost <= ContentCheck.Config.EnergyCommonConfig.maxEnergy,
            common, nameof(common.energyCost), "is more than maxEnergy");
    }

    private static void CheckMainLevel(ContentCheck check, ChapterLevelConfigElement stage)
    {
        check.RequireRow<ChapterConfig>(stage.chapter, stage, nameof(stage.chapter));
        var page = ContentCheck.Config.SelectChapterLevelMapConfig.GetChapterLevelMapElement(stage.chapter);
        // A chapter without a map page makes the comparison with null false, so it is reported
        // too. A page with 10 positions serves levels up to 10.
        check.Require(page?.levelPosList.Count >= stage.level, stage, nameof(stage.level), "has no position on the chapter map");
        check.Require(ContentCheck.Config.GetIdleRewardConfig(stage.chapter, stage.level) != null,
            stage, nameof(stage.level), $"has no row in {nameof(IdleRewardConfig)}");
    }

    // All claims are kept in one list of ids.
    private static void CheckStarRewardRanges(ContentCheck check)
    {
        // The main levels' ids are entered as the first taken range, so one test covers both them
        // and the other copies.
        List<(int First, int Last)> taken = [(int.MinValue, LastMainStarReward)];
        foreach (var copy in check.All<MapCopyLevelConfigElement>())
        {
            if (copy.starRewardIdRound is not [var first, var last])
                continue;
            // Both ends belong to a range: after 31 to 40, a range from 40 to 45 fails and one
            // from 41 passes.
            check.Require(taken.TrueForAll(other => last < other.First || first > other.Last),
                copy, nameof(copy.starRewardIdRound), $"must lie above {LastMainStarReward} and apart from the other copies'");
            // A range that failed is added as well, so later copies are compared with it too.
            taken.Add((first, last));
        }
    }
}
