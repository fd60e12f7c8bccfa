namespace Lanternfall.Game.Progression;

public sealed class MapCopyStoreData
{
    /// <summary>The unlocked difficulties, in the order of unlocking.</summary>
    public List<MapCopyData> mapCopyDataList = [];

    public List<MapCopyChapterData> chapterDataList = [];
}

public sealed class MapCopyData : StageData;

/// <summary>The free entries that one copy has used.</summary>
public sealed class MapCopyChapterData
{
    public int chapter;

    /// <summary>Used on the day of the last use.</summary>
    public int freeCount;

    [Saved] private long lastUseFreeCountTime;

    public DateTime LastUseFreeCountTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastUseFreeCountTime);
        set => lastUseFreeCountTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public void CheckFreeCount() => freeCount = DailyUses.Today(freeCount, lastUseFreeCountTime);

    /// <summary>Even a use without asking for the remainder first counts a new day from 1.</summary>
    public void UseFreeCount() => DailyUses.Add(ref freeCount, ref lastUseFreeCountTime);
}
