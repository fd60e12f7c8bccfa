namespace Lanternfall.Game.Tables;

/// <summary>The texts of star goals.</summary>
public sealed class LevelTargetConditionDescConfig
{
    /// <summary>One text for each condition.</summary>
    [UniqueBy(nameof(LevelTargetConditionDescElement.condition))] public List<LevelTargetConditionDescElement> descList = [];

    private Dictionary<ChapterLevelStarCondition, LevelTargetConditionDescElement>? descMap;

    /// <summary>The format of a goal's text, or empty.</summary>
    public string GetDesc(ChapterLevelStarCondition condition) =>
        (descMap ??= descList.MapBy(row => row.condition)).GetValueOrDefault(condition)?.desc ?? "";
}

public sealed class LevelTargetConditionDescElement
{
    /// <summary>The kind of goal.</summary>
    [Required] public ChapterLevelStarCondition condition;

    /// <summary>Its text; {0} is the goal's param.</summary>
    [Required, Format(1)] public string desc = "";
}
