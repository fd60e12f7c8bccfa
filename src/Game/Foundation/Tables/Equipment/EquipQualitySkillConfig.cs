namespace Lanternfall.Game.Tables;

/// <summary>What items learn as their quality rises.</summary>
public sealed class EquipQualitySkillConfig() : ListTable<string, EquipQualitySkillConfigElement>(row => row.id);

/// <summary>A row of <see cref="EquipQualitySkillConfig"/>.</summary>
public sealed class EquipQualitySkillConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>The weaker skill that this one replaces.</summary>
    [Ref<EquipQualitySkillConfig>] public string filterId = "";

    /// <summary>The item's equipSpecialSkill is no longer given.</summary>
    public bool filterSpecialSkill;

    /// <summary>What it does, in order.</summary>
    public List<EquipQualitySkillAddConfig> addList = [];
}

/// <summary>One effect of a quality skill.</summary>
public sealed class EquipQualitySkillAddConfig
{
    /// <summary>The kind of effect.</summary>
    [Required] public EquipQualitySkillAddType addType;

    /// <summary>Acts in battle; an Addition without it counts towards the lobby's stat totals instead.</summary>
    public bool useInBattle;

    /// <summary>Addition: the bonus.</summary>
    public AdditionCount additionCount = new();

    /// <summary>Skill: the skill given. Addition, FixSkill: the skill changed; empty for the hero or all skills.</summary>
    [Ref<SkillConfig>] public string skillId = "";

    /// <summary>Buff: the buff given. FixBuff: the buff changed; empty for all.</summary>
    [Ref<BuffConfig>] public string buffId = "";

    /// <summary>FixSkill, FixBuff: overrides, each as "name:value".</summary>
    public List<string> fixParamStrList = [];
}

public enum EquipQualitySkillAddType
{
    Addition = 1,
    Skill = 2,
    Buff = 3,
    FixSkill = 4,

    /// <summary>Has no effect in battle: no buff reads such overrides.</summary>
    FixBuff = 5,
}
