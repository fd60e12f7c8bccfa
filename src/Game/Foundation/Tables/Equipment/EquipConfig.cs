namespace Lanternfall.Game.Tables;

/// <summary>The items of equipment.</summary>
public sealed class EquipConfig() : ListTable<string, EquipConfigElement>(row => row.id);

/// <summary>A row of <see cref="EquipConfig"/>.</summary>
public sealed class EquipConfigElement
{
    /// <summary>Key.</summary>
    [DecimalId] public string id = "";

    /// <summary>Display name.</summary>
    public string equipName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Its slot.</summary>
    [Required] public EquipType equipType;

    /// <summary>Stands for "any item of this slot", and is never drawn at random.</summary>
    public bool isAnyoneEquip;

    /// <summary>Picture.</summary>
    public LoadAssetReferenceSprite img = new();

    /// <summary>Battle skill given while it is worn.</summary>
    [Ref<SkillConfig>] public string equipSpecialSkill = "";

    /// <summary>The quality skills that it gains, in order.</summary>
    public List<EquipAddQualitySkillConfig> addQualitySkillList = [];
}

/// <summary>A quality skill and the step from which an item has it.</summary>
public sealed class EquipAddQualitySkillConfig
{
    /// <summary>Quality needed.</summary>
    [Required] public EquipQuality quality;

    /// <summary>Step needed within that quality.</summary>
    public int qualityLv;

    /// <summary>The skill.</summary>
    [Required, Ref<EquipQualitySkillConfig>] public string qualitySkillId = "";
}

/// <summary>A bonus by quality step. No table uses it.</summary>
public sealed class EquipAdditionCount
{
    public EquipQuality quality;

    public int qualityLv;

    public AdditionType type;

    public float count;
}

/// <summary>A skill or buff by quality step. No table uses it.</summary>
public sealed class EquipAddSkillOrBuffConfig
{
    public EquipQuality quality;

    public int qualityLv;

    public string configId = "";
}
