using System.Runtime.CompilerServices;

namespace Lanternfall.Engine;

/// <summary>
/// Keeps agents apart. An agent drops the part of its velocity that would take it into a neighbour, so a queue comes to
/// rest instead of pressing on, and any overlap that remains is eased out.
/// </summary>
internal sealed class Crowd
{
    /// <summary>The gap, in units, at which an agent begins to slow down for a neighbour.</summary>
    private const float Margin = 0.15f;

    /// <summary>Units a second of parting for each unit of overlap.</summary>
    private const float Stiffness = 8;

    /// <summary>How quickly, per second, the swerve follows the situation.</summary>
    private const float Agility = 20;

    private const int MaxContacts = 12;

    private readonly SpatialGrid grid = new(cellSize: 0.75f);
    private readonly (Vector2 Towards, float Allowed, float Yield)[] contacts = new (Vector2, float, float)[MaxContacts];
    private Body[] bodies = [];

    public void Rebuild(ReadOnlySpan<AvoidanceAgent> agents)
    {
        if (bodies.Length < agents.Length) bodies = new Body[2 * agents.Length];
        grid.Reset(agents.Length);
        for (var i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            var velocity = !agent.Locked && agent.Granted.Frame == Time.Frame - 1 ? agent.Granted.Velocity : default;
            agent.Index = i;
            bodies[i] = new(agent.Node.Position, velocity, agent.Radius, WeightOf(agent), agent.Locked);
            grid.Add(i, Rect.Around(bodies[i].Position, new(2 * agent.Radius)));
        }
    }

    public Vector2 Steer(AvoidanceAgent agent, Vector2 position, Vector2 wanted, float seconds)
    {
        var (weight, parting, count) = (WeightOf(agent), Vector2.Zero, 0);
        var (own, radius, speed, all) = (agent.Index, agent.Radius, agent.Speed, bodies);
        foreach (var index in grid.Near(Rect.Around(position, new(2 * (radius + Margin)))))
        {
            ref readonly var other = ref all[index];
            var (offset, touching) = (other.Position - position, radius + other.Radius);
            if (offset.LengthSquared() >= (touching + Margin) * (touching + Margin) || index == own) continue;

            var distance = offset.Length();
            var towards = distance > 1e-4f ? offset / distance : TieBreak(own, index);
            var (gap, share) = (distance - touching, other.Locked ? 1 : other.Weight / (other.Weight + weight));
            if (gap < 0) parting += towards * (gap * share * Stiffness);

            // It may close in as fast as the other draws away, and faster while there is room.
            var allowed = MathF.Max(Vector2.Dot(other.Velocity, towards), 0) + speed * MathF.Max(gap, 0) / Margin;
            contacts[count++] = (OffCentre(towards, wanted), allowed, MathF.Min(2 * share, 1));
            if (count == MaxContacts) break;
        }

        var swerve = Unblocked(wanted, count) + parting - wanted;
        agent.Swerve = Vector2.Lerp(agent.Swerve, swerve, 1 - MathF.Exp(-Agility * seconds));
        return wanted + agent.Swerve;
    }

    private Vector2 Unblocked(Vector2 wanted, int count)
    {
        // Sliding off one neighbour may lead into another, so it takes a few rounds.
        const int Rounds = 3;
        var velocity = wanted;
        for (var round = 0; round < Rounds; round++)
        {
            var before = velocity;
            foreach (var (towards, allowed, yield) in contacts.AsSpan(0, count))
            {
                var limit = MathF.Max(allowed, Vector2.Dot(wanted, towards) * (1 - yield));
                velocity -= towards * MathF.Max(Vector2.Dot(velocity, towards) - limit, 0);
            }

            // A round that changed no bit would be repeated exactly by the next.
            if (Unsafe.As<Vector2, long>(ref before) == Unsafe.As<Vector2, long>(ref velocity)) break;
        }
        return velocity;
    }

    // A neighbour dead ahead would leave no side to slide off to, so it is taken to stand a little to the left.
    private static Vector2 OffCentre(Vector2 towards, Vector2 wanted) =>
        MathF.Abs(towards.X * wanted.Y - towards.Y * wanted.X) < 1e-4f ? towards.Rotated(10) : towards;

    private static float WeightOf(AvoidanceAgent agent) => agent.Priority + 0.01f;

    // Two agents on one spot part in opposite directions, and each pair in its own.
    private static Vector2 TieBreak(int own, int other) => Maths.Direction(137.5f * (own + other)) * (own < other ? 1 : -1);

    private readonly record struct Body(Vector2 Position, Vector2 Velocity, float Radius, float Weight, bool Locked);
}
