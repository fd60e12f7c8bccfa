namespace Lanternfall.Game.Tables;

/// <summary>A row that is an asset of its own, filed by id in a <see cref="ConfigData{T}"/>.</summary>
public abstract class RowAsset
{
    /// <summary>Key.</summary>
    [Required] public string id = "";
}

/// <summary>The store of a table whose rows are filed one by one.</summary>
public class ConfigData<T1, T2> where T1 : notnull where T2 : class
{
    private readonly OrderedDictionary<T1, T2> configDict = [];

    /// <summary>Files a row, in place of an earlier one with the same id.</summary>
    public void Add(T1? id, T2 config)
    {
        if (id is null or "")
            Log.Error($"{typeof(T2).Name} 存在 id 为空");
        else
            configDict[id] = config;
    }

    public T2? Get(T1? id) => id is null ? null : configDict.GetValueOrDefault(id);

    /// <summary>Every row in the order of the file, which card draws and the recipe list rely on.</summary>
    public IReadOnlyList<T2> GetAll() => configDict.Values;
}

/// <summary>A store of row assets by their text ids.</summary>
public sealed class ConfigData<T> : ConfigData<string, T>, IRowStore where T : RowAsset
{
    void IRowStore.Add(RowAsset row) => Add(row.id, (T)row);
}

internal interface IRowStore
{
    void Add(RowAsset row);
}
