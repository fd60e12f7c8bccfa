using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <summary>
    /// The most neighbours that an agent heeds: those whose edges are nearest. However dense the crowd, the others stand
    /// behind them, and sliding off its neighbours costs an agent no more.
    /// </summary>
    private const int MaxNeighbours = 10;

    /// <summary>Agents wider than this are few, and are looked at by all instead of widening everyone's search.</summary>
    private const float WideRadius = 0.45f;

    private readonly CrowdGrid grid = new(cellSize: 0.5f);
    private readonly List<CrowdSpot> wide = [];
    private readonly (Vector2 Towards, float Limit)[] contacts = new (Vector2, float)[MaxNeighbours];

    // Every agent by its index, and where those stand that the grid holds.
    private CrowdBody[] bodies = [];
    private CrowdSpot[] narrow = [];
    private float widest;

    // The search for one agent's neighbours: the nearest found so far, how many, and once they are all that it heeds,
    // which of them is the farthest.
    private readonly Neighbour[] found = new Neighbour[MaxNeighbours];
    private int foundCount, farthest;

    public void Rebuild(ReadOnlySpan<AvoidanceAgent> agents)
    {
        if (bodies.Length < agents.Length)
        {
            bodies = new CrowdBody[2 * agents.Length];
            narrow = new CrowdSpot[bodies.Length];
        }
        var narrowCount = 0;
        widest = 0;
        wide.Clear();
        for (var i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            var velocity = !agent.Locked && agent.Granted.Frame == Time.Frame - 1 ? agent.Granted.Velocity : default;
            agent.Index = i;
            var body = bodies[i] = new(agent.Node.Position, velocity, agent.Radius, WeightOf(agent), agent.Locked);
            var spot = new CrowdSpot(body.Position, body.Radius, i);
            if (body.Radius > WideRadius) wide.Add(spot);
            else (narrow[narrowCount++], widest) = (spot, MathF.Max(widest, body.Radius));
        }
        grid.Rebuild(narrow.AsSpan(0, narrowCount));
    }

    public Vector2 Steer(AvoidanceAgent agent, Vector2 position, Vector2 wanted, float seconds)
    {
        var (weight, parting, count) = (WeightOf(agent), Vector2.Zero, 0);
        var (own, radius, speed) = (agent.Index, agent.Radius, agent.Speed);
        foreach (var (index, _) in Nearest(own, position, radius))
        {
            ref readonly var other = ref bodies[index];
            var (offset, touching) = (other.Position - position, radius + other.Radius);
            var distance = offset.Length();
            var towards = distance > 1e-4f ? offset / distance : TieBreak(own, index);
            var (gap, share) = (distance - touching, other.Locked ? 1 : other.Weight / (other.Weight + weight));
            if (gap < 0) parting += towards * (gap * share * Stiffness);

            // It may close in as fast as the other draws away, and faster while there is room; and it keeps as much of
            // its way as the other does not take from it.
            var allowed = MathF.Max(Vector2.Dot(other.Velocity, towards), 0) + speed * MathF.Max(gap, 0) / Margin;
            var along = OffCentre(towards, wanted);
            contacts[count++] = (along, MathF.Max(allowed, Vector2.Dot(wanted, along) * (1 - MathF.Min(2 * share, 1))));
        }

        var swerve = Unblocked(wanted, count) + parting - wanted;
        agent.Swerve = Vector2.Lerp(agent.Swerve, swerve, 1 - MathF.Exp(-Agility * seconds));
        return wanted + agent.Swerve;
    }

    /// <summary>
    /// The other agents within the margin of this one, no more than the most that it heeds, in the order they joined: a
    /// crowd at rest then slides off them in the same order from frame to frame, and does not tremble.
    /// </summary>
    private ReadOnlySpan<Neighbour> Nearest(int own, Vector2 position, float radius)
    {
        foundCount = 0;

        // A little further than the centre of the widest neighbour may be, so that rounding at a cell's edge loses nobody.
        foreach (var agents in grid.Around(position, radius + Margin + widest + 0.01f)) Consider(agents, own, position, radius);
        Consider(CollectionsMarshal.AsSpan(wide), own, position, radius);

        var near = found.AsSpan(0, foundCount);
        for (var i = 1; i < near.Length; i++)
            for (var j = i; j > 0 && near[j].Index < near[j - 1].Index; j--) (near[j], near[j - 1]) = (near[j - 1], near[j]);
        return near;
    }

    private void Consider(ReadOnlySpan<CrowdSpot> agents, int own, Vector2 position, float radius)
    {
        foreach (ref readonly var other in agents)
        {
            var (distanceSquared, reach) = ((other.Position - position).LengthSquared(), radius + other.Radius + Margin);
            if (distanceSquared >= reach * reach || other.Index == own) continue;
            Keep(new(other.Index, MathF.Sqrt(distanceSquared) - other.Radius));
        }
    }

    // Kept if there is room, or in place of the farthest kept if it is nearer.
    private void Keep(Neighbour neighbour)
    {
        if (foundCount < MaxNeighbours)
        {
            found[foundCount++] = neighbour;
            if (foundCount == MaxNeighbours) farthest = Farthest();
        }
        else if (neighbour.IsCloserThan(found[farthest]))
        {
            found[farthest] = neighbour;
            farthest = Farthest();
        }
    }

    private int Farthest()
    {
        var at = 0;
        for (var i = 1; i < foundCount; i++)
            if (found[at].IsCloserThan(found[i])) at = i;
        return at;
    }

    private Vector2 Unblocked(Vector2 wanted, int count)
    {
        // Sliding off one neighbour may lead into another, so it takes a few rounds.
        const int Rounds = 3;
        var velocity = wanted;
        for (var round = 0; round < Rounds; round++)
        {
            var before = velocity;
            foreach (var (towards, limit) in contacts.AsSpan(0, count))
                velocity -= towards * MathF.Max(Vector2.Dot(velocity, towards) - limit, 0);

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

    /// <param name="Edge">How far its edge is from the centre of the agent that heeds it, so that a wide one that
    /// stands close is not crowded out by smaller ones around.</param>
    private readonly record struct Neighbour(int Index, float Edge)
    {
        // Of two at the same distance, the first to have joined counts as the nearer, whatever the order of the search.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsCloserThan(in Neighbour other) => Edge < other.Edge || (Edge == other.Edge && Index < other.Index);
    }
}
