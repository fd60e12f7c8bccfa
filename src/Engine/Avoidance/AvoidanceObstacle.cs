namespace Lanternfall.Engine;

/// <summary>
/// A rectangle that agents do not enter. It moves with its node; turned, it blocks the upright rectangle around it.
/// </summary>
public abstract class AvoidanceObstacle : Component
{
    private Rect local;

    public Rect WorldRect => local.Transformed(Node.LocalToWorld);

    /// <summary>The corners in the node's coordinates; asked for each time the obstacle begins to run.</summary>
    protected abstract IReadOnlyList<Vector2> BuildVertices();

    protected sealed override void OnEnabled()
    {
        var vertices = BuildVertices();
        local = Rect.Between(vertices.Aggregate(Vector2.Min), vertices.Aggregate(Vector2.Max));
        AvoidanceSystem.Current.Obstacles.Join(this);
    }

    protected sealed override void OnDisabled() => AvoidanceSystem.Current.Obstacles.NoteLeaving(this);
}
