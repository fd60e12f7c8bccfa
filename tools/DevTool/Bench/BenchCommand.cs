using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Lanternfall.DevTool.Screen;

namespace Lanternfall.DevTool.Bench;

public sealed class BenchCommand : IDevCommand
{
    /// <summary>Makes the command a child, which runs one benchmark and writes a line for each figure.</summary>
    private const string WorkerOption = "--worker";

    public Command Create()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToDictionary(benchmark => benchmark.Name);
        var names = new Argument<string[]>("name") { Description = "The benchmarks to run; all if none is named" };
        names.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var worker = new Option<bool>(WorkerOption) { Hidden = true };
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
    private static Process StartChild(string name, VirtualDisplay? display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", name, WorkerOption])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_TieredPGO"] = "0", ["ALSOFT_DRIVERS"] = "null" },
        };
        if (display != null) (start.Environment["DISPLAY"], start.Environment["SDL_VIDEODRIVER"]) = (display.Name, "x11");
        return Process.Start(start)!;
    }
}
