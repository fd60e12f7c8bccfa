/*
 * Clamps a proposed camera centre so that the view's edge, not its centre, stops at the limit.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Keeps the view within a strip, or with both flags within a box.</summary>
public sealed class CameraSingleConfine : Behaviour, ICameraClamp
{
    public bool onlyHorizontal;
    public bool onlyVertical;
    public float maxX;
    public float maxY;

    public bool IsValid => onlyHorizontal || onlyVertical;

    public Vector2 Clamp(Vector2 position, Camera camera)
    {
        var half = camera.ViewSize / 2;
        // A horizontal strip bounds Y: with maxY 10 and a view 12 high, the centre stays within -4
        // to 4.
        if (onlyHorizontal) position.Y = Within(position.Y, maxY - half.Y);
        if (onlyVertical) position.X = Within(position.X, maxX - half.X);
        return position;
    }

    private static float Within(float value, float reach) => value > reach ? reach : MathF.Max(value, -reach);
}
