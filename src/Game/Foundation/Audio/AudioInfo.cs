namespace Lanternfall.Game.Foundation;

/// <summary>One sound: its clip, once loaded, and when it last began to play.</summary>
internal sealed class AudioInfo(string audioPath)
{
    private readonly Queue<Action<AudioClip?>> loadCbQueue = [];
    private AudioClip? audioClip;
    private bool inLoading;

    /// <summary>Seconds of game time.</summary>
    public double lastPlayTime;

    public bool HasClip => audioClip != null;

    /// <summary>A failed load delivers nothing, and the next call tries again.</summary>
    public void Load(Action<AudioClip?> cb)
    {
        if (audioClip != null)
        {
            cb(audioClip);
            return;
        }
        loadCbQueue.Enqueue(cb);
        if (inLoading) return;
        inLoading = true;
        Assets.Load<AudioClip>(audioPath, OnLoadComplete);
    }

    private void OnLoadComplete(AudioClip? clip)
    {
        (inLoading, audioClip) = (false, clip);
        while (loadCbQueue.TryDequeue(out var cb)) cb(clip);
    }
}
