namespace Lanternfall.DevTool.Sound;

/// <summary>A sound effect: its key, its loudness in dB, and how it is made.</summary>
public sealed record Effect(string Key, double Loudness, Func<Synth, Signal> Recipe)
{
    private const int Rate = 44_100;

    public Signal Render() => Recipe(new Synth(Rate)).AtLoudness(Loudness);
}
