namespace Lanternfall.Game.Progression;

public sealed class ChapterLevelStoreData
{
    /// <summary>The unlocked levels, in the order of unlocking.</summary>
    public List<ChapterLevelData> levelDataList = [];

    /// <summary>The claimed star rewards, of the main chapters and the map copies alike.</summary>
    public List<int> drawRewardIdList2 = [];
}

public sealed class ChapterLevelData : StageData
{
    public ChapterLevelType levelType;
}

public enum ChapterLevelType
{
    Normal = 0,
    MapCopy = 1,
}
