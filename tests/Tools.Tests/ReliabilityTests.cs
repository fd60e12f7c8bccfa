/*
 * Runs the monkey and kill-test commands briefly, then turns to the monkey itself: it must report
 * faults planted in a lobby game, and must use a shipped exchange code when the code field is
 * open. The command tests go through Succeed, which parses and invokes a command as a command line
 * would.
 */
using System.CommandLine;
using Lanternfall.DevTool;

namespace Lanternfall.Tools.Tests;

/// <summary>A short sample of the runs in docs/reliability.md.</summary>
public class ReliabilityTests
{
    /// <summary>
    /// The pattern asks for at least 100 taps, a two-digit number of panels and no failures, at the
    /// very end of the output.
    /// </summary>
    [Fact]
    public void TheMonkeyFindsNothingInANewAndInAnAdvancedProfile() =>
        Assert.Matches("""{"taps":\d{3,},"panelsSeen":\d\d,"failures":0}$""",
            Succeed(new MonkeyCommand(), "--seeds 1-2 --minutes 5"));

    [Fact]
    public void TheGameOutlivesItsKills() => Assert.EndsWith("\"failures\":0}", Succeed(new KillTestCommand(), "--kills 3"));

    /// <summary>
    /// Each text both selects the fault to plant and must appear in the reported failure, so a
    /// reworded message has to change here and in the branches below.
    /// </summary>
    [Theory]
    [InlineData("The lamp is out")]
    [InlineData("The stock of GoldKey")]
    [InlineData("Neither the lobby nor a running battle")]
    [InlineData("存储失败")]
    public void TheMonkeyNotices(string fault)
    {
        using var game = TestGame.InLobby();
        if (fault.Contains("lamp")) UIManager.Instance.After(0.1f, () => throw new InvalidOperationException(fault));
        else if (fault.Contains("stock")) InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, -1000);
        else if (fault.Contains("存储"))
        {
            // A cloud that fails when the monkey has spoiled nothing.
            game.Cloud.Fail("updateData");
            InventoryManager.Instance.AddCurrencyCount(CurrencyType.Coin, 1);
        }
        else UIManager.Instance.OpenBlock();

        // The huge MovesPerMischief keeps the monkey's own mischief out of the run, so the failure
        // comes from the planted fault.
        Assert.Contains(fault, new Monkey(game, new(1)) { MovesPerMischief = int.MaxValue }.Play(minutes: 1).Failure);
    }

    [Fact]
    public void TheMonkeyKnowsTheShippedCodes()
    {
        using var game = TestGame.InLobby();
        game.Tap(game.Open<UIUserInfo>(UIUserInfo.Key).Node.GetInChildren<InputField>()!);
        var report = new Monkey(game, new(1)) { MovesPerMischief = int.MaxValue }.Play(minutes: 1);

        Assert.Null(report.Failure);
        var codes = ConfigManager.Instance.ExchangeCodeConfig.codeList;
        Assert.Contains(codes, row => ExchangeCodeManager.Instance.HasUsedCode(row.code));
    }

    private static string Succeed(IDevCommand command, string arguments)
    {
        var output = new StringWriter();
        // Errors share the writer with the output, so a failed assertion below shows them.
        var code = command.Create().Parse(arguments).Invoke(new() { Output = output, Error = output });
        Assert.True(code == 0, output.ToString());
        return output.ToString().Trim();
    }
}
