/*
 * Rules call these methods to state a demand, and a broken one becomes a fault in the list that
 * ContentCheck returns. Demands on a record find its place by reference, so it must be the very
 * object that was read, not a copy. Demands on a whole table are reported on its file, as there is
 * no row to point to.
 */
namespace Lanternfall.DevTool.Check;

// The words in which rules are written. Each names the record and the field that a fault is reported on.
public sealed partial class ContentCheck
{
    internal void Report(object record, string field, string message) => Report(PlaceOf(record).At(field), message);

    internal void Require(bool holds, object record, string field, string message)
    {
        if (!holds) Report(record, field, message);
    }

    internal void RequireFilled(object record, params string[] fields)
    {
        foreach (var field in fields) Require(!FieldRules.IsEmpty(ValueOf(record, field)), record, field, "must be filled in");
    }

    internal void RequireKey(object row, string field, object key) =>
        Require(ValueOf(row, field)!.Equals(key), row, field, $"must be {key}");

    internal void RequireRow<TTable>(object key, object record, string field)
    {
        if (Missing(typeof(TTable), key) is { } problem) Report(record, field, problem);
    }

    /// <summary>
    /// Row looks keys up as text, so the number 7 and the string "7" find the same row.
    /// </summary>
    internal string? Missing(Type table, object key) => Row(table, key) == null ? $"{table.Name} has no row \"{key}\"" : null;

    internal void RequireRows<TTable>(IEnumerable<int> keys)
    {
        // The pattern matches a list with at least one key, so all missing rows share one fault.
        if (keys.Where(key => Row(typeof(TTable), key) == null).ToList() is [_, ..] missing)
            Report(new Place(TableFile.PathOf(typeof(TTable))), $"needs the rows {string.Join(", ", missing)}");
    }

    internal void RequireAnyRow<TTable>()
    {
        if (rowsByTable[typeof(TTable)].Count == 0) Report(new Place(TableFile.PathOf(typeof(TTable))), "needs a row");
    }

    internal void RequireRising<TRow>(IEnumerable<TRow> rows, Func<TRow, int> valueOf, string field) where TRow : class
    {
        // Each row is paired with the one before it, and equal values fail: 5, 8, 8 is reported on
        // the third row.
        foreach (var (earlier, row) in rows.Zip(rows.Skip(1)))
            Require(valueOf(row) > valueOf(earlier), row, field, $"must be above the {valueOf(earlier)} of the row before");
    }

    /// <summary>
    /// Only public fields are found. The name of a property, or a misspelt one, gives null and
    /// throws.
    /// </summary>
    internal static object? ValueOf(object record, string field) => record.GetType().GetField(field)!.GetValue(record);
}
