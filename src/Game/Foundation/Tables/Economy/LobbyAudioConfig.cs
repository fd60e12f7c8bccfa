namespace Lanternfall.Game.Tables;

/// <summary>The lobby's sounds.</summary>
public sealed class LobbyAudioConfig
{
    /// <summary>The lobby music.</summary>
    [Required] public AudioClipConfig lobbyBgm = new();

    /// <summary>The click of a level-up card.</summary>
    public AudioClipConfig btnClick = new();

    /// <summary>Not used.</summary>
    public AudioClipConfig panelOpen = new();
}
