namespace Lanternfall.Game.Tables;

/// <summary>The first halves of generated player names.</summary>
public sealed class RandomNamePrefixConfig() : ListTable<int, RandomNamePrefixConfigElement>(row => row.id);

/// <summary>A row of <see cref="RandomNamePrefixConfig"/>.</summary>
public sealed class RandomNamePrefixConfigElement
{
    /// <summary>Key.</summary>
    public int id;

    /// <summary>The text.</summary>
    [Required] public string randomNamePrefix = "";
}
