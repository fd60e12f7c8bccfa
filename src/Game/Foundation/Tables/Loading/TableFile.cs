/*
 * Turns the JSON text of one table into objects plus a list of faults, collecting JSON errors
 * instead of throwing them. Read finds the table type for the key, parses the text and passes the
 * root to ReadTable, which picks one of three layouts by that type. Records are deserialized one
 * at a time in ReadRecord, so a bad row adds a fault and the others still load.
 */
using System.Text.Json;

namespace Lanternfall.Game.Tables;

/// <summary>A parsed table file, whose key is its path. Worlds on the same content share it.</summary>
public sealed class TableFile : IAsset<TableFile>
{
    private readonly List<object> assets = [];
    private readonly List<TableFault> faults = [];

    private TableFile(string path, Type table) => (Path, Table) = (path, table);

    public string Path { get; }
    public Type Table { get; }

    /// <summary>The table, or its rows where each is an asset of its own. Rows that could not be read are left out.</summary>
    public IReadOnlyList<object> Assets => assets;

    public IReadOnlyList<TableFault> Faults => faults;

    public static string PathOf(Type table) => $"tables/{table.Name}.json";

    public static TableFile? Read(ContentFolder content, string key)
    {
        var table = ConfigManager.TableTypes.FirstOrDefault(type => PathOf(type) == key);
        // Null means no such table or file; bad JSON still yields a TableFile, with a fault and no
        // assets.
        if (table == null || !content.Exists(key)) return null;

        var file = new TableFile(key, table);
        try
        {
            using var document = JsonDocument.Parse(content.ReadText(key), TableJson.Document);
            file.ReadTable(document.RootElement);
        }
        catch (JsonException bad)
        {
            file.faults.Add(new(key, "", "", $"bad JSON on line {bad.LineNumber + 1}: {Reason(bad)}"));
        }
        return file;
    }

    private void ReadTable(JsonElement root)
    {
        if (Table.IsAssignableTo(typeof(RowAsset)))
        {
            assets.AddRange(ReadRows(root, Table));
        }
        else if (Table.IsAssignableTo(typeof(IRowTable)))
        {
            var list = (IRowTable)Activator.CreateInstance(Table)!;
            foreach (var row in ReadRows(root, list.RowType)) list.AddRow(row);
            // Added even when no row could be read, so the table exists but is empty.
            assets.Add(list);
        }
        else if (ReadRecord(root, Table, row: "") is { } settings)
        {
            assets.Add(settings);
        }
    }

    private IEnumerable<object> ReadRows(JsonElement root, Type rowType)
    {
        // Lazy: callers must enumerate it before Read disposes the document. OfType drops the
        // nulls of failed rows.
        if (root.ValueKind == JsonValueKind.Array)
            return root.EnumerateArray().Select((row, index) => ReadRecord(row, rowType, NameOf(row, index))).OfType<object>();
        faults.Add(new(Path, "", "", "must be a list of rows"));
        return [];
    }

    private object? ReadRecord(JsonElement element, Type type, string row)
    {
        try
        {
            // A JSON null throws here so that the catch below records it as a fault.
            return element.Deserialize(type, TableJson.Options) ?? throw new JsonException("must not be null");
        }
        catch (JsonException bad)
        {
            // A path such as "$.posList[2]" becomes "posList[2]"; without a path the field stays
            // empty.
            faults.Add(new(Path, row, bad.Path?.TrimStart('$', '.') ?? "", Reason(bad)));
            return null;
        }
    }

    /// <summary>An unreadable row goes by its first value, which is its key by custom.</summary>
    private static string NameOf(JsonElement row, int index) =>
        row.ValueKind == JsonValueKind.Object && row.GetPropertyCount() > 0
            ? row.EnumerateObject().First().Value.ToString()
            : $"#{index + 1}";

    /// <summary>
    /// Cuts off the position details that System.Text.Json appends to its messages, and shortens
    /// this namespace's type names.
    /// </summary>
    private static string Reason(JsonException bad) =>
        bad.Message.Split([" Path:", " LineNumber:"], StringSplitOptions.None)[0].Replace($"{typeof(TableFile).Namespace}.", "");
}
