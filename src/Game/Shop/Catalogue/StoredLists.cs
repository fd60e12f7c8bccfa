namespace Lanternfall.Game.Shop;

internal static class StoredLists
{
    /// <summary>The matching entry (the later of two). Where there is none, a fresh one joins the list.</summary>
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> fresh) where T : class
    {
        if (list.FindLast(match) is { } entry) return entry;
        list.Add(fresh());
        return list[^1];
    }
}
