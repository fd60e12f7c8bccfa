using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Game.Online;

/// <summary>Turns the cloud's JSON objects into maps.</summary>
public static class CloudReply
{
    /// <summary>Values become <c>string</c>, <c>long</c>, <c>double</c>, <c>bool</c> or null; objects and arrays stay JSON.</summary>
    public static Dictionary<string, object?> ToMap(JsonObject json) => json.ToDictionary(member => member.Key, member => ToValue(member.Value));

    /// <summary>The reply as a log may show it: without the token, and with a player's records only named.</summary>
    public static string Describe(JsonObject json) => string.Join(", ", json
        .Where(member => member.Key != "token")
        .Select(member => member is { Key: "data", Value: JsonObject records }
            ? $"data: {records.Count} records"
            : $"{member.Key}: {member.Value?.ToJsonString()}"));

    private static object? ToValue(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.Number when long.TryParse(node.ToJsonString(), out var integer) => integer,
        JsonValueKind.Number => node.Deserialize<double>(),
        JsonValueKind.True or JsonValueKind.False => node.GetValue<bool>(),
        _ => node,
    };
}
