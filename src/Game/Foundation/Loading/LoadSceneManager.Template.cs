/*
 * Builds the manager's node around a hidden loading screen, kept in loadingGo for Start.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class LoadSceneManager
{
    public static LoadSceneManager Create() => Template.Build<LoadSceneManager>(manager =>
        new Node(nameof(LoadSceneManager)).Holding(manager.loadingGo = UILoading.Create().Hidden()));
}
