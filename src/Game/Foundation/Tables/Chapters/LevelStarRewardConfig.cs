namespace Lanternfall.Game.Tables;

/// <summary>Rewards for collected stars. Ids 1 to 30 belong to the main chapters.</summary>
public sealed class LevelStarRewardConfig() : ListTable<int, LevelStarRewardConfigElement>(row => row.id)
{
    /// <summary>The tiers from the first to the last id of a range, in that order; ids without a row are skipped.</summary>
    public IEnumerable<LevelStarRewardConfigElement> GetRange(IReadOnlyList<int> round) =>
        round is [var first, var last]
            ? Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(id => Get(id)).OfType<LevelStarRewardConfigElement>()
            : [];
}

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
