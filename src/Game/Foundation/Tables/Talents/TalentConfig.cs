namespace Lanternfall.Game.Tables;

/// <summary>The talent cards.</summary>
public sealed class TalentConfig() : ListTable<string, TalentConfigElement>(row => row.id);

/// <summary>A row of <see cref="TalentConfig"/>.</summary>
public sealed class TalentConfigElement
{
    /// <summary>Key.</summary>
    [DecimalId] public string id = "";

    /// <summary>Display name.</summary>
    public string talentName = "";

    /// <summary>Picture on the card.</summary>
    public LoadAssetReferenceSprite icon = new();

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>The stat that it raises while equipped: Atk, Hp, Defense or Crit.</summary>
    public EquipAttributeType basePropertyType;

    /// <summary>The task shown as its lock hint; that task's reward must be this talent.</summary>
    [Ref<TaskConfig>] public string unlockTaskId = "";

    /// <summary>One skill for each star.</summary>
    [Ref<TalentSkillConfig>] public List<string> skillList = [];
}
