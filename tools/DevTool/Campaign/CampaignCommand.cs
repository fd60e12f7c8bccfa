/*
 * Plays a seeded campaign, writes its report as JSON to the output and turns the result into an
 * exit code.
 */
using System.CommandLine;

namespace Lanternfall.DevTool;

public sealed class CampaignCommand : IDevCommand
{
    private readonly Option<int> seed = new("--seed") { Description = "Decides all chance", DefaultValueFactory = _ => 1 };

    private readonly Option<int?> days = new("--days") { Description = "Stops after so many days, finished or not" };

    public Command Create()
    {
        var command = new Command("campaign", "Plays the whole game as a new player who pays nothing") { seed, days };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var (output, error) = (parsed.InvocationConfiguration.Output, parsed.InvocationConfiguration.Error);
        // Progress goes to the error stream, so the output holds nothing but the JSON.
        var report = new Campaign(parsed.GetValue(seed), parsed.GetValue(days) ?? Campaign.DaysAllowed).Play(error.WriteLine);
        output.WriteLine(report.ToJson());
        // Stopping early counts as success only if --days was given; without it the game must be
        // finished within DaysAllowed. Errors give 1 in both cases.
        return report.Errors == 0 && (report.HasFinished || parsed.GetValue(days) != null) ? 0 : 1;
    }
}
