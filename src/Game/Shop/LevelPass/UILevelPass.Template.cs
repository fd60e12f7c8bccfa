/*
 * Lays out the pass page: a banner with the purchase button, the track headings and the list of
 * levels. The headings take their centres from LevelPassItem, so that they stay above the columns
 * of the rows. The button and the activated mark are both built here, and RefreshBuyButton shows
 * one of them.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UILevelPass
{
    [Template(Key)]
    private static PageFrame Build(UILevelPass panel) =>
        Kit.Page("冒险通行证", panel.CloseUI,
            ShopKit.Banner(230,
                ShopKit.Showpiece(Kit.Icon("icons/shop/pass", 184), rays: true).Left(44),
                Kit.Column(8,
                    Kit.Number("一路升级，一路领奖", 36),
                    Kit.Body("激活一次，永久解锁尊享奖励", 24),
                    panel.buyBtnGo = Kit.Button("激活", ButtonStyle.Primary, panel.OnBuyBtnClick).Tall(82).Node,
                    panel.activeGo = Kit.Amount("ui/tick", "已激活", 32).Node).Wide(390).Right(20)),
            Kit.Box(
                Kit.Tag("免费奖励", Hue.Blue, 26).CenterX(LevelPassItem.NormalX),
                Kit.Tag("尊享奖励", Hue.Gold, 26).CenterX(LevelPassItem.SpecialX)).StretchX().Tall(40),
            panel.scrollView = Kit.List(12));
}
