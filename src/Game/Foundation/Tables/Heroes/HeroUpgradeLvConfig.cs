namespace Lanternfall.Game.Tables;

/// <summary>What a hero's levels cost.</summary>
public sealed class HeroUpgradeLvConfig() : ListTable<int, HeroUpgradeLvConfigElement>(row => row.lv);

/// <summary>A row of <see cref="HeroUpgradeLvConfig"/>.</summary>
public sealed class HeroUpgradeLvConfigElement
{
    /// <summary>Key: the level being left.</summary>
    public int lv;

    /// <summary>Price of the next level.</summary>
    [Price] public List<CurrencyCount> upgradeLvCost = [];

    /// <summary>Given to the player with it.</summary>
    [Unrolled] public List<CurrencyCount> gainCurrencyCount = [];
}
