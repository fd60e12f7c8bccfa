using System.Text.Json.Nodes;

namespace Lanternfall.Services.Tests;

public sealed class DataFolderFileTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Settings_come_from_the_environment_then_the_file_then_the_defaults()
    {
        data.Write(SettingsFile.FileName, """{"channel":"file","clientToken":"from-file"}""");
        var settings = SettingsFile.Read(data, name => name == "LANTERNFALL_CLIENT_TOKEN" ? "from-environment" : null);
        Assert.Equal(("from-environment", "file", ""), (settings.ClientToken, settings.Channel, settings.CloudEndpoint));
    }

    [Theory]
    [InlineData("""{"clientToken": s3cret}""")]
    [InlineData("""{"cloudEndpoint":null}""")]
    [InlineData("""{"cloudEndpoint":"file:///s3cret"}""")]
    public void Broken_settings_stop_the_start_without_being_quoted(string json)
    {
        data.Write(SettingsFile.FileName, json);
        Assert.DoesNotContain("s3cret", Assert.Throws<InvalidDataException>(() => SettingsFile.Read(data, _ => null)).ToString());
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_stops_the_start_as_unreadable_settings_do()
    {
        data.Write(SettingsFile.FileName, "{}");
        data.Unreadable = SettingsFile.FileName;
        var unreadable = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(data, _ => null)).Message;

        data.Unreadable = null;
        data.Delete(SettingsFile.FileName);
        Directory.CreateDirectory(data.PathOf(SettingsFile.FileName));
        Assert.Equal(unreadable, Assert.Throws<InvalidDataException>(() => SettingsFile.Read(data, _ => null)).Message);
    }

    [Fact]
    public void A_full_analytics_file_keeps_its_newest_events()
    {
        var worker = new BackgroundWorker();
        var analytics = new AnalyticsFile(data, TimeProvider.System, worker, new RecordingLog(), maxBytes: 2000);
        analytics.Start(new(true, "test", "1.0.0", false));
        for (var i = 0; i < 100; i++) analytics.TrackEvent("#count", $$"""{"n":{{i}}}""");
        worker.Finish();

        var path = data.PathOf(AnalyticsFile.FileName);
        var kept = File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["properties"]!["n"]!).ToList();
        Assert.InRange(new FileInfo(path).Length, 900, 2000);
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }
}
