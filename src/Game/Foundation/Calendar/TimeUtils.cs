namespace Lanternfall.Game.Foundation;

/// <summary>Stored times are Unix seconds; days and weeks are those of the device's calendar.</summary>
public static class TimeUtils
{
    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Time.Now.DateTime;

    public static long GetNowTimestamp() => Time.Now.ToUnixTimeSeconds();

    /// <summary>
    /// The exact time from now until Unix seconds, negative once they are past. A countdown starts from this, as whole
    /// seconds on both sides would make it a second long whenever now is not on a whole second.
    /// </summary>
    public static TimeSpan TimeUntil(long time) => DateTimeOffset.FromUnixTimeSeconds(time) - Time.Now;

    /// <summary>The exact time since Unix seconds.</summary>
    public static TimeSpan TimeSince(long time) => -TimeUntil(time);

    /// <summary>Unless it is marked as UTC, the time is read in the device's zone.</summary>
    public static long DateTimeToTimeStamp(DateTime time)
    {
        var plain = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Zone.GetUtcOffset(plain);
        return new DateTimeOffset(plain, TimeSpan.Zero).ToUnixTimeSeconds() - (long)offset.TotalSeconds;
    }

    public static long DateTimeToTimeStamp(DateTimeOffset time) => time.ToUnixTimeSeconds();

    public static DateTime TimeStampToLocalDateTime(long time) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Time.Zone).DateTime;

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsToday(long time) => IsSameDay(TimeStampToLocalDateTime(time), Now);

    /// <summary>Weeks start on Monday, and also on 1 January.</summary>
    public static bool IsSameWeek(DateTime a, DateTime b) => GetNextWeekTime(a) == GetNextWeekTime(b);

    public static DateTime GetNextWeekTime(DateTime time)
    {
        var daysSinceMonday = ((int)time.DayOfWeek + 6) % 7;
        var monday = time.Date.AddDays(7 - daysSinceMonday);
        return monday.Year > time.Year ? new(monday.Year, 1, 1) : monday;
    }
}
