/*
 * Holds the saved state of the idle income: the start of the running period, and two use counters,
 * each paired with the time of its last use. The times are stored as long timestamps, and the
 * DateTime properties only convert them to and from local time.
 */
namespace Lanternfall.Game.Progression;

public sealed class IdleRewardStoreData
{
    public int quickIdleEnergyCount;
    public long lastQuickIdleEnergyTime;
    public int quickIdleWatchAdCount;
    public long lastQuickIdleWatchAdTime;

    /// <summary>The start of the idle period that is now running.</summary>
    public long lastDrawRewardTime;

    public DateTime LastDrawRewardTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastDrawRewardTime);
        set => lastDrawRewardTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastQuickIdleEnergyTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastQuickIdleEnergyTime);
        set => lastQuickIdleEnergyTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastQuickIdleWatchAdTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastQuickIdleWatchAdTime);
        set => lastQuickIdleWatchAdTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    /// <summary>Starts the first idle period, and says whether it did.</summary>
    public bool Init()
    {
        // Zero means that no period was ever started. A start time already loaded is kept, and the
        // caller saves only on true.
        if (lastDrawRewardTime != 0) return false;
        lastDrawRewardTime = TimeUtils.GetNowTimestamp();
        return true;
    }
}
