namespace Lanternfall.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutCubic,
    OutQuint,
    OutBack,
}

public static class Easing
{
    /// <summary>The share of the way that is covered at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        const float Overshoot = 1.70158f;
        var left = 1 - t;
        return ease switch
        {
            Ease.OutQuad => 1 - left * left,
            Ease.InQuad => t * t,
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuint => 1 - left * left * left * left * left,
            Ease.OutBack => 1 - (Overshoot + 1) * left * left * left + Overshoot * left * left,
            _ => t,
        };
    }
}
