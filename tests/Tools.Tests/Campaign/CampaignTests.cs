/*
 * Plays one simulated day through the campaign command and checks the JSON report on its output
 * and the diary on its error stream, which are captured apart because the report must parse by
 * itself.
 */
using System.CommandLine;
using System.Text.Json;
using Lanternfall.DevTool;

namespace Lanternfall.Tools.Tests;

/// <summary>A short sample of the campaign in docs/balance.md.</summary>
public class CampaignTests
{
    [Fact]
    public void TheFirstDayBringsANewPlayerWellIntoTheGameButFarFromItsEnd()
    {
        var (output, diary) = (new StringWriter(), new StringWriter());
        var code = new CampaignCommand().Create().Parse("--seed 1 --days 1").Invoke(new() { Output = output, Error = diary });

        Assert.True(code == 0, $"{diary}");
        var report = JsonSerializer.Deserialize<Dictionary<string, int>>($"{output}")!;
        // The order of the keys counts as well as their names.
        Assert.Equal(["lastLevel", "days", "battles", "errors"], report.Keys);
        Assert.Equal((1, 0), (report["days"], report["errors"]));
        Assert.InRange(report["lastLevel"], 301, 703);
        // One day makes exactly one line of diary.
        Assert.StartsWith("day  1", Assert.Single($"{diary}".Trim().Split('\n')));
    }
}
