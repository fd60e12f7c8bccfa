namespace Lanternfall.Engine;

/// <summary>
/// A round walker that keeps clear of other agents and of obstacles. It never moves its node: each frame its owner makes
/// a request, and adds the <see cref="Displacement"/> that is granted.
/// </summary>
public sealed class AvoidanceAgent : Component
{
    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>From 0 to 1. Of two agents that meet, the one with the lower priority gives more of the way.</summary>
    public float Priority { get; set => field = Maths.Clamp01(value); } = 0.5f;

    /// <summary>A locked agent is granted nothing, and the others go round it.</summary>
    public bool Locked { get; set; }

    internal Vector2 WantedVelocity { get; private set; }
    internal Vector2? Target { get; private set; }
    internal float Speed { get; private set; }
    internal float MaxSpeed { get; private set; } = float.PositiveInfinity;

    /// <summary>What it was last granted, and in which frame.</summary>
    internal (long Frame, Vector2 Velocity) Granted { get; private set; }

    /// <summary>What the crowd adds to the wanted velocity. It changes gradually, which keeps crowds calm.</summary>
    internal Vector2 Swerve { get; set; }

    /// <summary>Its place in this frame's crowd.</summary>
    internal int Index { get; set; } = -1;

    /// <summary>Asks to walk at a velocity, until the next request.</summary>
    public void RequestVelocity(Vector2 velocity) =>
        (WantedVelocity, Target, Speed, MaxSpeed) = (velocity, null, velocity.Length(), float.PositiveInfinity);

    /// <summary>Asks to walk to a point and stop there, until the next request.</summary>
    /// <param name="maxSpeed">The most it may reach while it is being jostled.</param>
    public void RequestTarget(Vector2 target, float speed, float maxSpeed) =>
        (Target, Speed, MaxSpeed) = (target, speed, maxSpeed);

    /// <summary>How far it may move in this frame. To be asked once a frame.</summary>
    public Vector2 Displacement(float seconds)
    {
        if (Locked || !IsRunning || seconds <= 0) return Vector2.Zero;
        var position = Node.Position;
        if (Target is { } target) WantedVelocity = (position.MovedTowards(target, Speed * seconds) - position) / seconds;
        Granted = (Time.Frame, AvoidanceSystem.Current.Grant(this, position, seconds));
        return Granted.Velocity * seconds;
    }

    protected override void OnEnabled()
    {
        (Swerve, Index) = (Vector2.Zero, -1);
        AvoidanceSystem.Current.Agents.Join(this);
    }

    protected override void OnDisabled() => AvoidanceSystem.Current.Agents.NoteLeaving(this);
}
