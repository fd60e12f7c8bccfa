namespace Lanternfall.Game.Online;

/// <summary>The shares of one day: the day of the last one.</summary>
public sealed class ShareDataStore
{
    public int shareCount;
    public int shareVideoCount;
    public long lastShareTime;

    public DateTime LastShareTime => TimeUtils.TimeStampToLocalDateTime(lastShareTime);

    public void CheckPassToday()
    {
        if (!TimeUtils.IsSameDay(LastShareTime, TimeUtils.Now)) (shareCount, shareVideoCount) = (0, 0);
    }
}
