namespace Lanternfall.Game.Tables;

/// <summary>The tiers of hero skills.</summary>
public sealed class HeroSkillTypeConfig() : ListTable<string, HeroSkillTypeConfigElement>(row => row.id);

/// <summary>A row of <see cref="HeroSkillTypeConfig"/>.</summary>
public sealed class HeroSkillTypeConfigElement
{
    /// <summary>Key: slot type x 10 + tier.</summary>
    public string id = "";

    /// <summary>Slot type and tier.</summary>
    public HeroSkillTypeLv skillTypeLv;

    /// <summary>Highest skill level within the tier.</summary>
    [Positive] public int maxLv;

    /// <summary>The cost of leaving each level.</summary>
    public List<HeroSkillUpgradeCurrencyCount> upgradeNeedCost = [];

    /// <summary>Price of the next tier, unless the skill has its own.</summary>
    [Price] public CurrencyCount breakthroughNeedCost = new();

    /// <summary>Not used.</summary>
    public int breakthroughNeedHeroStar;
}

public sealed class HeroSkillUpgradeCurrencyCount
{
    /// <summary>The skill level being left.</summary>
    public int curLv;

    /// <summary>The price.</summary>
    [Required, Price] public CurrencyCount currencyCount = new();
}
