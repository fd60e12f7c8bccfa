using System.CommandLine;
using System.Text.Json;

namespace Lanternfall.DevTool.Bench;

public sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToList();
        var names = new Argument<string[]>("name") { Description = "The benchmarks to run; all if none is named" };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures speed and allocation, and ends with a line of JSON") { names };
        command.SetAction(parsed => Run(parsed.GetValue(names) is { Length: > 0 } chosen
            ? benchmarks.Where(each => chosen.Contains(each.Name))
            : benchmarks));
        return command;
    }

    // Times depend on the machine and its load, so a figure over its budget is marked but fails nothing.
    private static void Run(IEnumerable<IBenchmark> benchmarks)
    {
        Dictionary<string, double> all = [];
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            all.Add(figure.Key, Math.Round(figure.Value, 3));
            var budget = figure.Limit is { } limit ? $"  at most {limit}" : "";
            Console.WriteLine($"{figure.Key,-32}{figure.Value,12:0.###}{budget}{(figure.IsOverBudget ? "  OVER BUDGET" : "")}");
        }
        Console.WriteLine(JsonSerializer.Serialize(all));
    }
}
