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

    public readonly EquipQuality GrantedQuality => equipQuality == EquipQuality.None ? EquipQuality.White : equipQuality;

    public static InventoryRewardData OfCurrency(CurrencyType type, int count) =>
        new() { rewardType = InventoryRewardType.Currency, currencyType = type, count = count };

    public static InventoryRewardData OfHero(string heroId) => new() { rewardType = InventoryRewardType.Hero, heroId = heroId };

    public static InventoryRewardData OfHeroFragment(string heroId, int count) =>
        new() { rewardType = InventoryRewardType.HeroFragment, heroId = heroId, count = count };

    public static InventoryRewardData OfEquip(string equipId, EquipQuality quality) =>
        new() { rewardType = InventoryRewardType.Equip, equipId = equipId, equipQuality = quality };
}

public enum InventoryRewardType
{
    Currency = 1,
    Hero = 2,
    HeroFragment = 3,
    Equip = 4,
}
