/*
 * Checks how sounds start, change and end without an audio device, what an output service hears of
 * them, and that unplayable files give no clip. The base class opens a world whose content is
 * patched with four files, three of them built by Wav. The local Play helper spawns a source on
 * the good one and starts it; the tests then run the world to let time pass.
 */
namespace Lanternfall.Engine.Tests;

public sealed class AudioTests() : EngineTest(new() { Content = Files })
{
    // The cut file keeps 54 bytes of headers and just 46 of the 2,000 bytes its data chunk
    // announces.
    private static ContentFolder Files => new PatchedContent()
        .WithBytes("audio/chime.wav", Wav(bits: 16)).WithBytes("audio/coarse.wav", Wav(bits: 8))
        .WithBytes("audio/short.wav", Wav(bits: 16)[..100]).WithFile("audio/text.wav", "not a sound at all");

    [Fact]
    public void A_sound_ends_on_real_time_without_a_device_and_a_loop_only_when_stopped()
    {
        var (once, looping) = (Play(loop: false), Play(loop: true));
        Assert.Equal(Enumerable.Repeat((byte)7, 2000), once.Clip!.ReadSamples());
        // Game time now stands still, so only real time can end the half-second clip: 0.45 s is
        // too early, 0.55 s is past its end.
        Time.Scale = 0;
        world.Run(0.45f);
        Assert.True(once.IsPlaying);
        world.Run(0.1f);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
        looping.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void The_output_hears_of_every_start_change_of_volume_and_end()
    {
        World.Host.Services.Set<IAudioOutput>(new Speaker(journal));
        var source = Play(loop: false);
        source.Volume = 0.5f;
        // Playing again while it sounds stops the old voice first; the new one starts at the
        // volume the source has kept.
        source.Play();
        world.Run(1);
        Play(loop: true).Node.Destroy();
        AssertHeard("once at 1, 0.5, stop, once at 0.5, stop, loop at 1, stop");
    }

    [Theory]
    [InlineData("coarse")]
    [InlineData("short")]
    [InlineData("text")]
    public void A_file_that_cannot_be_played_is_refused(string key)
    {
        Assert.Null(Assets.Get<AudioClip>(key));
        // This also claims the logged error, which would otherwise fail the test on disposal.
        world.ExpectError($"\"{key}\" is broken");
    }

    private static AudioSource Play(bool loop)
    {
        var source = Node.Spawn("").Add(new AudioSource { Clip = Assets.Get<AudioClip>("chime"), Loop = loop });
        source.Play();
        return source;
    }

    // Half a second of stereo at 1,000 Hz, behind a chunk of odd length.
    private static byte[] Wav(byte bits) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 2, 0,
        .. BitConverter.GetBytes(1000), .. BitConverter.GetBytes(4000), 4, 0, bits, 0,
        .. "note"u8, 1, 0, 0, 0, 9, 0,
        .. "data"u8, .. BitConverter.GetBytes(2000), .. Enumerable.Repeat((byte)7, 2000),
    ];

    // Serves as its own voice, so starts, volume changes and ends reach one journal in the order
    // they happen.
    private sealed class Speaker(List<string> journal) : IAudioOutput, IAudioVoice
    {
        public float Volume { set => journal.Add($"{value}"); }

        public IAudioVoice Play(AudioClip clip, bool looping, float volume)
        {
            journal.Add($"{(looping ? "loop" : "once")} at {volume}");
            return this;
        }

        public void Dispose() => journal.Add("stop");
    }
}
