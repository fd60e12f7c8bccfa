/*
 * Grants each agent a velocity in four steps: a detour round the walls, steering through the
 * crowd, a cap on speed, and confinement by the walls. Crowd and walls are rebuilt only on a
 * frame's first request, so later requests meet the same picture.
 */
namespace Lanternfall.Engine;

/// <summary>Answers the agents from one picture of the stage, taken when the first of them asks in a frame.</summary>
internal sealed class AvoidanceSystem() : FrameSystem<AvoidanceSystem>(FramePhase.LateUpdates)
{
    private readonly Crowd crowd = new();
    private readonly Walls walls = new();
    private long pictured = -1;

    public Roster<AvoidanceAgent> Agents { get; } = new();
    public Roster<AvoidanceObstacle> Obstacles { get; } = new();

    public Vector2 Grant(AvoidanceAgent agent, Vector2 position, float seconds)
    {
        if (pictured != Time.Frame)
        {
            pictured = Time.Frame;
            crowd.Rebuild(Agents.Sweep());
            walls.Rebuild(Obstacles.Sweep());
        }

        var wanted = walls.Detour(agent, position);
        var velocity = crowd.Steer(agent, position, wanted, seconds);
        // Steering can add speed, so the cap follows it: (3, 4) capped at 2 becomes (1.2, 1.6).
        velocity = Vector2.Zero.MovedTowards(velocity, agent.MaxSpeed);
        return walls.Confine(agent, position, velocity, seconds);
    }

    protected internal override void Tick()
    {
        Agents.Sweep();
        Obstacles.Sweep();
    }
}
