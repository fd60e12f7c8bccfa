namespace Lanternfall.Game.Tables;

/// <summary>The random chests.</summary>
public sealed class ShopRandomChestConfig() : ListTable<string, ShopRandomChestConfigElement>(row => row.id);

/// <summary>A row of <see cref="ShopRandomChestConfig"/>.</summary>
public sealed class ShopRandomChestConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Its guarantees, tier 0 first.</summary>
    public List<ShopRandomChestGuaranteeConfig> guaranteeConfig = [];

    /// <summary>First and last id of the rows that it draws from.</summary>
    [Required, IdRange<ShopRandomChestRewardWeightConfig>] public List<int> rewardWeightConfigIdRange = [];
}

public sealed class ShopRandomChestGuaranteeConfig
{
    /// <summary>The draw on which it fires, counted since its counter last restarted.</summary>
    [Positive] public int maxDrawCount;

    /// <summary>What it gives.</summary>
    [Ref<ShopRandomChestRewardWeightConfig>] public int rewardWeightConfigId;
}
