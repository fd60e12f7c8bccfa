namespace Lanternfall.Game.Tables;

/// <summary>What equipped talents do in battle.</summary>
public sealed class TalentSkillConfig() : ListTable<string, TalentSkillConfigElement>(row => row.id);

/// <summary>A row of <see cref="TalentSkillConfig"/>.</summary>
public sealed class TalentSkillConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Display name.</summary>
    public string skillName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Acts in battle; otherwise it is only shown.</summary>
    public bool isInBattle;

    /// <summary>The same talent's lower skill that this one replaces.</summary>
    [Ref<TalentSkillConfig>] public string filterId = "";

    /// <summary>Bonuses given to the hero.</summary>
    public List<AdditionCount> additionCount = [];

    /// <summary>Given in place of removeToRandomSkill when the hero owns that.</summary>
    [Ref<SkillConfig>] public string addSkill = "";

    /// <summary>Buff given to the hero.</summary>
    [Ref<BuffConfig>] public string addBuff = "";

    /// <summary>Added to the pool of level-up cards.</summary>
    [Ref<SkillConfig>] public string addToRandomSkill = "";

    /// <summary>Taken out of that pool, and from the hero.</summary>
    [Ref<SkillConfig>] public string removeToRandomSkill = "";
}
