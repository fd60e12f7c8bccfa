using System.Diagnostics;
using Lanternfall.Desktop;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;
using Lanternfall.Desktop.Sound;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.DevTool.Bench;

/// <summary>The game's own window and speaker, for a world that a benchmark steps.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly SystemFont font = new();
    private readonly MainWindow window;
    private readonly Speaker? speaker;

    public BenchWindow()
    {
        window = MainWindow.Open(ContentFolder.Shipped, font);
        speaker = Speaker.Open(NullLogger.Instance, window.WindowThread);
    }

    public DrawList List { get; } = new();
    public Renderer Renderer => window.Renderer;
    public GraphicsDevice Device => window.GraphicsDevice;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public WorldSetup Setup(Action<World>? runFrame = null) => new()
    {
        Font = font,
        RunFrame = runFrame,
        Configure = speaker == null ? null : host => host.Services.Set<IAudioOutput>(speaker),
    };

    /// <summary>Draws the world and waits until it is on the screen.</summary>
    public void Show(World world)
    {
        world.Draw(List);
        ShowList();
    }

    public void ShowList() => window.Present(List);

    /// <summary>Runs the world in the window's own loop, on a thread of its own, with nothing to hold the pace down.</summary>
    /// <param name="presented">Called after each picture; false ends the run, and the world quits.</param>
    public void Run(World world, Action step, Func<WorldFrame, bool> presented) =>
        window.Show(world, _ => step(), TimeSpan.Zero, presented);

    /// <inheritdoc cref="MainWindow.Push"/>
    public void Push(Vector2 canvasPoint, bool isDown) => window.Push(canvasPoint, isDown);

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }
}
