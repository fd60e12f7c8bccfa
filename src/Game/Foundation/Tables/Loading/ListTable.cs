namespace Lanternfall.Game.Tables;

/// <summary>A table of rows, as the loader and the content check see it.</summary>
public interface IRowTable
{
    Type RowType { get; }

    /// <summary>The rows in the order of the file, each with the text of its key.</summary>
    IEnumerable<(string Key, object Row)> KeyedRows { get; }

    void AddRow(object row);
}

/// <summary>A table whose file is a list of rows, looked up by one of their fields.</summary>
public abstract class ListTable<TKey, TRow>(Func<TRow, TKey> keyOf) : IRowTable where TKey : notnull where TRow : class
{
    /// <summary>The rows in the order of the file.</summary>
    public List<TRow> dataList = [];

    private Dictionary<TKey, TRow>? dataMap;

    /// <summary>The row with this key (the later of two), or nothing.</summary>
    public TRow? Get(TKey? key) => key is null ? null : (dataMap ??= dataList.MapBy(keyOf)).GetValueOrDefault(key);

    Type IRowTable.RowType => typeof(TRow);

    IEnumerable<(string Key, object Row)> IRowTable.KeyedRows => dataList.Select(row => ($"{keyOf(row)}", (object)row));

    void IRowTable.AddRow(object row) => dataList.Add((TRow)row);
}

public static class RowMaps
{
    /// <summary>Files rows under their keys; a later row replaces an earlier one.</summary>
    public static Dictionary<TKey, TRow> MapBy<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TRow>(rows.TryGetNonEnumeratedCount(out int count) ? count : 0);
        foreach (var row in rows)
            map[keyOf(row)] = row;
        return map;
    }
}
