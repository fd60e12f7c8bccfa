namespace Lanternfall.Game.Shop;

public sealed class ActivePageOpenStoreData
{
    public int battleCount;

    /// <summary>Battles that ended on the day of <see cref="lastBattleTime"/>.</summary>
    public int todayBattleCount;

    /// <summary>The account level of the last level gift that was offered.</summary>
    public int lastPlayerExpLv;

    /// <summary>Unix seconds.</summary>
    public long lastBattleTime;

    public List<ActivePageOpenRecord> activePageOpenRecordList = [];
}

public sealed class ActivePageOpenRecord
{
    public string id = "";

    /// <summary>Unix seconds at which the offer's latest window opened; 0 for never.</summary>
    public long lastActiveTime;
}
