namespace Lanternfall.DevTool.Bench;

/// <summary>A measurement of <c>./dev bench</c>. Every class that implements this is run in a process of its own.</summary>
public interface IBenchmark
{
    /// <summary>What it is chosen by on the command line.</summary>
    string Name { get; }

    IEnumerable<Figure> Run();
}
