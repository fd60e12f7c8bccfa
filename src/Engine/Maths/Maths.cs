namespace Lanternfall.Engine;

/// <summary>Single-precision helpers. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceil(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad);
        return new(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public float Angle => MathF.Atan2(vector.Y, vector.X) * RadToDeg;

        /// <summary>The turn that points something drawn upwards this way; none for zero.</summary>
        public float AngleFromUp => vector == Vector2.Zero ? 0 : MathF.Atan2(-vector.X, vector.Y) * RadToDeg;

        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }

        public Vector2 MovedTowards(Vector2 target, float step)
        {
            var distance = Vector2.Distance(vector, target);
            return distance <= step || distance == 0 ? target : vector + (target - vector) / distance * step;
        }
    }
}
