namespace Lanternfall.Game.Foundation;

// Binding data to item widgets. Items are reused in order; the list of them only grows, and the surplus is hidden.
public static partial class CommonUtils
{
    public static void InitListItem<T1, T2>(
        IReadOnlyList<T1> dataList, List<T2> itemList, Template itemPrefab, Node parent, Action<T1, T2, int> setItemAction)
        where T2 : SceneItem
    {
        for (var i = 0; i < dataList.Count; i++)
        {
            if (i < itemList.Count) itemList[i].SetActive(true);
            else itemList.Add(NewItem<T2>(itemPrefab, parent));
            setItemAction(dataList[i], itemList[i], i);
        }
        HideFrom(itemList, dataList.Count);
    }

    /// <summary>Uses the existing items only; data beyond them is not shown.</summary>
    public static void InitListItem<T1, T2>(
        IReadOnlyList<T1> dataList, IReadOnlyList<T2> itemList, Action<T1, T2, int> setItemAction)
        where T2 : SceneItem
    {
        for (var i = 0; i < Math.Min(dataList.Count, itemList.Count); i++)
        {
            itemList[i].SetActive(true);
            setItemAction(dataList[i], itemList[i], i);
        }
        HideFrom(itemList, dataList.Count);
    }

    /// <summary>Makes a new item for every element.</summary>
    public static void InitDataListItem<T1, T2>(
        IReadOnlyList<T1> dataList, Template<T2> itemPrefab, Node parent, Action<T1, T2, int> setItemAction)
        where T2 : Component =>
        InitListItem(dataList, [], itemPrefab, parent, setItemAction);

    /// <summary>Makes at least <paramref name="leastCount"/> new items; those beyond the data get the empty value.</summary>
    public static void InitListItemAtLeaseCount<T1, T2>(
        IReadOnlyList<T1> dataList, int leastCount, Template<T2> itemPrefab, Node parent, Action<T1?, T2, int> setItemAction)
        where T2 : Component =>
        InitDataListItem([.. dataList, .. new T1?[Math.Max(leastCount - dataList.Count, 0)]], itemPrefab, parent, setItemAction);

    /// <summary>Binds the integers of a range that includes both ends.</summary>
    public static void InitRangeListItem<T>(
        int rangeStart, int rangeEnd, List<T> itemList, Template itemPrefab, Node parent, Action<int, T, int> setItemAction)
        where T : SceneItem =>
        InitListItem([.. Enumerable.Range(rangeStart, Math.Max(rangeEnd - rangeStart + 1, 0))], itemList, itemPrefab, parent,
            setItemAction);

    /// <param name="range">First and last, or one value for both.</param>
    public static void InitRangeListItem<T>(
        IReadOnlyList<int> range, List<T> itemList, Template itemPrefab, Node parent, Action<int, T, int> setItemAction)
        where T : SceneItem
    {
        if (range.Count == 0) Log.Error("Range List == 0");
        else InitRangeListItem(range[0], range[range.Count > 1 ? 1 : 0], itemList, itemPrefab, parent, setItemAction);
    }

    /// <summary>Shows the first <paramref name="num"/> and hides the rest.</summary>
    public static void SetObjectListActiveNum(IReadOnlyList<SceneItem> goList, int num)
    {
        for (var i = 0; i < goList.Count; i++) goList[i].SetActive(i < num);
    }

    /// <summary>The same, first making as many as are missing.</summary>
    public static void SetObjectListActiveNum<T>(
        List<T> list, int num, Template template, Node parent, Action<T, int>? activeGoCb = null)
        where T : SceneItem
    {
        while (list.Count < num) list.Add(NewItem<T>(template, parent));
        SetObjectListActiveNum(list, num);
        for (var i = 0; i < num; i++) activeGoCb?.Invoke(list[i], i);
    }

    /// <summary>Shows the last <paramref name="num"/> and hides the rest.</summary>
    public static void SetReverseObjectListActiveNum(IReadOnlyList<SceneItem> goList, int num)
    {
        for (var i = 0; i < goList.Count; i++) goList[i].SetActive(i >= goList.Count - num);
    }

    private static T NewItem<T>(Template template, Node parent) where T : SceneItem
    {
        var node = template.Instantiate(parent);
        return node as T ?? node.Get<T>()!;
    }

    private static void HideFrom(IReadOnlyList<SceneItem> items, int first)
    {
        for (var i = first; i < items.Count; i++) items[i].SetActive(false);
    }
}
