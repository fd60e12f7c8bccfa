namespace Lanternfall.Game.Foundation;

public sealed partial class AudioManager
{
    /// <summary>Seconds of game time within which a clip starts only once.</summary>
    public float minEffectPlayInterval = 0.2f;

    // A handle has no source while its clip loads.
    private readonly Dictionary<int, AudioSource?> effectDict = [];
    private bool canPlayEffect = true;
    private int effectIdx;

    public bool IsCanPlayEffect() => canPlayEffect;

    /// <returns>The handle for <see cref="StopEffect"/>, or -1 when effects are off or there is no sound.</returns>
    public int PlayEffect(string? path, bool loop = false)
    {
        if (!canPlayEffect || string.IsNullOrEmpty(path)) return -1;
        var (idx, info) = (effectIdx++, InfoOf(path));

        // A crowd asks for its hit sound hundreds of times a second; those calls must leave nothing behind.
        if (!(info.HasClip && IsTooSoon(info))) LoadEffectAudioClip(info, idx, loop);
        return idx;
    }

    public void StopEffect(int idx)
    {
        if (effectDict.Remove(idx, out var source) && source != null) RecycleAudioSource(source);
    }

    public void StopAllEffect()
    {
        foreach (var source in effectDict.Values.OfType<AudioSource>()) RecycleAudioSource(source);
        effectDict.Clear();
    }

    public void SetCanPlayEffect(bool b)
    {
        if (b == canPlayEffect) return;
        canPlayEffect = b;
        Prefs.SetInt(AudioSettingKey, b ? 1 : 0);
        if (!b) StopAllEffect();
    }

    private bool IsTooSoon(AudioInfo info) => Time.Game - info.lastPlayTime <= minEffectPlayInterval;

    private void LoadEffectAudioClip(AudioInfo info, int idx, bool loop)
    {
        effectDict[idx] = null;
        info.Load(clip => OnPlayEffectLoaded(info, idx, loop, clip));
    }

    private void OnPlayEffectLoaded(AudioInfo info, int idx, bool loop, AudioClip? clip)
    {
        if (!effectDict.Remove(idx) || clip == null || IsTooSoon(info)) return;
        info.lastPlayTime = Time.Game;
        var source = effectDict[idx] = Play(clip, loop, volume: 1);
        if (!loop) Run(CheckSourcePlayEnd(source, idx));
    }

    private IEnumerator<Wait> CheckSourcePlayEnd(AudioSource source, int idx)
    {
        while (source.IsPlaying && effectDict.ContainsKey(idx)) yield return Wait.NextFrame;
        StopEffect(idx);
    }
}
