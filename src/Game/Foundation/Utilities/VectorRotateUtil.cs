/*
 * Turns plane and space vectors about the origin; the overloads with a center subtract it, turn
 * the rest and add it back.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Angles are degrees; on the plane, positive is counter-clockwise.</summary>
public static class VectorRotateUtil
{
    public static Vector2 RotateRound(Vector2 vec, float angle) => angle == 0 ? vec : vec.Rotated(angle % 360);

    public static Vector2 RotateRound(Vector2 pos, Vector2 center, float angle) => RotateRound(pos - center, angle) + center;

    /// <summary>
    /// A zero axis has no direction and would normalize to NaN, so the vector comes back unchanged.
    /// </summary>
    public static Vector3 RotateRound(Vector3 vec, Vector3 axis, float angle) => angle == 0 || axis == Vector3.Zero
        ? vec
        : Vector3.Transform(vec, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * Maths.DegToRad));

    public static Vector3 RotateRound(Vector3 pos, Vector3 center, Vector3 axis, float angle) =>
        RotateRound(pos - center, axis, angle) + center;
}
