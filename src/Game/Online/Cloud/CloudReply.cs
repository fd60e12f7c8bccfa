using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Game.Online;

/// <summary>Turns the cloud's JSON objects into maps.</summary>
public static class CloudReply
{
    /// <summary>
    /// Values become <c>string</c>, <c>long</c>, <c>double</c>, <c>bool</c> or null; objects and arrays stay JSON.
    /// </summary>
    public static Dictionary<string, object?> ToMap(JsonObject json) =>
        json.ToDictionary(member => member.Key, member => ToValue(member.Value));

    /// <summary>The reply as a log may show it: without the token, and with a player's records only named.</summary>
    public static string Describe(JsonObject json) => string.Join(", ", json
        .Where(member => member.Key != "token")
        .Select(member => member is { Key: "data", Value: JsonObject records }
            ? $"data: {records.Count} records"
            : $"{member.Key}: {member.Value?.ToJsonString()}"));

    /// <summary>For a caller to whom a failed transport is the same as no reply.</summary>
    public static async Task<Dictionary<string, object?>?> OrNothing(this Task<Dictionary<string, object?>?> call)
    {
        try
        {
            return await call;
        }
        catch (Exception failure)
        {
            Log.Warn($"The cloud call failed: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Runs a reading made of the calls below. The first value of the wrong kind ends it, with a line in the log.
    /// </summary>
    public static void ReadLeniently(Action read)
    {
        try
        {
            read();
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The cloud's reply is malformed: {fault.Message}");
        }
    }

    public static JsonArray AsArray(object? value) =>
        value as JsonArray ?? throw new InvalidDataException("An array was expected.");

    public static Dictionary<string, object?> AsMap(object? value) =>
        ToMap(value as JsonObject ?? throw new InvalidDataException("An object was expected."));

    extension(Dictionary<string, object?> map)
    {
        public bool ReportsError() => map.GetValueOrDefault("errCode") is not (null or 0L);

        /// <summary>Any value as its text; null when the key is absent.</summary>
        public string? Text(string key) =>
            map.TryGetValue(key, out var value) ? value?.ToString() ?? throw new InvalidDataException($"{key} is null.") : null;

        public int? Number(string key) => map.Text(key) is not { } text ? null :
            int.TryParse(text, out var number) ? number : throw new InvalidDataException($"{key} is not an integer.");

        /// <summary>The objects of an array, read one by one; none when the key is absent.</summary>
        public IEnumerable<Dictionary<string, object?>> Maps(string key) =>
            map.TryGetValue(key, out var value) ? AsArray(value).Select(AsMap) : [];

        public CurrencyCount ToCurrencyCount() => new((CurrencyType)(map.Number("type") ?? 0), map.Number("count") ?? 0);
    }

    private static object? ToValue(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number when long.TryParse(node.ToJsonString(), out var integer) => integer,
        JsonValueKind.Number => node.Deserialize<double>(),
        JsonValueKind.True or JsonValueKind.False => node.GetValue<bool>(),
        // Without the cast, every arm above would be converted back to a node.
        _ => (object?)node,
    };
}
