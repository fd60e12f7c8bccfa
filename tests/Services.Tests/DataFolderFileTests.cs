/*
 * Pins how two files of a data folder behave: the settings file, which environment variables
 * override, and the analytics file, which has a size cap. A settings test writes JSON into the
 * scratch folder and calls ReadSettings, which hands the folder, the listed variables and the
 * recording log to SettingsFile.Read. It then checks the settings, the log lines or the
 * InvalidDataException that came back. xUnit builds a new instance for each case, so folder and
 * log start empty every time. The analytics test uses the same folder, but a log and a worker of
 * its own.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Services.Tests;

public sealed class DataFolderFileTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly RecordingLog log = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Settings_come_from_the_environment_then_the_file_then_the_defaults()
    {
        data.Write(SettingsFile.FileName, """{"channel":"file","clientToken":"from-file"}""");
        // The token stands in both places and the environment wins, the channel stands only in the
        // file, and the endpoint in neither, so it falls back to its default, an empty text.
        var settings = ReadSettings(("LANTERNFALL_CLIENT_TOKEN", "from-environment"));
        Assert.Equal(("from-environment", "file", ""), (settings.ClientToken, settings.Channel, settings.CloudEndpoint));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_key_or_a_variable_that_is_no_setting_is_named_once_with_the_nearest_setting_and_ignored()
    {
        // Two swapped letters are close enough for a suggestion, a key that differs only in case
        // still counts as the setting, and colour is near no setting, so its line ends without a
        // guess.
        data.Write(SettingsFile.FileName, """{"cloudEndpiont":"http://s3cret/","Channel":"file","colour":"s3cret"}""");
        // HOME lacks the LANTERNFALL_ prefix and must pass without a line, or every ordinary
        // variable of the machine would be reported.
        var settings = ReadSettings(
            ("LANTERNFALL_CHANEL", "s3cret"), ("LANTERNFALL_CLIENT_TOKEN", "t"), ("HOME", "/home/player"));

        Assert.Equal(("", "file", "t"), (settings.CloudEndpoint, settings.Channel, settings.ClientToken));
        var file = data.PathOf(SettingsFile.FileName);
        // The file's lines come before those of the environment. Comparing the whole list also
        // proves that the values of ignored settings do not reach the log.
        Assert.Equal(
        [
            $"cloudEndpiont in {file} is no setting, and is ignored. Did you mean cloudEndpoint?",
            $"colour in {file} is no setting, and is ignored.",
            "LANTERNFALL_CHANEL is no setting, and is ignored. Did you mean LANTERNFALL_CHANNEL?",
        ], log.Lines);
    }

    [Fact]
    public void A_name_that_is_no_setting_takes_one_line_of_the_log_whatever_it_holds()
    {
        // Shaped like a log entry, so a name that kept its raw line break would seem to start a
        // new entry.
        const string forged = "2026-01-01 00:00:00.000 Critical: The game could not start: ";
        // The JSON parser turns the escapes after colour into a real carriage return and line
        // feed, while hue is followed by a backslash and the letter n, with no line break at all.
        data.Write(SettingsFile.FileName, $$"""{"colour\r\n{{forged}}":"x", "hue\\n":"x"}""");
        ReadSettings(("LANTERNFALL_TINT\n" + forged, "x"), ("LANTERNFALL_TONE\u2028", "x"));

        var file = data.PathOf(SettingsFile.FileName);
        // Line breaks come out as escapes, and a backslash of the name itself is doubled, so the
        // two kinds of name stay distinguishable. U+2028 separates lines too and is escaped
        // likewise.
        Assert.Equal(
        [
            $"colour\\r\\n{forged} in {file} is no setting, and is ignored.",
            $"hue\\\\n in {file} is no setting, and is ignored.",
            $"LANTERNFALL_TINT\\n{forged} is no setting, and is ignored.",
            "LANTERNFALL_TONE\\u2028 is no setting, and is ignored.",
        ], log.Lines);
    }

    [Theory]
    [InlineData("file", "cloudEndpoint", "http://127.0.0.1:0/")]
    [InlineData("variable", "cloudEndpoint", "http://127.0.0.1:0/")]
    [InlineData("file", "serverApiUrl", "https://s3cret@example.com:70000/api")]
    [InlineData("variable", "serverApiUrl", "http://[::1]:0")]
    public void An_address_whose_port_no_server_can_have_stops_the_start(string from, string setting, string address)
    {
        // Turns cloudEndpoint into LANTERNFALL_CLOUD_ENDPOINT, so that one case can give the same
        // setting by either route.
        var variable = "LANTERNFALL_" + System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting);
        if (from == "file") data.Write(SettingsFile.FileName, $$"""{"{{setting}}":"{{address}}"}""");
        (string, string)[] environment = from == "file" ? [] : [(variable, address)];
        var refusal = Assert.Throws<InvalidDataException>(() => ReadSettings(environment)).Message;

        var source = from == "file" ? $"in {data.PathOf(SettingsFile.FileName)}" : $"given by {variable}";
        // The full message is compared, so nothing of the address, such as its user part, can be
        // quoted in it.
        Assert.Equal($"The setting {setting} {source} has a port that is not 1 to 65535.", refusal);
    }

    [Fact]
    public void Ports_from_1_to_65535_and_a_server_address_that_is_no_web_address_are_taken()
    {
        // The two endpoints hold the ends of the port range, 65535 in the file and 1 in the
        // variable. The server address has no scheme and must come back unchanged.
        data.Write(SettingsFile.FileName, """{"cloudEndpoint":"http://127.0.0.1:65535/","serverApiUrl":"tap.example"}""");
        Assert.Equal("tap.example", ReadSettings(("LANTERNFALL_CLOUD_ENDPOINT", "https://[::1]:1/cloud")).ServerApiUrl);
    }

    [Theory]
    [InlineData("""{"channel": 5}""", "channel")]
    [InlineData("""{"Channel": ["s3cret"], "clientId": "x"}""", "Channel")]
    [InlineData("""{"cloudEndpoint": null}""", "cloudEndpoint")]
    public void A_value_that_is_not_a_text_is_told_by_its_key(string json, string key)
    {
        data.Write(SettingsFile.FileName, json);
        // The key is quoted as the file spells it, Channel with a capital included, so the player
        // can find it.
        Assert.Equal(
            $"{data.PathOf(SettingsFile.FileName)} cannot be read: the value of {key} is not a text.",
            Assert.Throws<InvalidDataException>(() => ReadSettings()).Message);
    }

    [Theory]
    [InlineData("""{"clientToken": s3cret}""")]
    [InlineData("""{"cloudEndpoint":null}""")]
    [InlineData("""{"cloudEndpoint":"file:///s3cret"}""")]
    public void Broken_settings_stop_the_start_without_being_quoted(string json)
    {
        data.Write(SettingsFile.FileName, json);
        // ToString covers inner exceptions as well as the message, so a parser error that quotes
        // its input would also be caught.
        Assert.DoesNotContain("s3cret", Assert.Throws<InvalidDataException>(() => ReadSettings()).ToString());
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_stops_the_start_as_unreadable_settings_do()
    {
        data.Write(SettingsFile.FileName, "{}");
        data.Unreadable = SettingsFile.FileName;
        var unreadable = Assert.Throws<InvalidDataException>(() => ReadSettings()).Message;

        // The mark and the file both have to go first, as a directory cannot be created where a
        // file of that name stands.
        data.Unreadable = null;
        data.Delete(SettingsFile.FileName);
        Directory.CreateDirectory(data.PathOf(SettingsFile.FileName));
        Assert.Equal(unreadable, Assert.Throws<InvalidDataException>(() => ReadSettings()).Message);
    }

    /// <summary>
    /// Without arguments the environment is empty. A variable listed twice would throw in
    /// ToDictionary before anything is read.
    /// </summary>
    private OnlineSettings ReadSettings(params (string Name, string Value)[] environment) =>
        SettingsFile.Read(data, environment.ToDictionary(variable => variable.Name, variable => variable.Value), log);

    [Fact]
    public void A_full_analytics_file_keeps_its_newest_events()
    {
        var worker = new BackgroundWorker();
        var analytics = new AnalyticsFile(data, TimeProvider.System, worker, new RecordingLog(), maxBytes: 2000);
        analytics.Start(new(true, "test", "1.0.0", false));
        for (var i = 0; i < 100; i++) analytics.TrackEvent("#count", $$"""{"n":{{i}}}""");
        // The file may be read only after the worker has finished, because the analytics file is
        // given that worker for its writing.
        worker.Finish();

        var path = data.PathOf(AnalyticsFile.FileName);
        var kept = File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["properties"]!["n"]!).ToList();
        // The upper bound is the cap. The lower one fails a file that drops nearly everything once
        // it is full.
        Assert.InRange(new FileInfo(path).Length, 900, 2000);
        // The kept events must be the last ones, in order and without gaps: if 12 are kept, they
        // are 88 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }
}
