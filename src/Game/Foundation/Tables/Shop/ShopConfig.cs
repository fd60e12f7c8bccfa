namespace Lanternfall.Game.Tables;

/// <summary>The catalogue: everything that can be bought.</summary>
public sealed class ShopConfig() : ListTable<string, ShopConfigElement>(row => row.id);

/// <summary>A row of <see cref="ShopConfig"/>.</summary>
public sealed class ShopConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Name on tiles, panels and payment orders.</summary>
    public string shopName = "";

    /// <summary>Its section of the shop page.</summary>
    public ShopType shopType;

    /// <summary>Picture on the tile.</summary>
    public LoadAssetReferenceSprite img = new();

    /// <summary>How it is paid for.</summary>
    [Required] public ShopCostType costType;

    /// <summary>Currency: the price.</summary>
    [Price] public CurrencyCount currency = new();

    /// <summary>Money: the price in yuan.</summary>
    public int moneyCount;

    /// <summary>May also be had for a video.</summary>
    public bool canWatchAd;

    /// <summary>Hours between two such videos.</summary>
    public float watchAdCd;

    /// <summary>Purchases allowed in all; 0 for no limit.</summary>
    public int buyLimitCount;

    /// <summary>Account level needed; 0 for none.</summary>
    public int playerExpLimit;

    /// <summary>What a purchase gives.</summary>
    public List<ShopRewardConfig> rewardList = [];

    /// <summary>Shown on the tile until it has been bought.</summary>
    public string firstRewardDesc = "";

    /// <summary>What the first purchase gives instead, unless empty.</summary>
    public List<ShopRewardConfig> firstRewardList = [];
}

public enum ShopType
{
    None = 0,
    HeroChest = 1,
    EquipChest = 2,
    DiamondShop = 3,
    CoinAndFragment = 4,
}

public enum ShopCostType
{
    None = 0,
    Currency = 1,
    Money = 2,
    WatchAd = 3,
}
