/*
 * Sets up the lobby: the canvas holds the strip of tab pages, while the music and the check for
 * heroes unlocked by time wait until the configs are loaded.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The scene between battles.</summary>
public sealed class LobbyScene : Behaviour
{
    /// <summary>
    /// The music's path is read from a config, so playing it before the loading is done could find
    /// nothing there.
    /// </summary>
    protected override void OnFirstFrame() => ConfigManager.Instance.AddAllConfigLoadedCb(() =>
    {
        AudioManager.Instance.PlayMusic(ConfigManager.Instance.LobbyAudioConfig.lobbyBgm.audioPath, fadeIn: true, force: false);
        HeroManager.Instance.CheckHeroTimeUnlock();
    });

    protected override void OnDestroyed()
    {
        // The audio manager may be gone before this scene is destroyed, so its existence is
        // checked before Instance is used.
        if (AudioManager.IsInstance) AudioManager.Instance.StopAllEffect();
    }

    // The loading screen waits for the first page of the list.
    [Template("LobbyScene")]
    private static Node Build(LobbyScene scene) =>
        UIManager.SceneCanvas(LobbyTabManager.Create(
            new(LobbyTabEnum.Room, UIRoom2.Key, zIndex: 1),
            new(LobbyTabEnum.Prop, UIShop.Key),
            new(LobbyTabEnum.Card, UIMapCopyEntry.Key),
            new(LobbyTabEnum.Task, UITalent.Key),
            new(LobbyTabEnum.Role, UIRoleEquip.Key)));
}
