/*
 * Measures the shipped WAV files for peaks, loudness, silent edges and seamless loops. The files
 * are read once into a shared dictionary, and Loops divides them into loops and effects, which
 * have different rules.
 */
namespace Lanternfall.Tools.Tests.Sound;

public class ShippedSoundTests
{
    private static readonly string Folder = ContentFolder.Shipped.PathOf("audio");
    /// <summary>
    /// A new loop belongs here and in the cases of the loop test; otherwise it is judged as an
    /// effect.
    /// </summary>
    private static readonly string[] Loops = ["music/lobby", "music/battle", "skills/ward-circle"];

    /// <summary>
    /// Keys are paths without folder root or extension, with forward slashes on each system, such
    /// as "music/lobby".
    /// </summary>
    private static readonly Dictionary<string, Recording> Sounds = Directory
        .GetFiles(Folder, "*.wav", SearchOption.AllDirectories)
        .ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'), Recording.Read);

    private static IEnumerable<KeyValuePair<string, Recording>> Effects => Sounds.ExceptBy(Loops, sound => sound.Key);

    [Fact]
    public void Nothing_clips() =>
        Assert.Empty(Sounds.Where(sound => sound.Value.PeakDecibels > -1).Select(sound => sound.Key));

    [Fact]
    public void Effects_are_about_equally_loud() =>
        Assert.DoesNotContain(
            Effects.Select(effect => (effect.Key, Loudness: effect.Value.Levels().Max())),
            effect => effect.Loudness is < -22 or > -14);

    [Fact]
    public void Effects_start_and_end_in_silence() =>
        Assert.Empty(Effects
            .Where(effect => effect.Value.Channels.Any(channel => Math.Abs(channel[0]) + Math.Abs(channel[^1]) > 0.002))
            .Select(effect => effect.Key));

    [Theory]
    [InlineData("music/lobby", 45)]
    [InlineData("music/battle", 45)]
    [InlineData("skills/ward-circle", 2)]
    public void A_loop_is_long_enough_and_has_no_gap_or_click(string key, double leastSeconds)
    {
        var loop = Sounds[key];
        Assert.InRange(loop.Seconds, leastSeconds, 180);
        Assert.InRange(loop.Levels().Min(), -45, 0);

        // A click is a sharper bend in the wave at the seam than the sound itself makes just before it.
        foreach (var channel in loop.Channels)
        {
            // Joins the last 500 samples to the first 2, as playback does on repeating.
            double[] joined = [.. channel[^500..], .. channel[..2]];
            // Each bend is a second difference over three neighbours, so 502 samples give 500
            // bends, and only the last two cross the seam.
            var bends = joined[2..].Select((sample, i) => Math.Abs(sample - 2 * joined[i + 1] + joined[i])).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, 1.5 * bends[..^2].Max());
        }
    }
}
