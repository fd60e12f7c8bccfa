namespace Lanternfall.Engine;

/// <summary>A value at each moment of a clip, whose time <paramref name="t"/> runs from 0 to 1.</summary>
public delegate float Curve(float t);

public static class Curves
{
    extension(Curve)
    {
        /// <summary>Straight lines through values that are evenly spaced in time.</summary>
        public static Curve Through(params float[] values) => t =>
        {
            var (from, to, share) = Between(values.Length, t);
            return float.Lerp(values[from], values[to], share);
        };

        /// <summary>Straight lines through keys in order of time; level before the first and after the last.</summary>
        public static Curve Keys(params (float T, float Value)[] keys) => t =>
        {
            if (t < keys[0].T) return keys[0].Value;
            for (var i = 1; i < keys.Length; i++)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                if (t < to.T) return float.Lerp(from.Value, to.Value, (t - from.T) / (to.T - from.T));
            }
            return keys[^1].Value;
        };

        /// <param name="until">The moment at which it arrives, and stays.</param>
        public static Curve Eased(float from, float to, Ease ease = Ease.OutQuad, float until = 1) =>
            t => float.Lerp(from, to, ease.At(MathF.Min(t / until, 1)));

        public static Curve Wave(float middle, float swing, float cycles = 1) => t => middle + swing * Sine(t * cycles);
    }

    /// <summary>The sine of a number of whole turns.</summary>
    public static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Which two of some evenly spaced keys a moment lies between, and how far along.</summary>
    internal static (int From, int To, float Share) Between(int count, float t)
    {
        var place = t * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
