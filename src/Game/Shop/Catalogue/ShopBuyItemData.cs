namespace Lanternfall.Game.Shop;

/// <summary>The player's purchases of one catalogue row. Times are Unix seconds; 0 for never.</summary>
public sealed class ShopBuyItemData
{
    public string id = "";
    public int buyCount;
    public long lastBuyTime;
    public long lastWatchAdTime;

    public DateTime LastBuyTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastBuyTime);
        set => lastBuyTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime LastWatchAdTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastWatchAdTime);
        set => lastWatchAdTime = TimeUtils.DateTimeToTimeStamp(value);
    }
}
