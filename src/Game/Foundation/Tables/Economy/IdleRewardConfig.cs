namespace Lanternfall.Game.Tables;

/// <summary>Idle income by the last main level passed.</summary>
public sealed class IdleRewardConfig() : ListTable<int, IdleRewardConfigElement>(row => row.excelId);

/// <summary>A row of <see cref="IdleRewardConfig"/>.</summary>
public sealed class IdleRewardConfigElement
{
    /// <summary>Key: chapter x 3 + level - 3, and 0 before the first level.</summary>
    public int excelId;

    /// <summary>Income per hour, listed on the panel.</summary>
    public List<CurrencyCount> perHourReward = [];

    /// <summary>Further income per hour, which may be a fraction.</summary>
    public List<CurrencyFloatCount> extraPerHourReward = [];
}
