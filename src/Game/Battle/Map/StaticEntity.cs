namespace Lanternfall.Game.Battle;

/// <summary>A rectangle that monsters walk around. It stops neither the hero nor a bullet.</summary>
public sealed class StaticEntity : AvoidanceObstacle
{
    public Vector2 size = Vector2.One;

    /// <summary>In the object's own coordinates.</summary>
    public Vector2 center;

    protected override IReadOnlyList<Vector2> BuildVertices()
    {
        var rect = Rect.Around(center, size = Vector2.Abs(size));
        return [new(rect.Right, rect.Bottom), rect.Max, new(rect.Left, rect.Top), rect.Min];
    }
}
