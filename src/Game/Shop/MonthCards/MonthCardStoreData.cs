namespace Lanternfall.Game.Shop;

public sealed class MonthCardStoreData
{
    public List<MonthCardData> monthCardDataList = [];

    /// <summary>Unix seconds of the first look at the cards, which starts the flash sale; 0 until then.</summary>
    public long firstEnterTime;

    public DateTime FirstEnterDateTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(firstEnterTime);
        set => firstEnterTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public MonthCardData GetMonthCardData(string id) =>
        monthCardDataList.FindOrAdd(card => card.id == id, () => new() { id = id });
}
