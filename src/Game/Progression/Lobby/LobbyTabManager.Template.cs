namespace Lanternfall.Game.Progression;

public sealed partial class LobbyTabManager
{
    /// <summary>
    /// The pages fill the screen, and keep clear of <see cref="UITop.Height"/> and <see cref="LobbyBottomButton.Height"/>.
    /// </summary>
    public static LobbyTabManager Create(params TabUIConfig[] pages) => Template.Build<LobbyTabManager>(pager =>
    {
        pager.tabUIConfigs = pages;
        return Kit.Layer(
            pager.tabContainer = Kit.Layer(),
            pager.topUIGroup = UITop.Create().Node.Add<Group>(),
            pager.bottomBtn = LobbyBottomButton.Create());
    });
}
