namespace Lanternfall.Game.Progression;

/// <summary>The income that builds up by the hour, at the rate of the furthest level passed.</summary>
public sealed class IdleRewardManager()
    : RecordOwner<IdleRewardManager, IdleRewardStoreData>("IdleRewardData", SaveMoment.NextFrame)
{
    private static IdleRewardCommonConfig Config => ConfigManager.Instance.IdleRewardCommonConfig;

    /// <summary>In whole seconds since the last draw, up to the cap; zero if the clock was set back.</summary>
    public TimeSpan GetIdleTime() => TimeSpan.FromSeconds(GetExactIdleTime().Ticks / TimeSpan.TicksPerSecond);

    /// <summary>The same exactly, so that its count-up steps as the idle time crosses each whole second.</summary>
    public TimeSpan GetExactIdleTime() =>
        TimeSpan.FromTicks(Math.Clamp(
            TimeUtils.TimeSince(Record.lastDrawRewardTime).Ticks, 0, Config.rewardMaxHour * TimeSpan.TicksPerHour));

    public bool CanDrawReward() => GetIdleTime().TotalMinutes >= Config.canDrawMinMinute;

    /// <summary>Exactly, so that its countdown ends as a draw becomes possible; zero or less once it is.</summary>
    public TimeSpan GetTimeUntilDraw()
    {
        var idle = TimeUtils.TimeSince(Record.lastDrawRewardTime);
        return TimeSpan.FromMinutes(Config.canDrawMinMinute) - (idle > TimeSpan.Zero ? idle : TimeSpan.Zero);
    }

    /// <summary>Starts a new idle period. The caller grants the rewards of the old one.</summary>
    public void DrawReward()
    {
        Record.lastDrawRewardTime = TimeUtils.GetNowTimestamp();
        SaveRecord();
    }

    /// <param name="list">Cleared and filled, if given.</param>
    public List<CurrencyCount> GetChapterLevelIdleReward(
        int chapter, int level, TimeSpan timeSpan, List<CurrencyCount>? list = null)
    {
        (list ??= []).Clear();
        if (timeSpan.TotalMinutes < Config.canDrawMinMinute) return list;
        if (ConfigManager.Instance.GetIdleRewardConfig(chapter, level) is not { } row)
        {
            Log.Error($"不存在当前关卡放置奖励配置 {chapter}, {level}");
            return list;
        }

        var hours = (float)timeSpan.TotalHours;
        var ratio = 1 + MonthCardManager.Instance.GetMonthCardAddition(MonthCardAdditionType.IdleRewardRatio);
        foreach (var rate in row.perHourReward) Accrue(rate.type, rate.count);
        foreach (var rate in row.extraPerHourReward) Accrue(rate.type, rate.count);
        return list;

        void Accrue(CurrencyType type, float perHour)
        {
            var count = Maths.Floor(ratio * (hours * perHour));
            if (count > 0) list.Add(new(type, count));
        }
    }

    public List<CurrencyCount> GetCurChapterLevelIdleReward(TimeSpan timeSpan, List<CurrencyCount>? list = null) =>
        GetChapterLevelIdleReward(
            ChapterLevelManager.Instance.FinalPassChapter, ChapterLevelManager.Instance.FinalPassLevel, timeSpan, list);

    /// <summary>What an hour reward of a task or a shop row is worth now.</summary>
    public List<CurrencyCount> GetHourReward(CurrencyType type, int hours) =>
        GetCurChapterLevelIdleReward(TimeSpan.FromHours(hours)).FindAll(reward => reward.type == type);

    public int GetQuickIdleEnergyCount() => DailyUses.Today(Record.quickIdleEnergyCount, Record.lastQuickIdleEnergyTime);

    public int GetQuickIdleEnergyRemainderCount() => DailyUses.Left(
        Config.energyQuickIdleRewardCount
            + (int)MonthCardManager.Instance.GetMonthCardAddition(MonthCardAdditionType.QuickIdleCount),
        Record.quickIdleEnergyCount, Record.lastQuickIdleEnergyTime);

    public void AddQuickIdleEnergyCount()
    {
        DailyUses.Add(ref Record.quickIdleEnergyCount, ref Record.lastQuickIdleEnergyTime);
        SaveRecord();
        LobbyEvent.OnQuickIdleEnergyCountAdd.Invoke();
    }

    public int GetQuickWatchAdCount() => DailyUses.Today(Record.quickIdleWatchAdCount, Record.lastQuickIdleWatchAdTime);

    public int GetQuickWatchAdRemainderCount() => Math.Max(0, Config.watchAdQuickIdleRewardCount - GetQuickWatchAdCount());

    public void AddQuickWatchAdCount()
    {
        DailyUses.Add(ref Record.quickIdleWatchAdCount, ref Record.lastQuickIdleWatchAdTime);
        SaveRecord();
        LobbyEvent.OnQuickIdleWatchAdCountAdd.Invoke();
    }

    public bool HasQuickIdleLeft() => GetQuickIdleEnergyRemainderCount() > 0 || GetQuickWatchAdRemainderCount() > 0;

    protected override void OnRecordLoaded()
    {
        if (Record.Init()) SaveRecord();
    }
}
