namespace Lanternfall.Game.Tables;

/// <summary>What a talent's levels cost.</summary>
public sealed class TalentUpgradeLvConfig() : ListTable<int, TalentUpgradeLvConfigElement>(row => row.lv);

/// <summary>A row of <see cref="TalentUpgradeLvConfig"/>.</summary>
public sealed class TalentUpgradeLvConfigElement
{
    /// <summary>Key: the level being left, from 0 to the last cap.</summary>
    public int lv;

    /// <summary>Price of the next level.</summary>
    [Price] public List<CurrencyCount> upgradeLvCost = [];
}
