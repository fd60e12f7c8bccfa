namespace Lanternfall.Game.Tables;

/// <summary>What chests can hold.</summary>
public sealed class ShopRandomChestRewardWeightConfig() : ListTable<int, ShopRandomChestRewardWeightConfigElement>(row => row.id);

/// <summary>A row of <see cref="ShopRandomChestRewardWeightConfig"/>.</summary>
public sealed class ShopRandomChestRewardWeightConfigElement
{
    /// <summary>Key.</summary>
    public int id;

    /// <summary>The kind of prize; the item or hero is drawn evenly.</summary>
    [Required] public RandomChestRewardType rewardType;

    /// <summary>Equip: its quality.</summary>
    public EquipQuality equipQuality;

    /// <summary>HeroFragment: how many.</summary>
    public int fragmentCount;

    /// <summary>Relative chance; 0 leaves it to the guarantees.</summary>
    public float weight;

    /// <summary>Its title on the odds panel.</summary>
    public string weightDesc = "";

    /// <summary>Listed on the odds panel.</summary>
    public bool showInDetail;
}

public enum RandomChestRewardType
{
    Equip = 1,
    HeroFragment = 2,
    Hero = 3,
}
