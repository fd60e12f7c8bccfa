/*
 * Lays out one card tile: a banner with name, perks and remaining time, the reward row below, and
 * an action area in the corner. The purchase button, the claim button and the claimed note share
 * that one area, so only one may be visible; RefreshView sees to it.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class MonthCardItem
{
    public static MonthCardItem Create() => Template.Build<MonthCardItem>(tile =>
    {
        // Made ahead of the card because it is needed twice: its caption becomes a field, and the
        // tag itself goes into the banner.
        var state = Kit.Tag("", Hue.Violet, 24);
        tile.remainderTimeText = state.Caption;
        return Kit.Card(
            ShopKit.Banner(188,
                ShopKit.Showpiece(tile.img = Kit.Icon(size: 164)).Left(26),
                tile.nameText = Kit.Number(size: 38).TopLeft(220, 12),
                tile.perksText = Kit.Body(size: 24).Aligned(Align.Left).TopLeft(222, 70),
                state.TopRight(16, 16)).StretchX(12).Top(12),
            tile.rewardContent = Kit.Row(12).BottomLeft(26, 38).Node,
            Kit.Box(
                tile.buyBtnGo = tile.BuyButton().Node,
                tile.canReceiveGo = Kit.Button("领取", ButtonStyle.Confirm, tile.OnReceiveBtnClick).Wide(230).Holding(Kit.RedDot())
                    .Hidden().Node,
                tile.hasReceiveGo = Kit.Row(6, Kit.Tick(44), Kit.Note("今日已领", 28)).Hidden().Node)
                .Sized(230, 92).BottomRight(26, 28))
            .Sized(672, 364);
    });

    /// <summary>The marks of the flash sale are its children, so that they go with it once the card is bought.</summary>
    private FaceButton BuyButton()
    {
        // The thin red bar inside the label strikes out the regular price.
        originBuyCostText = Kit.Ink(size: 24).Holding(Kit.Fill(Theme.DeepRed).Tall(3)).Hidden();
        var sale = Kit.Tag("").Top(-36).Hidden();
        // The countdown writes into the caption of the sale tag, filling the {0} with the time
        // left.
        flashCountDownItem = ShopKit.CountDown(sale.Caption, "特惠 {0}");
        // ShowPrice switches these two together, so that the tag and the struck-out price appear
        // only during a sale.
        flashSaleGoList = [sale, originBuyCostText];
        return Kit.Button(ButtonStyle.Primary, OnBuyBtnClick, buyCostText = Kit.Text(size: Theme.HeadingSize), originBuyCostText)
            .Wide(230).Holding(sale);
    }
}
