namespace Lanternfall.Game.Tables;

/// <summary>Rewards for collected stars. Ids 1 to 30 belong to the main chapters.</summary>
public sealed class LevelStarRewardConfig() : ListTable<int, LevelStarRewardConfigElement>(row => row.id);

/// <summary>A row of <see cref="LevelStarRewardConfig"/>.</summary>
public sealed class LevelStarRewardConfigElement
{
    /// <summary>Key.</summary>
    public int id;

    /// <summary>Stars needed in all.</summary>
    public int starCount;

    /// <summary>The reward.</summary>
    public List<CurrencyCount> rewardList = [];
}
