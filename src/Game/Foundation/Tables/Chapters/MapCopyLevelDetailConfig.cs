namespace Lanternfall.Game.Tables;

/// <summary>The levels of the map copies.</summary>
public sealed class MapCopyLevelDetailConfig() : ListTable<string, MapCopyLevelDetailConfigElement>(row => row.id);

/// <summary>A row of <see cref="MapCopyLevelDetailConfig"/>.</summary>
public sealed class MapCopyLevelDetailConfigElement : StageRow
{
    /// <summary>Background of the level's item.</summary>
    public LoadAssetReferenceSprite bgImg = new();

    /// <summary>The boss's picture on it.</summary>
    public LoadAssetReferenceSprite bossIcon = new();

    /// <summary>Scale of that picture.</summary>
    public float bossIconScale = 1;

    /// <summary>Its position on the item, in canvas pixels.</summary>
    public Vector2 bossIconPos;
}
