namespace Lanternfall.Game.Tables;

/// <summary>What each star gives a hero.</summary>
public sealed class HeroUpgradeStarConfig() : ListTable<int, HeroUpgradeStarConfigElement>(row => row.star);

/// <summary>A row of <see cref="HeroUpgradeStarConfig"/>.</summary>
public sealed class HeroUpgradeStarConfigElement
{
    /// <summary>Key, from 0.</summary>
    public int star;

    /// <summary>Level cap at this star.</summary>
    public int maxLv;

    /// <summary>Attack added.</summary>
    public int atk;

    /// <summary>Defence added.</summary>
    public int defense;

    /// <summary>Life added.</summary>
    public int hp;

    /// <summary>Critical value added.</summary>
    public int crit;

    /// <summary>Attack added per hero level.</summary>
    public int atkAddition;

    /// <summary>Defence added per hero level.</summary>
    public int defenseAddition;

    /// <summary>Life added per hero level.</summary>
    public int hpAddition;

    /// <summary>Critical value added per hero level.</summary>
    public int critAddition;

    /// <summary>Critical chance added, as a fraction.</summary>
    public float critChance;

    /// <summary>Fragments for the next star; 0 at the highest.</summary>
    public int upgradeNeedHeroFragment;

    /// <summary>Not used.</summary>
    public List<CurrencyCount> gainCurrencyCount = [];
}
