using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Lanternfall.DevTool.Screen;

namespace Lanternfall.DevTool.Bench;

public sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToDictionary(benchmark => benchmark.Name);
        var names = new Argument<string[]>("name") { Description = "The benchmarks to run; all if none is named" };
        names.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        // A child runs one benchmark and writes a line for each figure.
        var worker = new Option<bool>(Children.WorkerOption) { Hidden = true };
        var command = new Command("bench", "Measures speed and allocation, and ends with a line of JSON") { names, worker };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(names) is { Length: > 0 } given ? given : [.. benchmarks.Keys];
            if (!parsed.GetValue(worker)) return Run(chosen);
            foreach (var figure in benchmarks[chosen[0]].Run()) Console.WriteLine(JsonSerializer.Serialize(figure));
            return 0;
        });
        return command;
    }

    // Times depend on the machine and its load, so a figure over its budget is marked but fails nothing.
    private static int Run(string[] names)
    {
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        Dictionary<string, double> all = [];
        var hasFailed = false;
        foreach (var name in names.Distinct())
        {
            using var child = StartChild(name, display);
            while (child.StandardOutput.ReadLine() is { } line)
            {
                var figure = JsonSerializer.Deserialize<Figure>(line)!;
                all.Add(figure.Key, Math.Round(figure.Value, 3));
                Console.WriteLine(figure);
            }
            child.WaitForExit();
            hasFailed |= child.ExitCode != 0;
        }
        Console.WriteLine(JsonSerializer.Serialize(all));
        return hasFailed ? 1 : 0;
    }

    // A new process has compiled nothing yet, and can be set to compile as the game does.
    private static Process StartChild(string name, VirtualDisplay? display) => Children.Start(
        start =>
        {
            start.Environment["DOTNET_TieredPGO"] = "0";
            VirtualDisplay.ShowOn(display, start);
        },
        "bench", name, Children.WorkerOption);
}
