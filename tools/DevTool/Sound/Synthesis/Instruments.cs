/*
 * Builds the band's voices by taking waves, strings or air from Synth and shaping them with
 * Signal's filters and envelopes. The public methods that take hz and seconds without defaults fit
 * the Instrument delegate, so a Player can hold one and Song.Perform calls it for each note. Held
 * voices add a tail to the written length for their release, while struck ones die away over their
 * whole length. Sung bends the pitch of the wind voices, and Drumhead is the skin under several
 * drums.
 */
namespace Lanternfall.DevTool.Sound;

/// <summary>Sounds one note, held for the given time. It may ring on afterwards; drums ignore both numbers.</summary>
public delegate Signal Instrument(Synth synth, double hz, double seconds);

public static class Instruments
{
    /// <summary>
    /// The string outlasts the note by 1.1 s and the release takes the last 0.9 s, so a 0.5 s note
    /// begins to fade at 0.7 s and ends at 1.6 s.
    /// </summary>
    public static Signal Zither(Synth s, double hz, double seconds) =>
        s.PluckedString(hz, seconds + 1.1).LowPass(4200).Fade(0.002, 0.9);

    /// <summary>A short, dry pluck for quick figures.</summary>
    public static Signal Lute(Synth s, double hz, double seconds) =>
        s.PluckedString(hz, seconds + 0.15).LowPass(5500).Fade(0.001, 0.15);

    public static Signal Flute(Synth s, double hz, double seconds)
    {
        var length = seconds + 0.08;
        // The volume sways at 5.2 Hz, the rate of the vibrato in Sung; change both together or
        // they drift apart.
        var tone = s.Wave(Sung(hz), length, 1, 0.28, 0.14, 0.04, 0.02).Flutter(5.2, depth: 0.12);
        var breath = s.Air(2 * hz, 2 * hz, length, q: 2) * 0.08 + s.Air(2600, 2200, 0.09).Struck() * 0.25;
        // The release is a third of the note but at least 0.12 s: 0.5 s for a note of 1.5 s, 0.12
        // s for one of 0.3 s.
        return (tone + breath).Fade(0.05, Math.Max(0.12, seconds / 3));
    }

    public static Signal Reed(Synth s, double hz, double seconds) =>
        s.Wave(Sung(hz), seconds + 0.03, 1, 0.5, 0.55, 0.25, 0.22, 0.1, 0.08, 0.04).LowPass(3800)
            .Map((sample, time) => sample * (0.7 + 0.3 * Math.Exp(-8 * time))).Fade(0.015, 0.08);

    public static Signal Horn(Synth s, double hz, double seconds) =>
        s.Wave(Sung(hz), seconds + 0.05, 1, 0.7, 0.5, 0.35, 0.22, 0.14, 0.08).LowPass(1800).Fade(0.04, 0.12);

    public static Signal Pad(Synth s, double hz, double seconds)
    {
        // Detuned copies beat slowly against the true pitch: at 440 Hz they lie about 1.8 Hz below
        // and 1.5 Hz above it.
        Signal Voice(double detune) => s.Tone(hz * detune, seconds + 0.5, 1, 0.35, 0.18, 0.08);
        return (Voice(1) + (Voice(0.996) + Voice(1.0033)) * 0.45).Fade(0.5, 0.8);
    }

    public static Signal SoftBass(Synth s, double hz, double seconds) =>
        s.Tone(hz, seconds + 0.05, 1, 0.45, 0.15, 0.05).Map((sample, time) => sample * Math.Exp(-time)).Fade(0.012, 0.15);

    /// <summary>
    /// The leading 0 keeps the fundamental out of the struck layer, so only harmonics 2 to 8 die
    /// away over the steady tone.
    /// </summary>
    public static Signal PickedBass(Synth s, double hz, double seconds) =>
        (s.Tone(hz, seconds, 1, 0.5, 0.2) + s.Tone(hz, seconds, 0, 0.4, 0.5, 0.4, 0.3, 0.25, 0.2, 0.15).Struck())
        .Fade(0.004, 0.04);

    public static Signal Chime(Synth s, double hz, double seconds) =>
        s.Tone(hz, seconds + 0.25, 1, 0.15).Struck() + s.Tone(hz * 2.76, 0.12).Struck() * 0.16;

    public static Signal Marimba(Synth s, double hz, double seconds) =>
        s.Tone(hz, seconds + 0.08).Struck() + s.Tone(hz * 4, 0.04).Struck() * 0.25;

    /// <summary>
    /// Higher partials are weaker and shorter: the one at 5.9 has about a sixth of the strength and
    /// lasts seconds / 1.7.
    /// </summary>
    public static Signal Gong(Synth s, double hz, double seconds) =>
        new[] { 1, 1.52, 2.03, 2.71, 3.43, 4.6, 5.9 }
            .Select(ratio => s.Glide(hz * ratio, hz * ratio * 0.98, seconds / Math.Pow(ratio, 0.3)).Struck() * (1 / ratio))
            .Aggregate((a, b) => a + b);

    /// <summary>
    /// Score reads x and o as 0 Hz, so the drums from here on bring their own pitches and lengths.
    /// </summary>
    public static Signal WoodBlock(Synth s, double hz, double seconds) =>
        s.Tone(880, 0.07).Struck() + s.Tone(2170, 0.025).Struck() * 0.35;

    public static Signal Shaker(Synth s, double hz, double seconds) => s.Air(6000, 7000, 0.06).Swell(0.15);

    /// <summary>
    /// The skin starts at 2.6 times its pitch, about 135 Hz here, and has dropped to about 61 Hz
    /// after 0.05 s.
    /// </summary>
    public static Signal Kick(Synth s, double hz, double seconds) => Drumhead(s, 52, 0.24);

    public static Signal BarrelDrum(Synth s, double hz, double seconds) =>
        Drumhead(s, 98, 0.4) + s.Air(600, 250, 0.1).Struck() * 0.5;

    public static Signal Snare(Synth s, double hz, double seconds) =>
        Drumhead(s, 185, 0.1) * 0.7 + s.Air(2800, 2000, 0.18, q: 0.6).Struck();

    public static Signal Cymbal(Synth s, double hz, double seconds) => s.Air(6500, 4500, 1.5, q: 0.8).Struck();

    /// <summary>A struck skin: it starts sharp and settles on its pitch.</summary>
    public static Signal Drumhead(this Synth s, double hz, double seconds) =>
        s.Wave(time => hz * (1 + 1.6 * Math.Exp(-45 * time)), seconds, 1, 0.2).Struck();

    // A wind player slides up into the note and adds vibrato only once it is held.
    private static Func<double, double> Sung(double hz) => time =>
        hz * (1 - 0.02 * Math.Exp(-40 * time) + 0.006 * Math.Clamp(time * 2.5 - 0.4, 0, 1) * Math.Sin(Math.Tau * 5.2 * time));
}
