namespace Lanternfall.Game.Tables;

/// <summary>When a hero's skill slots open.</summary>
public sealed class HeroLvUnlockConfig() : ListTable<string, HeroLvUnlockConfigElement>(row => row.id);

/// <summary>A row of <see cref="HeroLvUnlockConfig"/>.</summary>
public sealed class HeroLvUnlockConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>The hint on the locked slot.</summary>
    public string desc = "";

    /// <summary>Hero level needed.</summary>
    public int lv;

    /// <summary>Hero star needed.</summary>
    public int star;

    /// <summary>Which slots open.</summary>
    [Required] public HeroSkillUnlockType unlockType;

    /// <summary>NormalSkillId: the slot's skill, "1" to "4".</summary>
    public string skillId = "";
}

public enum HeroSkillUnlockType
{
    /// <summary>The normal slot that holds skillId.</summary>
    NormalSkillId = 1,

    /// <summary>Every special slot, each with a skill drawn by weight.</summary>
    RandomSpecialSkill = 2,

    /// <summary>The exclusive slot, with the hero's exclusiveSkill.</summary>
    HeroConfig = 3,
}
