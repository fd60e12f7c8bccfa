/*
 * Ties one page's config to its place in the strip: OpenUI loads the page under this node, or
 * calls OnOpen again on a page that the UI manager already has.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The place of one page in the lobby's strip.</summary>
public sealed class LobbyTabItem(TabUIConfig config) : Behaviour
{
    public TabUIConfig Config => config;

    public LobbyTabEnum tabEnum => config.tabEnum;

    public UIBase? ui => UIManager.Instance.GetUI(config.uiPath);

    public void OpenUI(Action? loadCb = null, Action<float>? progressCb = null)
    {
        if (ui is { } page) page.OnOpen(null);
        else UIManager.Instance.OpenUI(config.uiPath, null, Node, new(OnOpen: loadCb), progressCb);
    }
}
