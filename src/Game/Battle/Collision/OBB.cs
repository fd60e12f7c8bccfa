namespace Lanternfall.Game.Battle;

/// <summary>A rectangle at any angle.</summary>
public sealed class OBB
{
    /// <summary>The least change of angle that is worth new axes.</summary>
    private const float TinyNum = 0.000001f;

    /// <summary>Its own x and y directions.</summary>
    public readonly Vector2[] axis = [Vector2.UnitX, Vector2.UnitY];

    public Vector2 centerPos;
    public Vector2 halfSize;

    private float rotation;

    public OBB(Vector2 centre, float width, float height, float rotation) => Reset(centre, width, height, rotation);

    public void Reset(Vector2 centre, float width, float height, float degrees)
    {
        (centerPos, halfSize) = (centre, new(width / 2, height / 2));
        if (MathF.Abs(degrees - rotation) <= TinyNum) return;
        rotation = degrees;
        UpdateAxis();
    }

    /// <summary>Half the length of its shadow on a unit vector.</summary>
    public float GetProjectionRadius(Vector2 v) =>
        halfSize.X * MathF.Abs(Vector2.Dot(v, axis[0])) + halfSize.Y * MathF.Abs(Vector2.Dot(v, axis[1]));

    private void UpdateAxis()
    {
        var along = Maths.Direction(rotation);
        (axis[0], axis[1]) = (along, new(-along.Y, along.X));
    }
}
