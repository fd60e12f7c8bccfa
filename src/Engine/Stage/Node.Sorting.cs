namespace Lanternfall.Engine;

public sealed partial class Node
{
    /// <summary>Kept here because every renderer looks for its group in every frame.</summary>
    internal SortGroup? SortGroup { get; set; }

    internal SortGroup? NearestSortGroup()
    {
        for (var node = this; node != null; node = node.Parent)
            if (node.SortGroup != null) return node.SortGroup;
        return null;
    }
}
