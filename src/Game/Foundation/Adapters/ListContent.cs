using System.Collections;

namespace Lanternfall.Game.Foundation;

/// <summary>Holds what a list is made from: its data, its item template and the size of an item.</summary>
public sealed class ListContent : Behaviour
{
    public Node? viewRectTransform;
    public Node? contentRectTransform;
    public Template? itemPrefab;
    public Vector2 itemSize;
    public Vector2 spacing;
    public IList? dataList;

    /// <summary>What is left out stays as it was.</summary>
    public void Init(IList data, Template? prefab = null, Vector2? size = null) =>
        (dataList, itemPrefab, itemSize) = (data, prefab ?? itemPrefab, size ?? itemSize);
}
