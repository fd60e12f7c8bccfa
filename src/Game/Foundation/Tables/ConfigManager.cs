using System.Reflection;

namespace Lanternfall.Game.Tables;

/// <summary>Loads the design tables and owns them. Worlds share their rows, so nothing may ever change one.</summary>
public sealed partial class ConfigManager : MonoSingleton<ConfigManager>
{
    public const string Label = "Config";

    private static readonly Dictionary<Type, PropertyInfo> Routes = typeof(ConfigManager)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(property => property.PropertyType.Namespace == typeof(ConfigManager).Namespace)
        .ToDictionary(property => property.PropertyType.GenericTypeArguments.FirstOrDefault() ?? property.PropertyType);

    private readonly Queue<Action> allConfigCb = [];
    private bool allConfigLoaded;

    /// <summary>The class of every table, or of its rows where each is an asset of its own.</summary>
    public static IEnumerable<Type> TableTypes => Routes.Keys;

    /// <summary>Whether every table has loaded. It stays false after a failed load.</summary>
    public bool IsLoaded => allConfigLoaded;

    /// <summary>
    /// The task that loads all tables. If <see cref="IsLoaded"/> is false when it ends, the faults have been logged and
    /// the game must go no further: record owners drop the saved ids that they do not find in a table.
    /// </summary>
    /// <param name="progress">The loading step that shows how far the load has come; its owner completes it.</param>
    public IEnumerator<Wait> LoadConfig(LoadProgress? progress = null)
    {
        var load = Assets.LoadLabel(Label, OnFileLoad, done: static _ => { });
        while (!load.IsDone)
        {
            progress?.SetProgress(load.Fraction);
            yield return Wait.NextFrame;
        }

        var faults = TableTypes.Select(TableFile.PathOf).SelectMany(FaultsOf).ToList();
        if (load.Succeeded && faults.Count == 0) OnAllConfigLoaded();
        else Log.Error(string.Join('\n', ["配置加载失败", .. faults]));
    }

    /// <summary>Runs a call-back once the tables have loaded: at once, if they have.</summary>
    public void AddAllConfigLoadedCb(Action cb)
    {
        if (allConfigLoaded) cb();
        else allConfigCb.Enqueue(cb);
    }

    /// <summary>Files a table or a row asset in place of an earlier one. Anything else is ignored.</summary>
    public void OnConfigSoLoad(object? asset)
    {
        if (asset == null || !Routes.TryGetValue(asset.GetType(), out var property)) return;
        if (asset is RowAsset row) ((IRowStore)property.GetValue(this)!).Add(row);
        else property.SetValue(this, asset);
        (asset as AdditionDescConfig)?.InitDescMap();
    }

    /// <summary>What keeps a table file from being read.</summary>
    public static IReadOnlyList<TableFault> FaultsOf(string path) =>
        Assets.Find<TableFile>(path)?.Faults ?? [new(path, "", "", "the file is missing")];

    private void OnFileLoad(TextAsset file)
    {
        foreach (var asset in Assets.Find<TableFile>(file.Key)?.Assets ?? []) OnConfigSoLoad(asset);
    }

    private void OnAllConfigLoaded()
    {
        Log.Info("All Config Loaded");
        allConfigLoaded = true;
        while (allConfigCb.TryDequeue(out var cb)) Log.Guard(cb);
    }
}
