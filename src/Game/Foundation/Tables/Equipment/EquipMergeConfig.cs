namespace Lanternfall.Game.Tables;

/// <summary>How an item reaches the next quality step.</summary>
public sealed class EquipMergeConfig() : ListTable<int, EquipMergeConfigElement>(row => row.id);

/// <summary>A row of <see cref="EquipMergeConfig"/>.</summary>
public sealed class EquipMergeConfigElement
{
    /// <summary>Key: the main item's quality x 10 + step.</summary>
    public int id;

    /// <summary>The main item's quality.</summary>
    [Required] public EquipQuality mergeQuality;

    /// <summary>The main item's step.</summary>
    public int mergeQualityLv;

    /// <summary>Which items may be fed in.</summary>
    [Required] public EquipMergeType mergeType;

    /// <summary>How many must be fed in.</summary>
    [Positive] public int needCount;

    /// <summary>The new quality.</summary>
    [Required] public EquipQuality resultQuality;

    /// <summary>The new step.</summary>
    public int resultQualityLv;
}

/// <summary>What a material must share with the main item.</summary>
public enum EquipMergeType
{
    /// <summary>Id and quality.</summary>
    SameEquip = 1,

    /// <summary>Id, quality and step.</summary>
    SameEquipAndQualityLv = 2,

    /// <summary>Slot and quality.</summary>
    SameEquipTypeAndQuality = 3,

    /// <summary>Slot, quality and step.</summary>
    SameEquipTypeAndQualityAndQualityLv = 4,

    /// <summary>Id and quality, and it is at step 0.</summary>
    SameEquipAndQualityAndZeroQualityLv = 5,

    /// <summary>Slot and quality, and it is at step 0.</summary>
    SameEquipTypeAndQualityAndZeroQualityLv = 6,
}
