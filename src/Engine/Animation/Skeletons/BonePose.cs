namespace Lanternfall.Engine;

/// <summary>
/// How a bone differs from its rest: turned about its joint (degrees), shifted (pixels), and stretched upwards.
/// </summary>
internal readonly record struct BonePose(float Turn = 0, float X = 0, float Y = 0, float Stretch = 0)
{
    public static BonePose Lerp(BonePose a, BonePose b, float t) =>
        new(float.Lerp(a.Turn, b.Turn, t), float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Stretch, b.Stretch, t));

    public Matrix3x2 About(Vector2 joint) =>
        Matrix3x2.CreateTranslation(-joint) * Matrix3x2.CreateScale(1 - Stretch * 0.7f, 1 + Stretch)
        * Matrix3x2.CreateRotation(Turn * Maths.DegToRad) * Matrix3x2.CreateTranslation(joint.X + X, joint.Y + Y);
}
