/*
 * Shows a sub-shop's tab and reports its id when tapped. The tap handler from Create reads id and
 * clickCb at the moment of the tap, so it follows whatever the latest Init bound.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The tab of one sub-shop.</summary>
public sealed class GiftSubBottomTab : Behaviour
{
    private Label nameText = null!;
    private Image icon = null!;
    private Node selectGo = null!;
    private Node unselectGo = null!;
    private Action<int>? clickCb;
    private int id;

    public static GiftSubBottomTab Create() => Template.Build<GiftSubBottomTab>(tab =>
        Kit.Box(
            tab.unselectGo = Kit.Picture("ui/tab-off").Stretch().Node,
            tab.selectGo = Kit.Picture("ui/tab-on").Stretch().Node,
            Kit.Row(6, tab.icon = Kit.Icon(size: 46), tab.nameText = Kit.Text(size: 26)).At(0, -2))
        .StretchX().Tall(68).Clickable(() => tab.clickCb?.Invoke(tab.id)));

    public void Init(int subShopId, bool isSelected, Action<int> onClick)
    {
        (id, clickCb) = (subShopId, onClick);
        selectGo.SetActive(isSelected);
        unselectGo.SetActive(!isSelected);
        // An id without a config row leaves the name and icon as they were; the tap and the
        // selected state are already set by then.
        if (ConfigManager.Instance.GiftShopDetailConfig.Get(id) is not { } row) return;
        nameText.Text = row.subShopName;
        icon.Load(row.icon);
    }
}
