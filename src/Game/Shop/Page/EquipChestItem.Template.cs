/*
 * Lays out the two shapes of the chest tile and stores the parts that change in the fields that
 * Refresh writes to. Wide adds a video button and a waiting box of the same size, of which Refresh
 * shows one at a time; Keyed leaves those fields null, which is why Refresh reaches them through
 * null checks. Both call Sells, and its shop id has to be set before OnActivated looks up the row.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class EquipChestItem
{
    /// <summary>As wide as the page, with a free opening beside the paid one.</summary>
    public static EquipChestItem Wide(string shopId, string name, string art, EquipQuality guarantee) =>
        Template.Build<EquipChestItem>(tile =>
            Kit.Panel(
                ShopKit.Showpiece(Kit.Icon($"icons/shop/{art}", 170)).Left(26),
                Kit.Text(name, Theme.HeadingSize).TopLeft(226, 18),
                GuaranteeLine.Create(tile.guaranteeText = Kit.Number(size: 30), guarantee).TopLeft(222, 72),
                tile.DetailButton(),
                Kit.Row(12,
                    tile.watchAdBtnGo = Kit.Button(ButtonStyle.Confirm, tile.OnWatchAdBtnClick,
                        Kit.Icon("icons/lobby/video", 46), Kit.Text("免费", 30)).Sized(200, 82).Node,
                    tile.waitGo = Kit.Inset(Kit.Column(0, Kit.Hint("下次免费", 22),
                        tile.countDown = ShopKit.CountDown(Kit.Text(size: 24), ""))).Sized(200, 82).Hidden().Node,
                    tile.Sells(shopId).Sized(216, 82)).BottomRight(22, 22))
            .Sized(672, 240));

    /// <summary>Half as wide, and opened with keys.</summary>
    public static EquipChestItem Keyed(string shopId, string name, string art, EquipQuality guarantee) =>
        Template.Build<EquipChestItem>(tile =>
        {
            // Set while building, because OnActivated reads it to decide whether to follow
            // currency changes.
            tile.showOwnCurrency = true;
            return Kit.Panel(
                Kit.Text(name, 30).Top(20),
                ShopKit.Showpiece(Kit.Icon($"icons/shop/{art}", 150)).Top(64),
                GuaranteeLine.Create(tile.guaranteeText = Kit.Number(size: 30), guarantee).Bottom(114),
                tile.DetailButton(),
                tile.Sells(shopId).Sized(280, 82).Bottom(22)).Sized(328, 384);
        });

    private Button DetailButton() => Kit.PictureButton("ui/help", OnDetailBtnClick).Sized(56, 56).TopRight(16, 16);

    private PriceButton Sells(string id)
    {
        // The price is left blank here, since the row is not looked up yet; Refresh fills it
        // through cost. The node is kept as BuyButton so that the shop page can point its guide at
        // it.
        var button = Kit.PriceButton("开启", null, "", ButtonStyle.Primary, OnBuyBtnClick);
        (shopId, cost, BuyButton) = (id, button.Price, button.Node);
        return button;
    }
}
