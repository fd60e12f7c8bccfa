/*
 * Keeps the unlocked difficulties of the map copies, their stars and the free entries used today.
 * The saved lists in Record hold the data, and two dictionaries index the same objects, so a
 * change made through an index is a change to the record. An unlock must therefore add to both,
 * and each public change ends in SaveRecord.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The side adventures: their unlocked difficulties, their stars and the day's free entries.</summary>
public sealed class MapCopyManager() : RecordOwner<MapCopyManager, MapCopyStoreData>("MapCopyData", SaveMoment.NextFrame)
{
    private const int CopyCount = 3;

    private Dictionary<string, MapCopyData> mapCopyMap = [];
    private Dictionary<int, MapCopyChapterData> chapterMap = [];

    /// <summary>Nothing while the difficulty is locked.</summary>
    public MapCopyData? GetMapCopy(int chapter, int level) => mapCopyMap.GetValueOrDefault(StageRow.IdOf(chapter, level));

    public void UnlockMapCopy(int chapter, int level)
    {
        var data = new MapCopyData { id = StageRow.IdOf(chapter, level) };
        // A difficulty that is already unlocked keeps its entry and stars, and nothing is saved.
        if (!mapCopyMap.TryAdd(data.id, data)) return;
        Record.mapCopyDataList.Add(data);
        SaveRecord();
    }

    public void UnlockNextMapCopy(int curChapter, int curLevel)
    {
        // After the last difficulty of a copy there is no row, so nothing is unlocked.
        if (ConfigManager.Instance.GetMapCopyLevelDetailConfig(curChapter, curLevel + 1) != null)
            UnlockMapCopy(curChapter, curLevel + 1);
    }

    public void PassConditionStar(int chapter, int level, ChapterLevelStarCondition starCondition)
    {
        if (StageData.WinStar(GetMapCopy(chapter, level), starCondition)) SaveRecord();
    }

    /// <summary>
    /// The chapter comes from the id divided by 100: 203 counts for chapter 2.
    /// </summary>
    public int GetTotalStar(int chapter) =>
        Record.mapCopyDataList.Where(data => ChapterLevelUtil.GetChapterLevel(data.id).chapter == chapter)
            .Sum(data => data.PassStar);

    public List<CurrencyCount> GetMapCopySweepReward(int chapter, int level) =>
        ChapterLevelUtil.GetSweepReward(ConfigManager.Instance.GetMapCopyLevelDetailConfig(chapter, level));

    /// <summary>
    /// With 3 free entries a day and 1 used, 2 remain; more uses than the limit still give 0.
    /// </summary>
    public int GetRemainderFreeCount(int chapter) =>
        Math.Max(0, ConfigManager.Instance.ChapterLevelCommonConfig.mapCopyFreeCount - TodaysEntries(chapter).freeCount);

    /// <summary>Takes one of today's free entries. Its callers ask for the remainder first.</summary>
    public void UseFreeCount(int chapter)
    {
        TodaysEntries(chapter).UseFreeCount();
        SaveRecord();
    }

    protected override void OnRecordLoaded()
    {
        // The indexes come before the unlocks below: with an empty mapCopyMap, TryAdd would accept
        // a first difficulty that the record already has and list it twice.
        mapCopyMap = Record.mapCopyDataList.MapBy(data => data.id);
        chapterMap = Record.chapterDataList.MapBy(data => data.chapter);
        for (var chapter = 1; chapter <= CopyCount; chapter++) UnlockMapCopy(chapter, 1);
    }

    private MapCopyChapterData TodaysEntries(int chapter)
    {
        // A copy's entry is made when first asked for, and goes into both the record and the
        // index.
        if (!chapterMap.TryGetValue(chapter, out var entries))
            Record.chapterDataList.Add(chapterMap[chapter] = entries = new() { chapter = chapter });
        // Brings the count up to the present day before a caller reads it.
        entries.CheckFreeCount();
        return entries;
    }
}
