namespace Lanternfall.Game.Tables;

/// <summary>The level pass, in ascending order of level.</summary>
public sealed class LevelPassRewardConfig() : ListTable<int, LevelPassRewardConfigElement>(row => row.expLv);

/// <summary>A row of <see cref="LevelPassRewardConfig"/>.</summary>
public sealed class LevelPassRewardConfigElement
{
    /// <summary>Key: the account level needed.</summary>
    public int expLv;

    /// <summary>Reward for everyone.</summary>
    [Unrolled] public List<CurrencyCount> normalRewardList = [];

    /// <summary>Reward for owners of the pass.</summary>
    [Unrolled] public List<CurrencyCount> specialRewardList = [];
}
