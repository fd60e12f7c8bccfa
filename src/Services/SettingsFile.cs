using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Services;

/// <summary>
/// Reads the settings from the data folder. A variable such as <c>LANTERNFALL_CLOUD_ENDPOINT</c> holds over the file.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "online.json";

    private const string VariablePrefix = "LANTERNFALL_";

    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    private static readonly string[] Settings = typeof(OnlineSettings).GetProperties()
        .Where(property => property.CanWrite)
        .Select(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name))
        .ToArray();

    /// <param name="environment">All the process's variables: one that begins as ours and is no setting is told.</param>
    /// <param name="log">Told of a key or a variable that is no setting, which is ignored.</param>
    /// <exception cref="InvalidDataException">
    /// Going on with the defaults could show the player another cloud's profile.
    /// </exception>
    public static OnlineSettings Read(DataFolder data, IReadOnlyDictionary<string, string> environment, ILogger log)
    {
        try
        {
            var options = new JsonNodeOptions { PropertyNameCaseInsensitive = true };
            var values = JsonNode.Parse(data.Exists(FileName) ? data.Read(FileName) : "{}", options) as JsonObject
                ?? throw new JsonException();
            foreach (var (key, _) in values)
                if (!IsSetting(key)) log.NoSetting($"{Escaped(key)} in {data.PathOf(FileName)}", Hint(key, setting => setting));
            foreach (var variable in environment.Keys.Where(IsOurs).Order(StringComparer.Ordinal))
                if (!Settings.Any(setting => VariableOf(setting) == variable))
                    log.NoSetting(Escaped(variable), Hint(variable, VariableOf));

            foreach (var setting in Settings)
                if (environment.TryGetValue(VariableOf(setting), out var value))
                    values[setting] = value;
            foreach (var (key, value) in values)
                if (IsSetting(key) && value?.GetValueKind() != JsonValueKind.String)
                    throw new InvalidDataException($"{data.PathOf(FileName)} cannot be read: the value of {key} is not a text.");

            var settings = values.Deserialize<OnlineSettings>(Reading)!;
            RefuseUnusablePort(nameof(settings.CloudEndpoint), settings.CloudEndpoint);
            RefuseUnusablePort(nameof(settings.ServerApiUrl), settings.ServerApiUrl);
            return settings.CloudEndpoint == "" || IsWebAddress(settings.CloudEndpoint)
                ? settings
                : throw new InvalidDataException(
                    $"The setting cloudEndpoint {SourceOf(nameof(settings.CloudEndpoint))} is not an http or https address.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or ArgumentException)
        {
            // The parser's own message could quote a token.
            throw new InvalidDataException($"{data.PathOf(FileName)} cannot be read as a JSON object of texts.");
        }

        string SourceOf(string setting) =>
            environment.ContainsKey(VariableOf(setting)) ? $"given by {VariableOf(setting)}" : $"in {data.PathOf(FileName)}";

        void RefuseUnusablePort(string setting, string address)
        {
            var name = JsonNamingPolicy.CamelCase.ConvertName(setting);
            if (HasUnusablePort(address))
                throw new InvalidDataException($"The setting {name} {SourceOf(setting)} has a port that is not 1 to 65535.");
        }
    }

    private static string VariableOf(string setting) => VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting);

    private static bool IsOurs(string variable) => variable.StartsWith(VariablePrefix, StringComparison.Ordinal);

    // A name that the player wrote takes one line of the log, as JSON would write it: a line break in it shows as \n.
    private static string Escaped(string name) => JsonEncodedText.Encode(name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value;

    private static bool IsSetting(string key) => Settings.Contains(key, StringComparer.OrdinalIgnoreCase);

    /// <summary>Names the setting within two edits of the name, as <paramref name="written"/> writes it, if one is.</summary>
    private static string Hint(string name, Func<string, string> written)
    {
        var (nearest, distance) = Settings.Select(written)
            .Select(setting => (setting, Distance(name, setting)))
            .MinBy(pair => pair.Item2);
        return distance <= 2 ? $" Did you mean {nearest}?" : "";
    }

    /// <summary>The fewest letters to insert, delete, change or swap with a neighbour, whatever their case.</summary>
    private static int Distance(string from, string to)
    {
        (from, to) = (from.ToUpperInvariant(), to.ToUpperInvariant());
        var rows = new int[from.Length + 1, to.Length + 1];
        for (var i = 0; i <= from.Length; i++) rows[i, 0] = i;
        for (var j = 0; j <= to.Length; j++) rows[0, j] = j;
        for (var i = 1; i <= from.Length; i++)
        {
            for (var j = 1; j <= to.Length; j++)
            {
                var change = from[i - 1] == to[j - 1] ? 0 : 1;
                rows[i, j] = Math.Min(Math.Min(rows[i - 1, j] + 1, rows[i, j - 1] + 1), rows[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && from[i - 1] == to[j - 2] && from[i - 2] == to[j - 1])
                    rows[i, j] = Math.Min(rows[i, j], rows[i - 2, j - 2] + 1);
            }
        }
        return rows[from.Length, to.Length];
    }

    // Uri takes port 0, and refuses one past 65535 as it refuses any malformed address.
    private static bool HasUnusablePort(string address)
    {
        var start = address.IndexOf("://", StringComparison.Ordinal);
        if (start < 0) return false;
        var authority = address.AsSpan(start + 3);
        authority = authority[..(authority.IndexOfAny("/?#") is >= 0 and var end ? end : authority.Length)];
        authority = authority[(authority.LastIndexOf('@') + 1)..];
        var colon = authority.LastIndexOf(':');
        if (colon < 0 || colon < authority.LastIndexOf(']')) return false;
        var port = authority[(colon + 1)..];
        return !port.IsEmpty && !port.ContainsAnyExceptInRange('0', '9')
            && !(int.TryParse(port, out var number) && number is >= 1 and <= 65535);
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
