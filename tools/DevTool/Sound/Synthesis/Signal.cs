namespace Lanternfall.DevTool.Sound;

/// <summary>One channel of sound, full scale being 1. Times are in seconds. Shaping gives a new signal.</summary>
public sealed record Signal(int Rate, double[] Samples)
{
    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static Signal Silence(int rate, double seconds) => new(rate, new double[(int)Math.Round(seconds * rate)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal operator +(Signal a, Signal b) => Silence(a.Rate, Math.Max(a.Seconds, b.Seconds)).Mix(a).Mix(b);

    /// <summary>Adds a sound into this signal itself. What runs past the end comes round to the start, as in a loop.</summary>
    public Signal Mix(Signal sound, double at = 0, double gain = 1)
    {
        var start = (int)Math.Round(at * Rate);
        for (var i = 0; i < sound.Samples.Length; i++)
            Samples[(start + i) % Samples.Length] += sound.Samples[i] * gain;
        return this;
    }

    /// <summary>Passes each sample, in order and with its time, through a function.</summary>
    public Signal Map(Func<double, double, double> shape)
    {
        var shaped = new double[Samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = shape(Samples[i], (double)i / Rate);
        return new Signal(Rate, shaped);
    }

    public Signal After(double delay) => Silence(Rate, delay + Seconds).Mix(this, delay);

    public Signal Fade(double attack, double release) =>
        Map((sample, time) => sample * Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>Starts at once and dies away over the whole length.</summary>
    public Signal Struck() => Map((sample, time) => sample * Math.Exp(-4.5 * time / Seconds)).Fade(0.002, Seconds / 3);

    /// <summary>Grows for the given share of the length and sinks for the rest.</summary>
    public Signal Swell(double crest = 0.4) => Fade(Seconds * crest, Seconds * (1 - crest));

    public Signal Flutter(double hz, double depth = 0.7) =>
        Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hz * time))));

    public Signal LowPass(double hz) => Filter(_ => hz, q: 0.7, band: false);

    /// <summary>Keeps a band whose middle moves from one pitch to another; a higher <paramref name="q"/> narrows it.</summary>
    public Signal BandPass(double fromHz, double toHz, double q) =>
        Filter(time => fromHz * Math.Pow(toHz / fromHz, time / Seconds), q, band: true);

    /// <summary>
    /// Sets the level, in dB, of the loudest tenth of a second. Deep bass, which the ear hardly counts, is weighed less.
    /// </summary>
    public Signal AtLoudness(double decibels)
    {
        var bass = 0.0;
        var heard = Map((sample, _) => sample - (bass += (sample - bass) * Math.Tau * 100 / Rate)).Samples;
        var window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return this * (Math.Pow(10, decibels / 20) / Math.Sqrt(most / window));
    }

    // A state-variable filter, which stays stable while its pitch moves.
    private Signal Filter(Func<double, double> hzAt, double q, bool band)
    {
        double first = 0, second = 0;
        return Map((sample, time) =>
        {
            var g = Math.Tan(Math.PI * hzAt(time) / Rate);
            var middle = (first + g * (sample - second)) / (1 + g * (g + 1 / q));
            var low = second + g * middle;
            first = 2 * middle - first;
            second = 2 * low - second;
            return band ? middle : low;
        });
    }

    private static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}
