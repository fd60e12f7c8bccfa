namespace Lanternfall.Game.Progression;

/// <summary>
/// Counts by key over a stored list, which it changes in place. Nothing is clamped and no entry is ever removed.
/// </summary>
internal sealed class Ledger<TKey, TEntry> where TKey : notnull where TEntry : class
{
    public delegate ref int CountOf(TEntry entry);

    private readonly Dictionary<TKey, TEntry> map = [];
    private readonly List<TEntry> entries;
    private readonly CountOf countOf;
    private readonly Func<TKey, TEntry> create;
    private readonly Action<TKey> onChanged;

    /// <summary>Of stored entries with one key, only the first is kept.</summary>
    public Ledger(List<TEntry> entries, Func<TEntry, TKey> keyOf, CountOf countOf, Func<TKey, TEntry> create,
        Action<TKey> onChanged)
    {
        (this.entries, this.countOf, this.create, this.onChanged) = (entries, countOf, create, onChanged);
        entries.RemoveAll(entry => !map.TryAdd(keyOf(entry), entry));
    }

    public int Get(TKey key) => map.TryGetValue(key, out var entry) ? countOf(entry) : 0;

    public void Add(TKey key, int count)
    {
        if (!map.TryGetValue(key, out var entry)) entries.Add(map[key] = entry = create(key));
        countOf(entry) += count;
        onChanged(key);
    }

    /// <summary>Does nothing for a key that was never added.</summary>
    public void Take(TKey key, int count)
    {
        if (map.ContainsKey(key)) Add(key, -count);
    }
}
