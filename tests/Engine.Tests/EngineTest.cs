namespace Lanternfall.Engine.Tests;

/// <summary>A running world, and a journal of what its probes have heard.</summary>
public abstract class EngineTest(WorldSetup? setup = null) : IDisposable
{
    protected readonly HeadlessWorld world = new(setup);
    protected readonly List<string> journal = [];

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>A probe on a node that is not yet in the world.</summary>
    protected Probe Plan(string name) => new Node(name).Add(new Probe(journal));

    protected static T Spawn<T>(T item, Node? parent = null) where T : SceneItem
    {
        item.Node.SetParent(parent);
        return item;
    }

    /// <summary>Compares the journal with entries separated by commas, and empties it.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", journal));
        journal.Clear();
    }

    protected Quad[] Draw()
    {
        var list = new DrawList();
        world.World.Draw(list);
        return list.Quads.ToArray();
    }
}
