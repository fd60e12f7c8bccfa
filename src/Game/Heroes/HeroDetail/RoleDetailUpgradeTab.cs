/*
 * Draws a clickable tab with on and off pictures. A click only runs the given callback; the look
 * changes when CheckSelect is called.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>One of the two tabs of <see cref="UIRoleDetail"/>.</summary>
public sealed class RoleDetailUpgradeTab : Behaviour
{
    /// <summary>
    /// Set once in Create and compared with the selected tab from then on.
    /// </summary>
    private UIRoleDetail.RoleDetailTab curRoleDetailTab;
    private Node[] selectGoList = [];
    private Node[] unselectGoList = [];

    public static RoleDetailUpgradeTab Create(UIRoleDetail.RoleDetailTab tab, string text, Action onClick) =>
        Template.Build<RoleDetailUpgradeTab>(item =>
        {
            item.curRoleDetailTab = tab;
            (item.selectGoList, item.unselectGoList) = ([Kit.Picture("ui/tab-on").Stretch()],
                [Kit.Picture("ui/tab-off").Stretch()]);
            return Kit.Box([.. item.unselectGoList, .. item.selectGoList, Kit.Text(text)]).StretchX().Tall(68).Clickable(onClick);
        });

    /// <summary>
    /// Call it on both tabs after a switch, since each updates only its own pictures.
    /// </summary>
    public void CheckSelect(UIRoleDetail.RoleDetailTab tab)
    {
        foreach (var node in selectGoList) node.SetActive(tab == curRoleDetailTab);
        foreach (var node in unselectGoList) node.SetActive(tab != curRoleDetailTab);
    }
}
