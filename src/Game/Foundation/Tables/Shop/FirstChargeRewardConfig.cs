namespace Lanternfall.Game.Tables;

/// <summary>Rewards for money paid, in display order.</summary>
public sealed class FirstChargeRewardConfig() : ListTable<string, FirstChargeRewardConfigElement>(row => row.id);

/// <summary>A row of <see cref="FirstChargeRewardConfig"/>.</summary>
public sealed class FirstChargeRewardConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Yuan paid in all that the tier needs.</summary>
    public int chargeCount;

    /// <summary>Its rewards by day.</summary>
    [Required] public List<FirstChargeRewardDayConfig> rewardList = [];
}

public sealed class FirstChargeRewardDayConfig
{
    /// <summary>The day from which it can be claimed; 1 is the day of the first login.</summary>
    [Positive] public int day;

    /// <summary>The reward.</summary>
    [Unrolled] public List<InventoryRewardData> reward = [];
}
