/*
 * Measures crowd steering by stepping a headless world and then moving the agents by hand. Run
 * scatters the obstacles and agents before the clock starts, and each frame steps the world, moves
 * the target on and applies every agent's displacement. The second figure has a budget of zero, so
 * a single byte allocated in a counted frame marks it.
 */
namespace Lanternfall.DevTool.Bench;

/// <summary>1,000 agents packed around a target that walks in a circle between obstacles.</summary>
public sealed class AvoidanceBenchmark : IBenchmark
{
    public string Name => "avoidance";

    public IEnumerable<Figure> Run()
    {
        using var world = new HeadlessWorld();
        for (var i = 0; i < 40; i++) Place(new Boulder());
        // ToArray matters: a lazy query would spawn another 1,000 agents in each frame's loop.
        // Every hundredth agent, ten in all, is given its own radius and priority.
        var agents = Enumerable.Range(0, 1000)
            .Select(i => Place(i % 100 == 0 ? new AvoidanceAgent { Radius = 1, Priority = 1 } : new AvoidanceAgent())).ToArray();

        var cost = FrameCost.Of(() =>
        {
            world.World.Step(HeadlessWorld.FrameSeconds);
            var target = Maths.Direction((float)Time.Game * 30) * 4;
            foreach (var agent in agents)
            {
                agent.RequestTarget(target, speed: 1.5f, maxSpeed: 5);
                agent.Node.Position += agent.Displacement(Time.Delta);
            }
        });
        return [new("avoidance_1000_ms", cost.MedianMs, Limit: 1.5), new("avoidance_1000_bytes", cost.Bytes, Limit: 0)];
    }

    private static T Place<T>(T component) where T : Component
    {
        var node = Node.Spawn("");
        node.Position = Rng.InsideUnitCircle * 16;
        return node.Add(component);
    }

    private sealed class Boulder : AvoidanceObstacle
    {
        protected override IReadOnlyList<Vector2> BuildVertices() => [new(0, 0), new(1.5f, 0), new(1.5f, 1), new(0, 1)];
    }
}
