/*
 * Shows a main tab of the gift shop. Init fills it from a config row and stores an action that
 * hands the row's id back to UIGift, while the tap set up in Create looks that action up each
 * time, so Init can bind the tab again.
 */
namespace Lanternfall.Game.Shop;

/// <summary>A main tab of the gift shop.</summary>
public sealed class GiftBottomTab : Behaviour
{
    private Label nameText = null!;
    private Image icon = null!;
    private Node selectGo = null!;
    private Action? clickCb;

    public static GiftBottomTab Create() => Template.Build<GiftBottomTab>(tab =>
        Kit.Panel(
            tab.selectGo = Kit.Picture(Skin.Of(ButtonStyle.Violet)).Stretch().Node,
            Kit.Row(6, tab.icon = Kit.Icon(size: 64), tab.nameText = Kit.Text()).At(0, 4))
        .StretchX().Tall(104).Clickable(() => tab.clickCb?.Invoke()));

    public void Init(GiftMainShopConfigElement row, bool isSelected, Action<string> onClick)
    {
        nameText.Text = row.shopName;
        icon.Load(row.icon);
        selectGo.SetActive(isSelected);
        clickCb = () => onClick(row.id);
    }
}
