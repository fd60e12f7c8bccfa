/*
 * Imitates a room with eight echo loops side by side, whose average then passes through three
 * scattering filters in turn. All of them run on Circulate, whose delay line belongs to one call
 * and relies on Signal.Map visiting the samples in order.
 */
namespace Lanternfall.DevTool.Sound;

public static class Reverb
{
    private static readonly double[] Echoes = [0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533, 0.0593];
    private static readonly double[] Scatterings = [0.0051, 0.0077, 0.0126];

    /// <summary>
    /// What a room gives back of a sound, dying away in the given time. A slightly different <paramref name="size"/> for
    /// each ear makes it wide.
    /// </summary>
    public static Signal Room(this Signal sound, double seconds, double size = 1)
    {
        // Adding silence lengthens the input, so the echoes have time to die away after the sound
        // ends.
        var input = (sound.After(0.015) + Signal.Silence(sound.Rate, sound.Seconds + seconds)).LowPass(4000);
        var echoes = Echoes.Select(delay => Echo(input, delay * size, seconds)).Aggregate((a, b) => a + b);
        return Scatterings.Aggregate(echoes * (1.0 / Echoes.Length), (signal, delay) => Scatter(signal, delay * size));
    }

    private static Signal Echo(Signal input, double delay, double seconds)
    {
        // Each pass loses enough to reach a thousandth after the given seconds: a 0.05 s delay
        // over 2 s keeps about 0.84 a pass, for 40 passes.
        var feedback = Math.Pow(0.001, delay / seconds);
        var dulled = 0.0;
        return Circulate(input, delay, (sample, delayed) => (sample + feedback * (dulled += (delayed - dulled) * 0.7), delayed));
    }

    /// <summary>
    /// 0.64 is 1 - 0.6 squared; the two must change together for all pitches to pass equally
    /// strongly.
    /// </summary>
    private static Signal Scatter(Signal input, double delay) =>
        Circulate(input, delay, (sample, delayed) => (sample + 0.6 * delayed, 0.64 * delayed - 0.6 * sample));

    private static Signal Circulate(Signal input, double delay, Func<double, double, (double Kept, double Heard)> step)
    {
        // The delay must span at least one sample, since the position wraps by the line's length.
        var line = new double[(int)(delay * input.Rate)];
        var position = 0;
        return input.Map((sample, _) =>
        {
            (line[position], var heard) = step(sample, line[position]);
            position = (position + 1) % line.Length;
            return heard;
        });
    }
}
