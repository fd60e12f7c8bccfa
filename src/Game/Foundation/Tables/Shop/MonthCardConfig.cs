namespace Lanternfall.Game.Tables;

/// <summary>The month cards.</summary>
public sealed class MonthCardConfig() : ListTable<string, MonthCardConfigElement>(row => row.id);

/// <summary>A row of <see cref="MonthCardConfig"/>.</summary>
public sealed class MonthCardConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>What is bought at the normal price.</summary>
    [Required, Ref<ShopConfig>] public string buyShopId = "";

    /// <summary>Hours of the flash sale, from the panel's first opening; 0 for none.</summary>
    public int flashSaleTime;

    /// <summary>What is bought during the flash sale.</summary>
    [Ref<ShopConfig>] public string flashSaleShopId = "";

    /// <summary>Days that it is valid; 0 for ever.</summary>
    public int expirationDate;

    /// <summary>Bonuses while it is valid.</summary>
    public List<MonthCardAdditionConfig> additionList = [];

    /// <summary>The reward of each day.</summary>
    public List<CurrencyCount> dayRewardList = [];

    /// <summary>The reward for buying it.</summary>
    [Unrolled] public List<CurrencyCount> buyRewardList = [];
}

public sealed class MonthCardAdditionConfig
{
    /// <summary>The kind of bonus.</summary>
    [Required] public MonthCardAdditionType type;

    /// <summary>The amount.</summary>
    public float param;
}

public enum MonthCardAdditionType
{
    /// <summary>Fraction added to idle income.</summary>
    IdleRewardRatio = 1,

    /// <summary>Extra quick idle claims per day.</summary>
    QuickIdleCount = 2,

    /// <summary>Added to the energy cap.</summary>
    MaxEnergy = 3,

    /// <summary>Extra energy purchases per day.</summary>
    BuyEnergyCount = 4,

    /// <summary>Summed, but without effect.</summary>
    NoAd = 5,
}
