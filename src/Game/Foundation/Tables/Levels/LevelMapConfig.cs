namespace Lanternfall.Game.Tables;

/// <summary>A battle map, streamed in cells around the hero.</summary>
public sealed class LevelMapConfig : RowAsset
{
    /// <summary>Background colour of the battle camera.</summary>
    public Color defaultBgColor;

    /// <summary>The map is a horizontal strip with borders above and below.</summary>
    public bool onlyHorizontal;

    /// <summary>The map is a vertical strip with borders left and right.</summary>
    public bool onlyVertical;

    /// <summary>Half the width of a vertical strip, in world units.</summary>
    public float maxX;

    /// <summary>Half the height of a horizontal strip, in world units.</summary>
    public float maxY;

    /// <summary>Limit of the camera's x on a strip, in world units.</summary>
    public float cameraMaxX;

    /// <summary>Limit of the camera's y on a strip, in world units.</summary>
    public float cameraMaxY;

    /// <summary>Pieces of which one is drawn for each empty cell.</summary>
    [Required] public List<MapConfig> randomMapList = [];

    /// <summary>Pieces placed by rule when the map starts.</summary>
    public List<RuleMapConfig> ruleMapList = [];

    /// <summary>The arenas that boss doors lead to.</summary>
    public List<LevelMapIdConfig> bossMapList = [];

    /// <summary>Border pieces, one for each direction.</summary>
    public List<ConfineMapConfig> confineMapList = [];

    private Dictionary<LevelMapDirection, ConfineMapConfig>? confineMapDict;

    public ConfineMapConfig? GetConfineMapConfig(LevelMapDirection direction) =>
        (confineMapDict ??= confineMapList.MapBy(piece => piece.mapDirection)).GetValueOrDefault(direction);
}
