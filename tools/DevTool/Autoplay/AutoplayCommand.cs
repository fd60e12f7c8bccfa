/*
 * Runs bot battles for each chosen pair of level and seed. Run first turns aside to serve as a
 * child if told to, then checks the levels against the shipped tables. One battle is played in
 * this process and ends with JSON; several go to a pool of children and end as a table. The exit
 * code is 0 for success, 1 for battles with errors and 2 for an unknown level.
 */
using System.CommandLine;

namespace Lanternfall.DevTool;

public sealed class AutoplayCommand : IDevCommand
{
    /// <summary>
    /// The word "all" becomes an empty array, which Run later replaces with the shipped levels.
    /// </summary>
    private readonly Option<int[]> levels = new("--level")
    {
        Description = "Chapter x 100 + level: one or more, or \"all\"",
        Required = true,
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result =>
            result.Tokens is [{ Value: "all" }] ? [] : NumberOptions.Numbers(result, result.Tokens.Select(token => token.Value)),
    };

    private readonly Option<int[]> seeds = NumberOptions.Seeds();
    private readonly Option<bool> copy = new("--copy") { Description = "The levels are those of the map copies" };
    private readonly Option<bool> idle = new("--idle") { Description = "The hero never moves" };
    /// <summary>
    /// Heeded only when a single battle is played, since the pool is not given it.
    /// </summary>
    private readonly Option<bool> trace = new("--trace") { Description = "Also tells how a battle stands every 15 seconds" };

    private readonly Option<string> profile = new Option<string>("--profile")
    {
        Description = "The account: what a player would have by that level, or a new one",
        DefaultValueFactory = _ => "typical",
    }.AcceptOnlyFromAmong("typical", "fresh");

    private readonly Option<bool> worker = new(Children.WorkerOption) { Hidden = true };

    public Command Create()
    {
        var command = new Command("autoplay", "Lets the bot play: one battle ends with a JSON line, several with a table")
        {
            levels, seeds, copy, idle, profile, trace, worker,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Loads the tables in a world that is disposed on return, before Run plays a battle in this
    /// process.
    /// </summary>
    private static int[] ShippedLevels(bool ofCopies)
    {
        using var world = new HeadlessWorld();
        var tables = world.LoadTables();
        IEnumerable<StageRow> rows =
            ofCopies ? tables.MapCopyLevelDetailConfigData.dataList : tables.ChapterLevelConfigData.dataList;
        return [.. rows.Select(row => int.Parse(row.id))];
    }

    private int Run(ParseResult parsed)
    {
        var (output, error) = (parsed.InvocationConfiguration.Output, parsed.InvocationConfiguration.Error);
        if (parsed.GetValue(worker)) return Children.Serve<Autoplay>((battle, complain) => battle.Play(complain));

        var shipped = ShippedLevels(parsed.GetValue(copy));
        // A non-empty list is taken as given; an empty one means "all".
        var chosen = parsed.GetValue(levels) is [_, ..] given ? given : shipped;
        if (chosen.Except(shipped).ToList() is [var unknown, ..])
        {
            error.WriteLine($"There is no level {unknown}. There are: {string.Join(' ', shipped)}");
            return 2;
        }

        // Levels 101 and 102 with seeds 1 and 2 give four battles, ordered by level and then seed.
        List<Autoplay> battles =
        [
            .. from level in chosen
            from seed in parsed.GetValue(seeds)!
            select new Autoplay(level, seed, parsed.GetValue(copy), parsed.GetValue(idle), parsed.GetValue(profile) == "fresh"),
        ];
        if (battles is [var only])
        {
            var report = only.Play(error.WriteLine, parsed.GetValue(trace) ? output.WriteLine : null);
            output.WriteLine(report.ToJson());
            return report.Errors == 0 ? 0 : 1;
        }

        // The option --level is required, so a child must be given it even though a worker returns
        // before reading it.
        using var pool = new ChildPool<Autoplay, BattleReport>(battles, "autoplay", "--level", "all");
        return AutoplayTable.Print(output, pool.Results) ? 0 : 1;
    }
}
