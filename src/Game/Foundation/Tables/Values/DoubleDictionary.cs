namespace Lanternfall.Game.Tables;

/// <summary>A map with two keys.</summary>
public sealed class DoubleDictionary<T1, T2, T3> where T1 : notnull where T2 : notnull
{
    private readonly Dictionary<T1, Dictionary<T2, T3>> dictMap = [];

    /// <summary>The value, or the default of its type when either key is missing.</summary>
    public T3? GetValue(T1 t1, T2 t2) => dictMap.TryGetValue(t1, out var inner) ? inner.GetValueOrDefault(t2) : default;

    public void SetValue(T1 t1, T2 t2, T3 t3)
    {
        if (!dictMap.TryGetValue(t1, out var inner))
            dictMap[t1] = inner = [];
        inner[t2] = t3;
    }

    public void ClearKey() => dictMap.Clear();

    public void ClearKey(T1 t1) => dictMap.Remove(t1);

    public void ClearKey(T1 t1, T2 t2) => dictMap.GetValueOrDefault(t1)?.Remove(t2);
}
