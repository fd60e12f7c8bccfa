using System.Text.Json;

namespace Lanternfall.Game.Foundation;

/// <summary>The one road between a record and its text. No text that fails to parse is ever destroyed.</summary>
public static class JsonSaveUtils
{
    /// <summary>The data folder, where the local files are.</summary>
    private static DataFolder readWritePath => World.Host.Data;

    public static void SaveJson(string jsonName, object content) =>
        DataStoreManager.Instance.SaveData(jsonName, RecordJson.Write(content));

    /// <summary>The stored record, or a fresh one when there is none that can be read.</summary>
    public static T LoadJson<T>(string jsonName) where T : class, new()
    {
        T? record = null;
        ParseStored(jsonName, text => record = RecordJson.Read<T>(text));
        return record ?? new();
    }

    public static void LoadJson<T>(string jsonName, T ins) where T : class, new() =>
        ParseStored(jsonName, text => RecordJson.Overwrite(text, ins));

    /// <exception cref="IOException">The old file, if any, is still whole.</exception>
    public static void SaveJsonInLocal(string jsonName, object content) =>
        readWritePath.Write(jsonName, RecordJson.Write(content));

    /// <summary>
    /// The record in a file of the data folder. A file that does not parse is set aside, and gives a fresh record.
    /// </summary>
    /// <exception cref="IOException">The file is there but can be neither read nor set aside.</exception>
    public static T LoadJsonInLocal<T>(string jsonName, Action? onDamaged = null) where T : new()
    {
        if (!readWritePath.Exists(jsonName)) return new();
        try
        {
            return RecordJson.Read<T>(readWritePath.Read(jsonName));
        }
        catch (JsonException damage)
        {
            Log.Error($"{jsonName} is damaged and was set aside as {readWritePath.SetAside(jsonName)}: {damage.Message}");
            onDamaged?.Invoke();
            return new();
        }
    }

    private static void ParseStored(string jsonName, Action<string> parse)
    {
        if (DataStoreManager.Instance.LoadData(jsonName) is not { Length: > 0 } text) return;
        try
        {
            parse(text);
        }
        catch (JsonException damage)
        {
            DataStoreManager.Instance.OnRecordDamaged(jsonName, text, damage.Message);
        }
    }
}
