using System.Text.Json;

namespace Lanternfall.Engine;

/// <summary>The device's few preferences, kept in the data folder and written at every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly WorldLocal<Dictionary<string, int>> Values = new(Read);

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.Value.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values.Value[key] = value;
        try
        {
            World.Host.Data.Write(FileName, JsonSerializer.Serialize(Values.Value));
        }
        catch (IOException failure)
        {
            Log.Warn($"The preferences last only for this run: {failure.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        var data = World.Host.Data;
        try
        {
            try
            {
                if (data.Exists(FileName)) return JsonSerializer.Deserialize<Dictionary<string, int>>(data.Read(FileName)) ?? [];
            }
            catch (JsonException)
            {
                Log.Warn($"The damaged preferences were set aside as {data.SetAside(FileName)}.");
            }
        }
        catch (IOException failure)
        {
            Log.Warn($"The preferences cannot be read: {failure.Message}");
        }
        return [];
    }
}
