using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Lanternfall.Desktop.Sound;

/// <summary>Plays the engine's clips on the sound device.</summary>
public sealed class Speaker : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> loaded = [];

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open(ILogger log)
    {
        try
        {
            SoundEffect.Initialize();
            return new();
        }
        catch (Exception failure)
            when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Silent(failure.Message);
            return null;
        }
    }

    public IAudioVoice? Play(AudioClip clip, bool looping, float volume)
    {
        if (!loaded.TryGetValue(clip, out var effect))
            loaded[clip] = effect = new(clip.ReadSamples(), clip.SampleRate, (AudioChannels)clip.Channels);
        var instance = effect.CreateInstance();
        var voice = new Voice(instance) { Volume = volume };
        try
        {
            instance.IsLooped = looping;
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var effect in loaded.Values) effect.Dispose();
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        public float Volume
        {
            set => instance.Volume = Math.Clamp(value, 0, 1);
        }

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
