namespace Lanternfall.Game.Tables;

/// <summary>When offer pages pop up, in order of precedence.</summary>
public sealed class ActivePageOpenConfig() : ListTable<string, ActivePageOpenConfigElement>(row => row.id);

/// <summary>A row of <see cref="ActivePageOpenConfig"/>.</summary>
public sealed class ActivePageOpenConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>When it is due.</summary>
    public ActivePageCheckRule checkRule;

    /// <summary>FightEnd, FightEndToday: the number of battles.</summary>
    public int fightEndCount;

    /// <summary>PlayerExpLvAchieve: the account levels.</summary>
    [Ascending] public List<int> playerExpLv = [];

    /// <summary>Pages of which one is shown.</summary>
    public List<ActivePageOpenType> openType = [];

    /// <summary>Hours that the offer stays open.</summary>
    public int expirationTime;

    /// <summary>What the offer sells.</summary>
    [Ref<ShopConfig>] public string shopId = "";
}

public enum ActivePageCheckRule
{
    FirstLoginToday = 1,
    SecondLoginToday = 2,
    FightEnd = 3,
    FightEndToday = 4,
    PlayerExpLvAchieve = 5,
}

public enum ActivePageOpenType
{
    None = 0,
    FirstCharge = 1,
    OneBuy = 2,
    PlayerExpGift = 3,
    SuperWeaponGift = 4,
    HeroChest = 5,
    Gift = 6,
    LevelPass = 7,
    MonthCard = 8,
}
