/*
 * Makes, uses and disposes one studio through jobs on the graphics thread, and each caller waits
 * until its job is done.
 */
namespace Lanternfall.Desktop.Tests;

/// <summary>A studio on the <see cref="GraphicsThread"/>.</summary>
public sealed class StudioThread : IDisposable
{
    private readonly Studio studio;

    /// <summary>
    /// Content is set by its initializer before this body runs.
    /// </summary>
    public StudioThread() => studio = GraphicsThread.Run(() => new Studio(Content));

    public PatchedContent Content { get; } = new();
    public Renderer Renderer => studio.Renderer;

    public Pixels Take(DrawList list, int width = 720, int height = 1280) =>
        GraphicsThread.Run(() => studio.Take(list, width, height));

    public void Dispose() => GraphicsThread.Run(studio.Dispose);
}
