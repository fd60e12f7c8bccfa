namespace Lanternfall.Engine;

/// <summary>Plays one clip at a time, on real time. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? voice;
    private double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Time.Real < endsAt;

    /// <summary>Starts the clip from its beginning. Without a clip, or while not running, there is silence.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Enabled || !Node.IsActive) return;
        endsAt = Loop ? double.PositiveInfinity : Time.Real + Clip.Length;
        voice = World.Host.Services.Find<IAudioOutput>()?.Play(Clip, Loop, Volume);
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, endsAt) = (null, 0);
    }

    /// <summary>Fades evenly; <see cref="SceneItem.KillTweens"/> on this source stops the fade.</summary>
    public Tween TweenVolume(float to, float seconds) =>
        new ValueTween<float>(this, () => Volume, to, seconds, float.Lerp, value => Volume = value).Eased(Ease.Linear);

    protected internal override void Update()
    {
        if (!IsPlaying) Stop();
    }

    protected override void OnDisabled() => Stop();
}
