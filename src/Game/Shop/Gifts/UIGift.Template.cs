/*
 * Lays out the gift shop page from the banner down to the main tabs. The wide column and the
 * three-across grid share one scroll view, because RefreshItems fills one and empties the other.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIGift
{
    [Template(Key)]
    private static PageFrame Build(UIGift panel)
    {
        var page = Kit.Page("礼包商店", panel.CloseUI,
            ShopKit.Banner(136,
                ShopKit.Showpiece(panel.titleImg = Kit.Icon(size: 112)).Right(56),
                Kit.Column(0,
                    panel.titleText = Kit.Number(size: Theme.TitleSize),
                    panel.countDown = ShopKit.CountDown(Kit.Text(size: 24), "{0}后上新")).Aligned(Align.Left).Left(40)),
            panel.subTabContent = Kit.Row(8).StretchX().Node,
            panel.scrollView = Kit.Scroll(Kit.Column(0,
                panel.wideContent = Kit.Column(14).Node,
                panel.smallContent = Kit.Grid(3, 15).Node)),
            panel.mainTabContent = Kit.Row(8).StretchX().Node);
        // The diamond balance belongs to the page header, so it stays put while the goods scroll.
        page.Header.Holding(TopCurrencyItem.Create(CurrencyType.Diamond, leadsToShop: false).TopRight(Theme.Margin, 22));
        return page;
    }
}
