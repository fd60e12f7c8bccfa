namespace Lanternfall.Game.Tables;

/// <summary>The second halves of generated player names.</summary>
public sealed class RandomNameConfig() : ListTable<int, RandomNameConfigElement>(row => row.id);

/// <summary>A row of <see cref="RandomNameConfig"/>.</summary>
public sealed class RandomNameConfigElement
{
    /// <summary>Key.</summary>
    public int id;

    /// <summary>The text.</summary>
    [Required] public string randomName = "";
}
