namespace Lanternfall.Engine;

/// <summary>The world's one source of chance: the same seed gives the same draws on every machine.</summary>
public static class Rng
{
    private static ulong state;

    /// <summary>Uniform from 0 to 1, both ends included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Uniform from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="limit"/>; min if that is empty.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => state = (ulong)seed;

    // SplitMix64.
    private static ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
