/*
 * Plays the real game with its sound going to a WAV file, and judges what is heard by the loudest
 * sample in a stretch of that file. The file's growing length serves as the clock: Now turns it
 * into a sample position, Listen waits for it to advance, and Peak reads between two positions.
 * The configuration must be written before the player starts the game, and its format must match
 * the constants and the cast in Peak.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Tests;

/// <summary>Listens to the real game: the sound library writes to a file what it would send to the speakers.</summary>
public sealed class SoundOutputTests : IDisposable
{
    /// <summary>
    /// Counts both channels, so a second is 88,200 samples.
    /// </summary>
    private const int SamplesPerSecond = 2 * 44100, HeaderBytes = 128;

    /// <summary>Of 32,767. Silence may be dithered by a step or two.</summary>
    private const int Silent = 4, Audible = 1000;

    private readonly ScratchFolder folder = new();
    private readonly ReturningPlayer player;

    public SoundOutputTests()
    {
        folder.Write("sound.conf", $"[general]\nsample-type=int16\nchannels=stereo\nfrequency=44100\n[wave]\nfile={Recording}\n");
        player = new(start =>
            (start.Environment["ALSOFT_CONF"], start.Environment["ALSOFT_DRIVERS"]) = (folder.PathOf("sound.conf"), "wave"));
    }

    private string Recording => folder.PathOf("output.wav");

    /// <summary>In samples.</summary>
    private int Now => (int)Math.Max(new FileInfo(Recording).Length - HeaderBytes, 0) / 2;

    public void Dispose()
    {
        // The game writes into the folder, so it ends first.
        player.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void MusicAndEffectsAreHeardUntilTheirSwitchesSilenceThem()
    {
        player.AwaitLaunchScreen();
        player.LogIn();
        AwaitMusic();
        player.Click(Scenes.Root.GetInChildren<UITop>()!.Node.GetInChildren<ProfilePhoto>()!);
        var settings = player.Twin.Panel<UIUserInfo>().Node;
        var redeem = settings.GetAllInChildren<Label>().Single(label => label.PlainText == "兑换");
        var switches = settings.GetAllInChildren<AudioSettingBtn>().ToList();
        var (music, effects) = (switches[0], switches[1]);
        Listen(seconds: 1);

        // Music goes first, as it would drown the effects measured afterwards.
        player.Click(music);
        AwaitSilence();
        player.Click(effects);
        AwaitSilence();
        Assert.InRange(PeakOfClick(redeem), 0, Silent);

        player.Click(effects);
        // Lets any sound of the switch itself die away, so that only the redeem button is
        // measured.
        AwaitSilence();
        Assert.InRange(PeakOfClick(redeem), Audible, short.MaxValue);

        AwaitSilence();
        player.Click(music);
        AwaitMusic();
    }

    private int PeakOfClick(SceneItem button)
    {
        // Taken before the click, so that its very start is included.
        var start = Now;
        player.Click(button);
        Listen(seconds: 1.5f);
        return Peak(start, Now);
    }

    // No click lasts for a second.
    private void AwaitMusic() => player.Window.Game.WaitUntil(() => QuartersOfNextSecond().All(peak => peak > Audible));

    private void AwaitSilence() => player.Window.Game.WaitUntil(() => QuartersOfNextSecond().All(peak => peak <= Silent));

    private IEnumerable<int> QuartersOfNextSecond()
    {
        const int Quarter = SamplesPerSecond / 4;
        var start = Now;
        Listen(seconds: 1);
        // Peaks are read only as the caller asks for them, after the second has been written.
        return Enumerable.Range(0, 4).Select(i => Peak(start + i * Quarter, start + (i + 1) * Quarter));
    }

    private void Listen(float seconds)
    {
        var end = Now + seconds * SamplesPerSecond;
        player.Window.Game.WaitUntil(() => Now >= end);
    }

    /// <summary>
    /// Widened to int first, as Math.Abs throws for the lowest short.
    /// </summary>
    private int Peak(int from, int to) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Recording).AsSpan(HeaderBytes))[from..to].ToArray()
            .Max(sample => Math.Abs((int)sample));
}
