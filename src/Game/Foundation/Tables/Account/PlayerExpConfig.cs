namespace Lanternfall.Game.Tables;

/// <summary>The account levels. Levels past the last row use the last row.</summary>
public sealed class PlayerExpConfig() : ListTable<int, PlayerExpConfigElement>(row => row.lv);

/// <summary>A row of <see cref="PlayerExpConfig"/>.</summary>
public sealed class PlayerExpConfigElement
{
    /// <summary>Key, from 1.</summary>
    public int lv;

    /// <summary>Experience needed to leave this level.</summary>
    [Positive] public int upgradeExp;

    /// <summary>Reward for reaching it.</summary>
    [Unrolled] public List<CurrencyCount> upgradeReward = [];
}
