namespace Lanternfall.Game.Progression;

/// <summary>The player's way through the main chapters: unlocked levels, their stars and the rewards for stars.</summary>
public sealed class ChapterLevelManager()
    : RecordOwner<ChapterLevelManager, ChapterLevelStoreData>("ChapterLevelData", SaveMoment.NextFrame)
{
    private Dictionary<string, ChapterLevelData> chapterLevelMap = [];

    /// <summary>
    /// With <see cref="FinalPassLevel"/>, the furthest level that had a star at the last unlock or load; 0 for none.
    /// </summary>
    public int FinalPassChapter { get; private set; }

    public int FinalPassLevel { get; private set; }

    /// <summary>
    /// The level to play next. A star won in a defeat unlocks nothing: then it is the furthest level that is unlocked.
    /// </summary>
    public (int chapter, int level) NextLevel
    {
        get
        {
            var next = ChapterLevelUtil.GetNextChapterLevel(FinalPassChapter, FinalPassLevel);
            return GetChapterLevelData(next.chapter, next.level) != null
                ? next
                : chapterLevelMap.Keys.Max(ChapterLevelUtil.GetChapterLevel);
        }
    }

    /// <summary>Nothing while the level is locked.</summary>
    public ChapterLevelData? GetChapterLevelData(int chapter, int level) => GetChapterLevelData(StageRow.IdOf(chapter, level));

    public ChapterLevelData? GetChapterLevelData(string id) => chapterLevelMap.GetValueOrDefault(id);

    public void UnlockChapterLevel(int chapter, int level)
    {
        var data = new ChapterLevelData { id = StageRow.IdOf(chapter, level) };
        if (!chapterLevelMap.TryAdd(data.id, data)) return;
        Record.levelDataList.Add(data);
        FindFinalPass();
        SaveRecord();
    }

    public void UnlockNextChapterLevel(int curChapter, int curLevel)
    {
        var (chapter, level) = ChapterLevelUtil.GetNextChapterLevel(curChapter, curLevel);
        UnlockChapterLevel(chapter, level);
    }

    public void PassConditionStar(int chapter, int level, ChapterLevelStarCondition starCondition)
    {
        if (!StageData.WinStar(GetChapterLevelData(chapter, level), starCondition)) return;
        TaskManager.Instance.RecordTask(TaskCondition.MainLevelStarCount, 0);
        SaveRecord();
    }

    public int GetTotalStar() => Record.levelDataList.Sum(data => data.PassStar);

    public bool HasDrawStarReward(int configId) => Record.drawRewardIdList2.Contains(configId);

    /// <summary>Marks a star reward as claimed. The caller grants it.</summary>
    public void DrawStarReward(int configId)
    {
        if (HasDrawStarReward(configId)) return;
        Record.drawRewardIdList2.Add(configId);
        SaveRecord();
        LobbyEvent.OnDrawLevelStarReward.Invoke(configId);
    }

    public List<CurrencyCount> GetChapterLevelSweepReward(int chapter, int level) =>
        ChapterLevelUtil.GetSweepReward(ConfigManager.Instance.GetChapterLevelConfig(chapter, level));

    protected override void OnRecordLoaded()
    {
        chapterLevelMap = Record.levelDataList.MapBy(data => data.id);
        UnlockChapterLevel(1, 1);
        FindFinalPass();
    }

    private void FindFinalPass()
    {
        foreach (var data in Record.levelDataList.Where(data => data.PassStar > 0))
        {
            if (ConfigManager.Instance.ChapterLevelConfigData.Get(data.id) is { } row
                && (row.chapter, row.level).CompareTo((FinalPassChapter, FinalPassLevel)) > 0)
                (FinalPassChapter, FinalPassLevel) = (row.chapter, row.level);
        }
    }
}
