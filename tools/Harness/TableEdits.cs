using System.Collections;

namespace Lanternfall.Harness;

/// <summary>
/// Gives one world its own rows. Call these after the tables have loaded and before the code under test reads them;
/// a restart goes back to the content's rows.
/// </summary>
public static class TableEdits
{
    private static ConfigManager Config => ConfigManager.Instance;

    /// <summary>Loads the tables without the loading screen.</summary>
    public static ConfigManager LoadTables(this HeadlessWorld world)
    {
        var loading = Config.Run(Config.LoadConfig());
        world.RunUntil(() => !loading.IsRunning);
        return Config;
    }

    /// <summary>
    /// Changes this world's copy of a list table or a settings table. An added row holds over one with its key.
    /// </summary>
    public static void EditTable<TTable>(this HeadlessWorld world, Action<TTable> edit) where TTable : class =>
        Replace(Held<TTable>(), edit);

    /// <summary>Changes this world's copy of a row asset, such as a skill or a map.</summary>
    public static void EditRow<TRow>(this HeadlessWorld world, string id, Action<TRow> edit) where TRow : RowAsset =>
        Replace(Held<ConfigData<TRow>>().Get(id) ?? throw new HarnessException($"There is no row \"{id}\"."), edit);

    /// <summary>Adds a row asset, or replaces the one with its id.</summary>
    public static void AddRow(this HeadlessWorld world, RowAsset row) => Config.OnConfigSoLoad(row);

    private static T Held<T>() =>
        (T)typeof(ConfigManager).GetProperties().Single(table => table.PropertyType == typeof(T)).GetValue(Config)!;

    private static void Replace<T>(T shared, Action<T> edit) where T : class
    {
        var own = (T)Copy(shared)!;
        edit(own);
        // A second, shallow copy drops any map that the edit built before it added rows.
        Config.OnConfigSoLoad(CopyFields(own, field => field));
    }

    private static object? Copy(object? value)
    {
        if (value is IList list)
        {
            var items = (IList)Activator.CreateInstance(list.GetType())!;
            foreach (var item in list) items.Add(Copy(item));
            return items;
        }
        if (value is null or ValueType or IAssetReference) return value;
        return value.GetType().Namespace == typeof(ConfigManager).Namespace ? CopyFields(value, Copy) : value;
    }

    // Only public fields are copied, so the copy builds its own maps.
    private static object CopyFields(object record, Func<object?, object?> copyField)
    {
        var copy = Activator.CreateInstance(record.GetType())!;
        foreach (var field in record.GetType().GetFields()) field.SetValue(copy, copyField(field.GetValue(record)));
        return copy;
    }
}
