namespace Lanternfall.Game.Tables;

/// <summary>One reward of a purchase.</summary>
public sealed class ShopRewardConfig
{
    /// <summary>The kind of reward.</summary>
    [Required] public ShopRewardType rewardType;

    /// <summary>Currency: the amount. HourReward: which currency of the idle income.</summary>
    public CurrencyCount currency = new();

    /// <summary>Hero, HeroFragment: the hero.</summary>
    [Ref<HeroConfig>] public string heroId = "";

    /// <summary>Equip: the item.</summary>
    [Ref<EquipConfig>] public string equipId = "";

    /// <summary>Equip: its quality; None gives White.</summary>
    public EquipQuality equipQuality;

    /// <summary>MonthCard: the card.</summary>
    [Ref<MonthCardConfig>] public string monthCardId = "";

    /// <summary>HeroFragment: how many.</summary>
    public int fragmentCount;

    /// <summary>RandomChest: the chest.</summary>
    [Ref<ShopRandomChestConfig>] public string chestConfigId = "";

    /// <summary>RandomChest: the number of draws.</summary>
    public int chestCount;

    /// <summary>HourReward: hours of idle income.</summary>
    public int hourReward;
}

public enum ShopRewardType
{
    None = 0,
    Currency = 1,
    Hero = 2,
    HeroFragment = 3,
    RandomChest = 4,
    HourReward = 5,
    Equip = 6,
    MonthCard = 7,
    LevelPass = 8,
}
