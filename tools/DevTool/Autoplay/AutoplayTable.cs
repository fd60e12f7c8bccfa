/*
 * Turns battle reports into table lines, one for each level, using the title and function that
 * each entry of Columns pairs. Print groups the pending reports by level, waits for a group, and
 * writes its line before it waits for the next. Battles without a report are left out of the
 * figures but make the result false.
 */
namespace Lanternfall.DevTool;

/// <summary>A Markdown table with a line for each level: counts of battles first, then means.</summary>
internal static class AutoplayTable
{
    /// <summary>
    /// The order here is the order printed. Counts and sums give 0 for no reports, while means give
    /// NaN, which Print shows as a dash.
    /// </summary>
    private static readonly (string Title, Func<List<BattleReport>, double> Value)[] Columns =
    [
        ("battles", reports => reports.Count),
        ("wins", reports => reports.Count(report => report.IsVictory)),
        ("unrevived", reports => reports.Count(report => report is { IsVictory: true, Revived: false })),
        ("with super", reports => reports.Count(report => report.Supers > 0)),
        ("3 stars", reports => reports.Count(report => report.Stars == 3)),
        ("win s", reports => Mean(reports.Where(report => report.IsVictory), report => report.Seconds)),
        ("boss s", reports => Mean(reports.Where(report => report.IsVictory), report => report.BossSeconds)),
        ("loss s", reports => Mean(reports.Where(report => !report.IsVictory), report => report.Seconds)),
        ("hero lv", reports => Mean(reports, report => report.HeroLv)),
        ("kills", reports => Mean(reports, report => report.Kills)),
        ("crowd", reports => Mean(reports, report => report.MostMonsters)),
        ("coins", reports => Mean(reports, report => report.Coins)),
        ("errors", reports => reports.Sum(report => report.Errors)),
    ];

    /// <summary>Prints each line as soon as its battles are over, and says whether all of them ended without an error.</summary>
    public static bool Print(TextWriter output, IEnumerable<(Autoplay Battle, Task<BattleReport?> Report)> results)
    {
        void Line(string first, Func<int, string> cell)
        {
            // Pads to the title's width, so a longer number widens its own line only.
            var cells = Columns.Select((column, i) => cell(i).PadLeft(column.Title.Length));
            output.WriteLine($"| {first,5} | {string.Join(" | ", cells)} |");
        }

        Line("level", i => Columns[i].Title);
        // The colon aligns a column to the right; "wins" gets "---:", as wide as its title.
        Line("----:", i => new string('-', Columns[i].Title.Length - 1) + ":");
        var isSound = true;
        foreach (var level in results.GroupBy(result => result.Battle.Level, result => result.Report))
        {
            // Result blocks until the battle is over, and OfType drops the null of one that broke
            // down.
            var reports = level.Select(report => report.Result).OfType<BattleReport>().ToList();
            // A dropped report makes the counts differ, so it spoils the result like an error
            // does.
            isSound &= reports.Count == level.Count() && reports.TrueForAll(report => report.Errors == 0);
            Line($"{level.Key}", i => Columns[i].Value(reports) is var value && double.IsNaN(value) ? "-" : $"{value:0}");
        }
        return isSound;
    }

    /// <summary>
    /// Average throws on an empty sequence, so NaN is put in for a level with, say, no wins.
    /// </summary>
    private static double Mean(IEnumerable<BattleReport> reports, Func<BattleReport, int> figure) =>
        reports.Select(report => (double)figure(report)).DefaultIfEmpty(double.NaN).Average();
}
