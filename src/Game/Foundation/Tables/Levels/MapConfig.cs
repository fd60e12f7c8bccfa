namespace Lanternfall.Game.Tables;

/// <summary>A piece of a battle map.</summary>
public class MapConfig
{
    /// <summary>The piece's template.</summary>
    [Required] public LoadAssetReferenceTemplate mapPrefab = new();
}

/// <summary>A piece placed when the map starts.</summary>
public sealed class RuleMapConfig : MapConfig
{
    /// <summary>How its cell is chosen.</summary>
    [Required] public RuleMapType ruleType;

    /// <summary>OffsetCell: distance from the centre, in cells.</summary>
    public int cellNum;

    /// <summary>FixedCell: the cell, as [x, y].</summary>
    public Cell cell;
}

/// <summary>A boss arena.</summary>
public sealed class LevelMapIdConfig : MapConfig
{
    /// <summary>What a boss door's bossMapId calls it.</summary>
    [Required] public string id = "";
}

/// <summary>A piece of a strip's border.</summary>
public sealed class ConfineMapConfig : MapConfig
{
    /// <summary>The side it stands on.</summary>
    [Required] public LevelMapDirection mapDirection;

    /// <summary>Its length along the border, in world units.</summary>
    [Positive] public float widthOrHeight;
}

public enum RuleMapType
{
    /// <summary>A random empty cell on the square ring at cellNum from the centre.</summary>
    OffsetCell = 1,

    /// <summary>The given cell.</summary>
    FixedCell = 2,
}

public enum LevelMapDirection
{
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
}
