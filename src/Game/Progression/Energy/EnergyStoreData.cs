/*
 * Keeps the energy record as plain numbers: the energy, the start of the regenerating interval,
 * and a count and time for each kind of daily refill. The DateTime properties hold nothing
 * themselves; they convert these timestamps on each read and write.
 */
namespace Lanternfall.Game.Progression;

public sealed class EnergyStoreData
{
    /// <summary>Gains may take it above the maximum.</summary>
    public int energy;

    /// <summary>When the point that is now regenerating began.</summary>
    public long firstUseTime;

    /// <summary>
    /// Read this count together with the time below it: DailyUses takes both to work out what is
    /// left.
    /// </summary>
    public int currencyEnergyCount;
    public long lastCurrencyEnergyTime;
    public int watchAdEnergyCount;
    public long lastWatchAdEnergyTime;

    public DateTime FirstUseTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(firstUseTime);
        set => firstUseTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastCurrencyEnergyTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastCurrencyEnergyTime);
        set => lastCurrencyEnergyTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastWatchAdEnergyTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastWatchAdEnergyTime);
        set => lastWatchAdEnergyTime = TimeUtils.DateTimeToTimeStamp(value);
    }
}
