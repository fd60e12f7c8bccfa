namespace Lanternfall.Game.Tables;

/// <summary>A sound named by a table.</summary>
public sealed class AudioClipConfig
{
    /// <summary>The sound's key; empty for silence.</summary>
    [AssetKey<AudioClip>] public string audioPath = "";
}
