namespace Lanternfall.Game.Tables;

/// <summary>Hero skills, one row for each tier.</summary>
public sealed class HeroSkillConfig() : ListTable<string, HeroSkillConfigElement>(row => row.excelId);

/// <summary>A row of <see cref="HeroSkillConfig"/>.</summary>
public sealed class HeroSkillConfigElement
{
    /// <summary>Key: id followed by the tier's key, such as "721".</summary>
    public string excelId = "";

    /// <summary>The skill, the same in all its tiers; never "0".</summary>
    [Required] public string id = "";

    /// <summary>Slot type and tier.</summary>
    public HeroSkillTypeLv skillTypeLv;

    /// <summary>Display name.</summary>
    public string skillName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Its own price of the next tier; None leaves it to the tier.</summary>
    [Price] public CurrencyCount breakthroughNeedCost = new();

    /// <summary>Special skills of tier 1: relative chance of being drawn for a slot.</summary>
    public float randomWeight;

    /// <summary>Icon.</summary>
    public LoadAssetReferenceSprite iconImg = new();

    /// <summary>Its bonuses, skill and buff apply in battle.</summary>
    public bool isInBattleAddition;

    /// <summary>Its bonuses count for every hero.</summary>
    public bool isGlobal;

    /// <summary>Bonuses counted once.</summary>
    public List<AdditionCount> baseAdditionList = [];

    /// <summary>Bonuses counted once per skill level.</summary>
    public List<AdditionCount> lvAdditionList = [];

    /// <summary>Battle skill given, at this skill's level.</summary>
    [Ref<SkillConfig>] public string addSkillId = "";

    /// <summary>Buff given in battle.</summary>
    [Ref<BuffConfig>] public string addBuffId = "";
}
