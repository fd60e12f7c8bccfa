using System.CommandLine;

namespace Lanternfall.DevTool;

public sealed class CampaignCommand : IDevCommand
{
    private readonly Option<int> seed = new("--seed") { Description = "Decides every draw and battle", DefaultValueFactory = _ => 1 };

    private readonly Option<int?> days = new("--days") { Description = "Stops after so many days, without asking that the last level is won" };

    public Command Create()
    {
        var command = new Command("campaign", "Lets a new player who pays nothing play the whole game; ends with a JSON line") { seed, days };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var (output, error) = (parsed.InvocationConfiguration.Output, parsed.InvocationConfiguration.Error);
        var report = new Campaign(parsed.GetValue(seed), parsed.GetValue(days) ?? Campaign.DaysAllowed).Play(error.WriteLine);
        output.WriteLine(report.ToJson());
        return report.Errors == 0 && (report.HasFinished || parsed.GetValue(days) != null) ? 0 : 1;
    }
}
