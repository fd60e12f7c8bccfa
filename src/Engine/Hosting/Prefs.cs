/*
 * Keeps integer settings by name in a dictionary that each world loads from JSON on first use and
 * drops when it ends. Lookups are served from memory. A set changes memory first, then rewrites
 * the whole file, unless an I/O error during loading has turned writing off.
 */
using System.Text.Json;

namespace Lanternfall.Engine;

/// <summary>The device's few preferences, kept in the data folder and written at every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly WorldLocal<(Dictionary<string, int> Values, bool MayWrite)> Stored = new(Read);

    private static Dictionary<string, int> Values => Stored.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        // After a failed read the dictionary started out empty, and writing it would replace a
        // file that may still be good.
        if (!Stored.Value.MayWrite) return;
        try
        {
            World.Host.Data.Write(FileName, JsonSerializer.Serialize(Values));
        }
        catch (IOException failure)
        {
            Log.Warn($"The preferences last only for this run: {failure.Message}");
        }
    }

    private static (Dictionary<string, int>, bool) Read()
    {
        var data = World.Host.Data;
        // The outer try also covers the inner catch: an IOException from setting the damaged file
        // aside turns writing off too.
        try
        {
            try
            {
                if (data.Exists(FileName))
                    return (JsonSerializer.Deserialize<Dictionary<string, int>>(data.Read(FileName)) ?? [], true);
            }
            catch (JsonException)
            {
                Log.Warn($"The damaged preferences were set aside as {data.SetAside(FileName)}.");
            }
        }
        catch (IOException failure)
        {
            Log.Warn($"The preferences cannot be read, and their file is left alone: {failure.Message}");
            return ([], false);
        }
        return ([], true);
    }
}
