/*
 * Plays whole battles through the autoplay command, in process and with fixed seeds. Run parses an
 * argument string, invokes the command and returns its exit code with all it printed. Succeed
 * insists on code 0 and passes the text on, to be read as a JSON report for one battle or as a
 * table for several.
 */
using System.CommandLine;
using Lanternfall.DevTool;

namespace Lanternfall.Tools.Tests;

/// <summary>A short sample of the figures in docs/balance.md.</summary>
public class AutoplayTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstLevel()
    {
        var report = BattleReport.FromJson(Succeed("--level 101 --seed 1"));

        Assert.True(report.IsVictory, report.ToJson());
        Assert.InRange(report.Seconds, 240, 360);
        Assert.InRange(report.HeroLv, 15, 30);
    }

    [Fact]
    public void ANewAccountLosesInChapterFourAndTheSeedDecidesHow()
    {
        var line = Succeed("--level 401 --profile fresh --seed 1");

        Assert.False(BattleReport.FromJson(line).IsVictory);
        // Another seed must change the report and the same seed must repeat it to the letter, so a
        // report can hold nothing that varies between runs, such as the time of day.
        Assert.NotEqual(line, Succeed("--level 401 --profile fresh --seed 2"));
        Assert.Equal(line, Succeed("--level 401 --profile fresh --seed 1"));
    }

    [Fact]
    public void StandingStillLosesInChapterTwo() => Assert.False(BattleReport.FromJson(Succeed("--level 201 --idle")).IsVictory);

    [Fact]
    public void SeveralBattlesEndInATableWithALineForEachLevel()
    {
        const StringSplitOptions Cells = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        // Cuts each row at its bars and keeps the first three cells. Two levels with seeds 1 and 2
        // make two battles each, so an idle hero's row reads 205 2 0.
        var table = Succeed("--level 205 305 --copy --profile fresh --idle --seeds 1-2").Split('\n')
            .Select(line => string.Join(' ', line.Split('|', Cells).Take(3)));

        // Leaves out the ruled line under the header, which starts with a dash once its bars are
        // gone.
        Assert.Equal(["level battles wins", "205 2 0", "305 2 0"], table.Where(line => !line.StartsWith('-')));
    }

    [Theory]
    [InlineData("--level 104")]
    [InlineData("--level 401 --copy")]
    [InlineData("--level first")]
    [InlineData("--level 101 --seeds 1-x")]
    public void WhatDoesNotExistIsRefused(string arguments) => Assert.NotEqual(0, Run(arguments).Code);

    private static string Succeed(string arguments)
    {
        var (code, output) = Run(arguments);
        Assert.True(code == 0, output);
        return output;
    }

    private static (int Code, string Output) Run(string arguments)
    {
        var output = new StringWriter();
        // Both streams share one writer, so a failed Succeed shows the error text too.
        var code = new AutoplayCommand().Create().Parse(arguments).Invoke(new() { Output = output, Error = output });
        return (code, output.ToString().Trim());
    }
}
