namespace Lanternfall.Game.Tables;

/// <summary>The heroes.</summary>
public sealed class HeroConfig() : ListTable<string, HeroConfigElement>(row => row.id);

/// <summary>A row of <see cref="HeroConfig"/>.</summary>
public sealed class HeroConfigElement
{
    /// <summary>Key; the first hero is "1".</summary>
    [DecimalId] public string id = "";

    /// <summary>Display name.</summary>
    public string heroName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Not used.</summary>
    public string unFindDesc = "";

    /// <summary>Its state for a new player.</summary>
    public HeroState initHeroState;

    /// <summary>How it is unlocked once found.</summary>
    public HeroUnlockType unlockType;

    /// <summary>Currency: the price.</summary>
    [Price] public CurrencyCount currencyCount = new();

    /// <summary>Share: seconds from being found to unlocking by itself.</summary>
    public int shareNeedTime;

    /// <summary>Base life.</summary>
    public int hp;

    /// <summary>Base attack.</summary>
    public int atk;

    /// <summary>Base defence.</summary>
    public int defense;

    /// <summary>Base critical value.</summary>
    public int crit;

    /// <summary>Critical chance, as a fraction.</summary>
    public float critChance;

    /// <summary>World units per second.</summary>
    public float moveSpeed;

    /// <summary>Luck, shown in its details.</summary>
    public int lucky;

    /// <summary>Tint of its ghost trail in battle.</summary>
    public Color trailColor;

    /// <summary>Not used.</summary>
    public Sprite? bgSprite;

    /// <summary>Its figure in battle and in icons.</summary>
    [Required] public LoadAssetReferenceSkeleton heroSkeleton = new();

    /// <summary>Its portrait.</summary>
    public LoadAssetReferenceSprite heroIcon = new();

    /// <summary>Icon of its fragments.</summary>
    public LoadAssetReferenceSprite fragmentIcon = new();

    /// <summary>Its figure in the lobby.</summary>
    public LoadAssetReferenceSkeleton lobbySkeleton = new();

    /// <summary>Weapons that it starts a battle with.</summary>
    [Required, Ref<SkillConfig>] public List<string> skillIdListInBattle = [];

    /// <summary>The hero skill of its exclusive slot.</summary>
    public string exclusiveSkill = "";

    /// <summary>Bonuses by battle level; those of level 0 apply from the start.</summary>
    [Ascending] public List<AdditionCount> additionCountList = [];
}

public enum HeroState
{
    UnFind = 0,
    NeedUnlock = 1,
    Unlock = 2,
    WakeUp = 3,
}

public enum HeroUnlockType
{
    None = 0,
    Currency = 1,
    Share = 2,
}
