namespace Lanternfall.Game.Tables;

/// <summary>An item's level cap by quality step.</summary>
public sealed class EquipQualityMaxLvConfig() : ListTable<int, EquipQualityMaxLvConfigElement>(row => row.id);

/// <summary>A row of <see cref="EquipQualityMaxLvConfig"/>.</summary>
public sealed class EquipQualityMaxLvConfigElement
{
    /// <summary>Key: quality x 10 + step.</summary>
    public int id;

    /// <summary>The quality.</summary>
    [Required] public EquipQuality quality;

    /// <summary>The step within the quality.</summary>
    public int qualityLv;

    /// <summary>The cap.</summary>
    [Positive] public int maxLv;
}
