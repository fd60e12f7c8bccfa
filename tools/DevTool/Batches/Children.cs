using System.Diagnostics;
using System.Text.Json;

namespace Lanternfall.DevTool;

/// <summary>Further processes of this tool. A process holds one world at a time.</summary>
internal static class Children
{
    /// <summary>Makes a command the child of itself.</summary>
    public const string WorkerOption = "--worker";

    public static Process Start(params string[] arguments) => Start(_ => { }, arguments);

    /// <param name="adjust">Changes its environment.</param>
    public static Process Start(Action<ProcessStartInfo> adjust, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Children).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        adjust(start);
        return Process.Start(start)!;
    }

    /// <summary>
    /// The child's side of a <see cref="ChildPool{TJob, TReport}"/>. It ends with its input, so it cannot outlive its parent
    /// by more than a job.
    /// </summary>
    /// <param name="work">Does a job, and is given a place for complaints.</param>
    public static int Serve<TJob>(Func<TJob, Action<string>, object> work)
    {
        while (Console.ReadLine() is { } line)
        {
            var job = JsonSerializer.Deserialize<TJob>(line)!;
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(work(job, Complain)));
            }
            catch (HarnessException failure)
            {
                Complain(failure.Message);
                Console.WriteLine();
            }

            void Complain(string text) => Console.Error.WriteLine($"{job}: {text}");
        }
        return 0;
    }
}
