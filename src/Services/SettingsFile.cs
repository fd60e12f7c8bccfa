using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Services;

/// <summary>
/// Reads the settings from the data folder. A variable such as <c>LANTERNFALL_CLOUD_ENDPOINT</c> holds over the file.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "online.json";

    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <exception cref="InvalidDataException">
    /// Going on with the defaults could show the player another cloud's profile.
    /// </exception>
    public static OnlineSettings Read(DataFolder data, Func<string, string?> environment)
    {
        try
        {
            var options = new JsonNodeOptions { PropertyNameCaseInsensitive = true };
            var values = JsonNode.Parse(data.Exists(FileName) ? data.Read(FileName) : "{}", options) as JsonObject
                ?? throw new JsonException();
            foreach (var setting in typeof(OnlineSettings).GetProperties().Where(property => property.CanWrite))
                if (environment(VariableOf(setting.Name)) is { } value)
                    values[setting.Name] = value;

            var settings = values.Deserialize<OnlineSettings>(Reading)!;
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
            environment(VariableOf(setting)) is null ? $"in {data.PathOf(FileName)}" : $"given by {VariableOf(setting)}";
    }

    private static string VariableOf(string setting) => "LANTERNFALL_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting);

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
