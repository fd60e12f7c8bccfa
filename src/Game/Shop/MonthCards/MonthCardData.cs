namespace Lanternfall.Game.Shop;

/// <summary>The player's state of one card. Times are Unix seconds; 0 for never.</summary>
public sealed class MonthCardData
{
    public string id = "";

    /// <summary>The reward for the latest purchase has been given.</summary>
    public bool hasDrawBuyReward;

    public long buyTime;
    public long lastDrawRewardTime;

    public DateTime BuyTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(buyTime);
        set => buyTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastDrawRewardTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastDrawRewardTime);
        set => lastDrawRewardTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    /// <summary>A card whose row has left the table is kept, but is not valid.</summary>
    public bool IsValid => buyTime != 0 && Row is { } row && (row.expirationDate == 0 || Term(row).IsRunning);

    internal MonthCardConfigElement? Row => ConfigManager.Instance.MonthCardConfig.Get(id);

    /// <summary>Zero for a card that is not valid, and for one that never expires.</summary>
    public TimeSpan GetRemainderTime() => Row is { expirationDate: not 0 } row ? Term(row).Left : TimeSpan.Zero;

    public bool GetCanDrawDayReward() => IsValid && !TimeUtils.IsToday(lastDrawRewardTime);

    private Period Term(MonthCardConfigElement row) => new(buyTime, row.expirationDate * 24);
}
