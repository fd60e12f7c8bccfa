namespace Lanternfall.Game.Progression;

/// <summary>An unlocked main level or copy difficulty, and the stars won in it.</summary>
public abstract class StageData
{
    public string id = "";

    /// <summary>In the order in which they were first met.</summary>
    public List<ChapterLevelStarCondition> passStarConditionList = [];

    public int PassStar => passStarConditionList.Count;

    /// <summary>Whether that won a new star. A level that is still locked wins none.</summary>
    internal static bool WinStar(StageData? stage, ChapterLevelStarCondition condition)
    {
        if (stage == null) Log.Error($"{condition} was reported for a level that is locked.");
        if (stage == null || stage.passStarConditionList.Contains(condition)) return false;
        stage.passStarConditionList.Add(condition);
        return true;
    }
}
