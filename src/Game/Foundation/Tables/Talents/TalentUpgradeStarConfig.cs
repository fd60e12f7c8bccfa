namespace Lanternfall.Game.Tables;

/// <summary>What each star gives a talent.</summary>
public sealed class TalentUpgradeStarConfig() : ListTable<int, TalentUpgradeStarConfigElement>(row => row.star);

/// <summary>A row of <see cref="TalentUpgradeStarConfig"/>.</summary>
public sealed class TalentUpgradeStarConfigElement
{
    /// <summary>Key, from 0.</summary>
    public int star;

    /// <summary>The level that completes this star, a multiple of 10; 0 at the highest star.</summary>
    public int lv;

    /// <summary>Price of the next star.</summary>
    [Price] public List<CurrencyCount> upgradeStarCost = [];

    /// <summary>The talent's stat at this star.</summary>
    public int basePropertyValue;

    /// <summary>Stat added per level within the star.</summary>
    public int perLvAddRatio;
}
