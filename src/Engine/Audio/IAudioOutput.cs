namespace Lanternfall.Engine;

/// <summary>The host's loudspeaker. Without one the game is silent, and its sounds still end on time.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a sound; null if it cannot be played just now.</summary>
    IAudioVoice? Play(AudioClip clip, bool looping, float volume);
}

/// <summary>One sound being played. Disposing it stops it; the engine does so for every voice, also one that has ended.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>From 0 to 1.</summary>
    float Volume { set; }
}
