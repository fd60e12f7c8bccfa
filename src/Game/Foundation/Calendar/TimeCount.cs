namespace Lanternfall.Game.Foundation;

/// <summary>A daily counter: the count belongs to the local day of its last addition.</summary>
public sealed class TimeCount
{
    /// <summary>Unix seconds of the last addition; 0 for none.</summary>
    public long time;

    public int count;

    public void AddCount(DateTime dt, int c) => AddCount(TimeUtils.DateTimeToTimeStamp(dt), c);

    public void AddCount(DateTimeOffset dt, int c) => AddCount(TimeUtils.DateTimeToTimeStamp(dt), c);

    public void AddCount(long dt, int c) => (time, count) = (dt, count + c);

    public void CheckNowPassNextDay()
    {
        if (!TimeUtils.IsToday(time)) Clear();
    }

    public void Clear() => (time, count) = (0, 0);
}
