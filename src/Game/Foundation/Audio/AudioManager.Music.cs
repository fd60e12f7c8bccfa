/*
 * Keeps one current music track and changes it with or without a cross-fade. PlayMusic notes the
 * path and asks the path's AudioInfo for the clip; OnMusicAudioLoaded then retires the old source
 * and starts the new one. The sources come from the pool that the effects also use.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class AudioManager
{
    private const float CrossFadeSeconds = 2;

    private bool canPlayMusic = true;
    private AudioSource? curMusic;
    private string curMusicPath = "";

    public bool IsCanPlayMusic() => canPlayMusic;

    public bool IsInPlayMusic() => curMusic is { IsPlaying: true };

    public string GetCurMusicPath() => curMusicPath;

    /// <param name="force">Restarts the track even if it is the current one.</param>
    public void PlayMusic(string path, bool fadeIn, bool force)
    {
        if (path == "" || (path == curMusicPath && !force)) return;

        // Remembered also while music is off, so that switching it on plays this scene's track.
        curMusicPath = path;
        if (canPlayMusic) InfoOf(path).Load(clip => OnMusicAudioLoaded(clip, fadeIn));
    }

    /// <summary>
    /// Leaves curMusicPath as it is, so SetCanPlayMusic can bring the track back; an unforced
    /// PlayMusic of that path does nothing.
    /// </summary>
    public void StopMusic()
    {
        if (curMusic != null) RecycleAudioSource(curMusic);
        curMusic = null;
    }

    public void SetCanPlayMusic(bool b)
    {
        if (b == canPlayMusic) return;
        canPlayMusic = b;
        Prefs.SetInt(MusicSettingKey, b ? 1 : 0);
        // Forced, because the path equals curMusicPath and would otherwise be turned away; an
        // empty path still plays nothing.
        if (b) PlayMusic(curMusicPath, fadeIn: true, force: true);
        else StopMusic();
    }

    private void OnMusicAudioLoaded(AudioClip? clip, bool fadeIn)
    {
        // The switch may have gone off while the clip loaded, and a failed load delivers null.
        if (!canPlayMusic || clip == null) return;
        if (fadeIn && curMusic is { } old)
        {
            // Ends a fade-in that may still be raising the volume, so that it does not work
            // against the fade-out.
            old.KillTweens();
            old.TweenVolume(0, CrossFadeSeconds).OnComplete(() => RecycleAudioSource(old));
        }
        else
        {
            StopMusic();
        }

        curMusic = Play(clip, loop: true, volume: fadeIn ? 0 : 1);
        if (fadeIn) curMusic.TweenVolume(1, CrossFadeSeconds);
    }
}
