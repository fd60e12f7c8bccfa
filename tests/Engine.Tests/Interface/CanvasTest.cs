/*
 * Gives interface tests a world with a canvas, a journal of clicks, and helpers to show and draw
 * items.
 */
namespace Lanternfall.Engine.Tests.Widgets;

/// <summary>A world with one empty canvas.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Vector2 Middle = new(360, 640);

    protected readonly HeadlessWorld world = new();
    protected readonly List<string> heard = [];

    /// <summary>
    /// Stays below the world field: initializers run in textual order, and spawning needs a world.
    /// </summary>
    private readonly Canvas canvas = Node.Spawn("Canvas").Add<Canvas>();

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T item) where T : SceneItem
    {
        canvas.Holding(item);
        // One frame lets layout settle before a test measures or taps.
        world.Step();
        return item;
    }

    protected TextButton Button(string text) => Kit.Button(text, onClick: () => heard.Add(text));

    protected Quad[] Draw()
    {
        var list = new DrawList();
        world.World.Draw(list);
        return list.Quads.ToArray();
    }
}
