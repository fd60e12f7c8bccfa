/*
 * Turns events into lines of JSON and appends them to a file of limited size. TrackEvent drops
 * events until Start has supplied a config. It builds the entry at once, so time and user are
 * those of the call, and leaves the writing to the worker.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Services;

/// <summary>
/// Keeps each event as a line of JSON in the data folder. Nothing leaves the machine, and a full file loses its older half.
/// </summary>
public sealed class AnalyticsFile(DataFolder data, TimeProvider clock, Worker worker, ILogger logger, int maxBytes = 1 << 20)
    : ITapDB
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private TapDBConfig? config;
    private string? user;

    public void Start(TapDBConfig config) => this.config = config;

    public void SetUser(string openId) => user = openId;

    public void TrackEvent(string eventName, string properties)
    {
        if (config == null) return;
        // The properties must be valid JSON, or Parse throws to the caller before anything is
        // queued.
        var entry = new JsonObject
        {
            ["time"] = clock.GetUtcNow().ToUnixTimeSeconds(),
            ["event"] = eventName,
            ["user"] = user,
            ["channel"] = config.Channel,
            ["version"] = config.GameVersion,
            ["properties"] = JsonNode.Parse(properties),
        };
        worker.Run(() => Append(entry.ToJsonString(Readable)));
    }

    private void Append(string line)
    {
        var path = data.PathOf(FileName);
        try
        {
            Directory.CreateDirectory(data.Root);
            File.AppendAllLines(path, [line]);
            // Halving repeats until the file fits. Of 5 lines the last 2 stay, and a single line
            // over the limit goes too, as (1 + 1) / 2 skips it, so the loop ends.
            while (new FileInfo(path).Length > maxBytes)
            {
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            logger.AnalyticsEventDropped(failure.Message);
        }
    }
}
