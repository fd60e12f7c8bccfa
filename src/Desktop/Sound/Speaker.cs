using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Lanternfall.Desktop.Sound;

/// <summary>
/// Plays the engine's clips on the sound device. The sound library is the window's: a world on a thread of its own has its
/// sounds started, changed and stopped at the window's next frame.
/// </summary>
public sealed class Speaker : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> loaded = [];
    private readonly WindowThread window;

    private Speaker(WindowThread window) => this.window = window;

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open(ILogger log, WindowThread window)
    {
        try
        {
            SoundEffect.Initialize();
            return new(window);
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
        if (window.IsCurrent) return Start(clip, looping, volume);
        var voice = new LaterVoice(window);
        window.Call(() => voice.Begin(Start(clip, looping, volume)));
        return voice;
    }

    public void Dispose()
    {
        foreach (var effect in loaded.Values) effect.Dispose();
    }

    private Voice? Start(AudioClip clip, bool looping, float volume)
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

    /// <summary>A voice asked for on another thread, which the window starts and then works.</summary>
    private sealed class LaterVoice(WindowThread window) : IAudioVoice
    {
        private Voice? started;

        public float Volume
        {
            set => window.Call(() => started?.Volume = value);
        }

        /// <param name="voice">Null if the device could not play it just then.</param>
        public void Begin(Voice? voice) => started = voice;

        public void Dispose() => window.Call(() => started?.Dispose());
    }
}
