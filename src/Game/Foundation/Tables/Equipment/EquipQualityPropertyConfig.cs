namespace Lanternfall.Game.Tables;

/// <summary>An item's stats by slot and quality step.</summary>
public sealed class EquipQualityPropertyConfig() : ListTable<int, EquipQualityPropertyConfigElement>(row => row.id);

/// <summary>A row of <see cref="EquipQualityPropertyConfig"/>.</summary>
public sealed class EquipQualityPropertyConfigElement
{
    /// <summary>Key: slot x 100 + quality x 10 + step.</summary>
    public int id;

    /// <summary>The slot.</summary>
    [Required] public EquipType equipType;

    /// <summary>The quality.</summary>
    [Required] public EquipQuality quality;

    /// <summary>The step within the quality.</summary>
    public int qualityLv;

    /// <summary>Attack at level 0.</summary>
    public int baseAtk;

    /// <summary>Life at level 0.</summary>
    public int baseHp;

    /// <summary>Defence at level 0.</summary>
    public int baseDefense;

    /// <summary>Critical value at level 0.</summary>
    public int baseCrit;

    /// <summary>Attack per level.</summary>
    public float additionAtk;

    /// <summary>Life per level.</summary>
    public float additionHp;

    /// <summary>Defence per level.</summary>
    public float additionDefense;

    /// <summary>Critical value per level.</summary>
    public float additionCrit;
}
