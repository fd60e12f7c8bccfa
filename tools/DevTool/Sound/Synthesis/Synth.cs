namespace Lanternfall.DevTool.Sound;

/// <summary>The raw sources of sound. Its chance is seeded, so the same calls always give the same samples.</summary>
public sealed class Synth(int rate)
{
    private readonly Random random = new(1);

    public Signal Silence(double seconds) => Signal.Silence(rate, seconds);

    /// <summary>A number from -1 to 1.</summary>
    public double Chance() => random.NextDouble() * 2 - 1;

    /// <summary>A wave whose pitch follows time, with the given strengths of its harmonics (none: a pure tone).</summary>
    public Signal Wave(Func<double, double> hzAt, double seconds, params double[] harmonics)
    {
        double[] strengths = harmonics.Length > 0 ? harmonics : [1];
        var phase = 0.0;
        return Silence(seconds).Map((_, time) =>
        {
            var hz = hzAt(time);
            var sample = 0.0;
            for (var n = 1; n <= strengths.Length && n * hz < rate / 2; n++)
                sample += strengths[n - 1] * Math.Sin(n * phase);
            phase += Math.Tau * hz / rate;
            return sample;
        });
    }

    public Signal Tone(double hz, double seconds, params double[] harmonics) => Wave(_ => hz, seconds, harmonics);

    public Signal Glide(double fromHz, double toHz, double seconds, params double[] harmonics) =>
        Wave(time => fromHz * Math.Pow(toHz / fromHz, time / seconds), seconds, harmonics);

    /// <summary>Rushing air around a moving pitch, about as strong as a tone.</summary>
    public Signal Air(double fromHz, double toHz, double seconds, double q = 1.5)
    {
        var air = Silence(seconds).Map((_, _) => Chance()).BandPass(fromHz, toHz, q)
            .LowPass(Math.Min(2.5 * Math.Max(fromHz, toHz), 9000));
        return air * (1.5 / air.Peak);
    }

    /// <summary>Tiny snaps at chance moments, as of fire or sparks.</summary>
    public Signal Crackle(double hz, double seconds, int snaps)
    {
        const double snap = 0.012;
        var crackle = Silence(seconds + snap);
        for (var i = 0; i < snaps; i++)
            crackle.Mix(Air(hz, hz, snap).Struck(), at: seconds * Math.Abs(Chance()), gain: 0.7 + 0.3 * Chance());
        return crackle;
    }

    /// <summary>A plucked string (Karplus-Strong): a pulse that runs round a delay line and is smoothed on each pass.</summary>
    public Signal PluckedString(double hz, double seconds)
    {
        // High strings pass round more often, so they are smoothed less, or they would hardly ring.
        var smoothing = Math.Min(0.5, 100 / hz);

        // The smoothing delays by its share of a sample; an all-pass filter supplies the fraction that tunes the string.
        var period = rate / hz - smoothing;
        var length = (int)(period - 0.3);
        var tuning = (1 - (period - length)) / (1 + (period - length));
        var sustain = Math.Exp(-1.6 / hz);

        // The string starts drawn aside near the bridge, with a little roughness from the nail.
        var line = Enumerable.Range(0, length).Select(i => (double)i / length)
            .Select(along => Math.Min(along / 0.08, (1 - along) / 0.92) + 0.2 * Chance()).ToArray();
        var rest = line.Average();
        line = [.. line.Select(sample => 2 * (sample - rest))];

        double last = 0, lastSmoothed = 0, tuned = 0;
        var position = 0;
        return Silence(seconds).Map((_, _) =>
        {
            var sample = line[position];
            var smoothed = sustain * double.Lerp(sample, last, smoothing);
            line[position] = tuned = tuning * (smoothed - tuned) + lastSmoothed;
            (last, lastSmoothed, position) = (sample, smoothed, (position + 1) % length);
            return sample;
        });
    }
}
