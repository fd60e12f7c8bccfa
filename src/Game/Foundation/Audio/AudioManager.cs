/*
 * Holds what music and effects share: a pool of idle audio sources and one AudioInfo per path.
 * OnAwake reads both switches and fills the pool if either is on. Play takes a source from the
 * pool, or creates one when it is empty, and starts it; RecycleAudioSource takes it back when its
 * sound is over or stopped.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>
/// Plays one looping music track and any number of effects, each kind behind a switch that the device remembers.
/// </summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public const string MusicSettingKey = "Music";
    public const string AudioSettingKey = "Audio";

    public int initSourcePoolCount = 5;
    public int maxSourcePoolCount = 20;

    private readonly Queue<AudioSource> audioSourcePool = [];
    private readonly Dictionary<string, AudioInfo> audioInfoDict = [];

    protected override void OnAwake()
    {
        LoadAudioSetting();
        if (canPlayMusic || canPlayEffect) InitAudioSourcePool();
    }

    /// <summary>
    /// A switch that was never stored counts as on, because the default is 1.
    /// </summary>
    private void LoadAudioSetting() =>
        (canPlayMusic, canPlayEffect) = (Prefs.GetInt(MusicSettingKey, 1) == 1, Prefs.GetInt(AudioSettingKey, 1) == 1);

    private void InitAudioSourcePool()
    {
        for (var i = 0; i < initSourcePoolCount; i++) RecycleAudioSource(CreateAudioSource());
    }

    /// <summary>
    /// Makes the entry on first request, so later calls for the same path share its clip, its
    /// waiting callbacks and its last play time.
    /// </summary>
    private AudioInfo InfoOf(string path) =>
        audioInfoDict.TryGetValue(path, out var info) ? info : audioInfoDict[path] = new(path);

    private AudioSource CreateAudioSource() => Node.Spawn("AudioSource", Node).Add<AudioSource>();

    private AudioSource GetAudioSource()
    {
        var source = audioSourcePool.TryDequeue(out var idle) ? idle : CreateAudioSource();
        source.SetActive(true);
        return source;
    }

    private AudioSource Play(AudioClip clip, bool loop, float volume)
    {
        var source = GetAudioSource();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play();
        return source;
    }

    private void RecycleAudioSource(AudioSource source)
    {
        // Without this, an unfinished fade would go on changing the volume after the source was
        // handed to another sound.
        source.KillTweens();
        source.SetActive(false);
        // The limit is on idle sources, not on playing ones: with 20 waiting, the next one
        // returned is destroyed.
        if (audioSourcePool.Count >= maxSourcePoolCount) source.Node.Destroy();
        else audioSourcePool.Enqueue(source);
    }
}
