using static Lanternfall.Engine.Curves;

namespace Lanternfall.Engine;

/// <summary>The motions that all figures share. Each gives a bone's pose by its name, at a time from 0 to 1.</summary>
internal sealed record SkeletonClip(string Name, float Seconds, Func<string, float, BonePose> PoseOf)
{
    /// <summary>Stands for the whole figure, whose joint is at its feet.</summary>
    public const string Figure = "";

    public static readonly SkeletonClip[] All =
        [new(Skeleton.Idle, 1.8f, Idle), new(Skeleton.Walk, 0.5f, Walk), new(Skeleton.Dead, 0.8f, Dead)];

    // One breath; whatever hangs from the body follows it a little late.
    private static BonePose Idle(string bone, float t) => bone switch
    {
        "body" => new(Turn: Sine(t + 0.25f), Stretch: 0.03f * Sine(t)),
        "head" => new(Turn: 2 * Sine(t - 0.1f), Y: 0.8f * Sine(t - 0.12f)),
        "arm-front" => new(4 * Sine(t - 0.1f)),
        "arm-back" => new(-6 * Sine(t - 0.1f)),
        "lantern" => new(8 * Sine(t - 0.35f)),
        "back" => new(-4 * Sine(t - 0.2f)),
        _ => default,
    };

    // Two bouncing steps, leaning into the way.
    private static BonePose Walk(string bone, float t) => bone switch
    {
        Figure => new(Y: 5 * MathF.Abs(Sine(t)), Stretch: 0.035f * Sine(2 * t - 0.2f)),
        "leg-front" => Stride(t),
        "leg-back" => Stride(t + 0.5f),
        "body" => new(-5 + 2 * Sine(t)),
        "head" => new(Turn: 2 + 2.5f * Sine(2 * t - 0.45f), Y: 1.2f * Sine(2 * t - 0.45f)),
        "arm-front" => new(6 - 9 * Sine(t)),
        "arm-back" => new(10 + 26 * Sine(t)),
        "lantern" => new(-10 + 16 * Sine(t - 0.15f)),
        "back" => new(-9 + 7 * Sine(2 * t - 0.4f)),
        _ => default,
    };

    private static BonePose Stride(float t) => new(Turn: 34 * Sine(t), Y: 4 * MathF.Max(Sine(t + 0.25f), 0));

    // Thrown onto the back, with one small bounce.
    private static BonePose Dead(string bone, float t)
    {
        const float Landing = 0.55f;
        var (flight, after) = (MathF.Min(t / Landing, 1), MathF.Max((t - Landing) / (1 - Landing), 0));
        var (fallen, flail, bounce) = (Ease.InOutSine.At(flight), Sine(flight / 2), Sine(after / 2) * (1 - after));
        return bone switch
        {
            Figure => new(84 * fallen - 8 * bounce, X: 42 * fallen, Y: 20 * fallen + 30 * flail + 8 * bounce),
            "head" => new(-8 * fallen + 14 * flail - 12 * bounce),
            "arm-front" => new(50 * flail - 20 * fallen),
            "arm-back" => new(-50 * flail + 20 * fallen),
            "leg-front" => new(40 * flail - 6 * fallen + 30 * bounce),
            "leg-back" => new(55 * flail + 14 * fallen + 40 * bounce),
            "lantern" => new(-40 * flail - 45 * fallen),
            "back" => new(22 * fallen),
            _ => default,
        };
    }
}
