namespace Lanternfall.Engine;

/// <summary>Keeps agents out of the obstacles.</summary>
internal sealed class Walls
{
    /// <summary>Units a second at which an agent leaves an obstacle that it has got into.</summary>
    private const float EscapeSpeed = 3;

    /// <summary>The gap, in units, within which an agent walks along a wall.</summary>
    private const float Touch = 0.05f;

    private readonly SpatialGrid grid = new(cellSize: 2);
    private readonly List<Rect> rects = [];

    public void Rebuild(ReadOnlySpan<AvoidanceObstacle> obstacles)
    {
        rects.Clear();
        grid.Reset(obstacles.Length);
        foreach (var obstacle in obstacles)
        {
            rects.Add(obstacle.WorldRect);
            grid.Add(rects.Count - 1, rects[^1]);
        }
    }

    /// <summary>
    /// The wanted velocity, turned along the wall if that hides the target; mere sliding would stop opposite it.
    /// </summary>
    public Vector2 Detour(AvoidanceAgent agent, Vector2 position)
    {
        var wanted = agent.WantedVelocity;
        if (agent.Target is not { } target) return wanted;
        foreach (var index in Near(position, agent.Radius + Touch))
        {
            var rect = rects[index];
            var away = Away(rect, position);
            if (away.Length() > agent.Radius + Touch || Vector2.Dot(wanted, away) >= 0) continue;
            if (rect.Grown(agent.Radius).Contains(target)) continue;

            var (toCentre, toAgent) = (rect.Center - target, position - target);
            var side = toCentre.X * toAgent.Y >= toCentre.Y * toAgent.X ? 1 : -1;
            return new Vector2(-away.Y, away.X).Normalized * side * wanted.Length();
        }
        return wanted;
    }

    /// <summary>The velocity without the part that would enter an obstacle.</summary>
    public Vector2 Confine(AvoidanceAgent agent, Vector2 position, Vector2 velocity, float seconds)
    {
        foreach (var index in Near(position, agent.Radius + velocity.Length() * seconds))
        {
            var away = Away(rects[index], position);
            if (away.Normalized == Vector2.Zero) return WayOut(rects[index], position) * EscapeSpeed;

            var least = MathF.Min((agent.Radius - away.Length()) / seconds, EscapeSpeed);
            velocity += away.Normalized * MathF.Max(least - Vector2.Dot(velocity, away.Normalized), 0);
        }
        return velocity;
    }

    private static Vector2 Away(Rect rect, Vector2 position) => position - Vector2.Clamp(position, rect.Min, rect.Max);

    private ReadOnlySpan<int> Near(Vector2 position, float reach) =>
        rects.Count == 0 ? [] : grid.Near(Rect.Around(position, new(2 * reach)));

    // Through the nearest side, but not into the next piece of the same wall.
    private Vector2 WayOut(Rect rect, Vector2 position)
    {
        ReadOnlySpan<(Vector2 Way, float Depth)> sides =
        [
            (-Vector2.UnitX, position.X - rect.Left), (Vector2.UnitX, rect.Right - position.X),
            (-Vector2.UnitY, position.Y - rect.Bottom), (Vector2.UnitY, rect.Top - position.Y),
        ];
        var (best, least) = (Vector2.Zero, float.MaxValue);
        foreach (var (way, depth) in sides)
        {
            var cost = IsBlocked(position + way * (depth + Touch)) ? depth + rect.Width + rect.Height : depth;
            if (cost < least) (best, least) = (way, cost);
        }
        return best;
    }

    private bool IsBlocked(Vector2 point)
    {
        foreach (var rect in rects)
            if (rect.Contains(point)) return true;
        return false;
    }
}
