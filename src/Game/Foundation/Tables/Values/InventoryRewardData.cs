namespace Lanternfall.Game.Tables;

/// <summary>One concrete reward. The fields that its kind does not use stay empty.</summary>
public struct InventoryRewardData()
{
    /// <summary>The kind of reward.</summary>
    [Required] public InventoryRewardType rewardType;

    /// <summary>Currency: which one.</summary>
    public CurrencyType currencyType;

    /// <summary>Equip: the item.</summary>
    [Ref<EquipConfig>] public string equipId = "";

    /// <summary>Equip: its quality; None is granted as White.</summary>
    public EquipQuality equipQuality;

    /// <summary>Hero and HeroFragment: the hero.</summary>
    [Ref<HeroConfig>] public string heroId = "";

    /// <summary>Currency and HeroFragment: how many.</summary>
    public int count;
}

public enum InventoryRewardType
{
    Currency = 1,
    Hero = 2,
    HeroFragment = 3,
    Equip = 4,
}
