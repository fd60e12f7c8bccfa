/*
 * Lays out the first-charge dialog: a banner with the total paid, the tier tabs, the column that
 * Select fills with day rows, and a button to the gift shop.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIFirstCharge
{
    /// <summary>
    /// The tab array is fixed at three; Select passes no template for making more.
    /// </summary>
    [Template(Key)]
    private static DialogFrame Build(UIFirstCharge panel) =>
        Kit.Dialog("首充好礼", 664, panel.CloseUI,
            ShopKit.Banner(190,
                ShopKit.Showpiece(Kit.Icon("icons/lobby/first-charge", 150), rays: true).Left(36),
                Kit.Column(4,
                    Kit.Number("英雄神兵连送三天", 36),
                    Kit.Body("从首次登录起，每天解锁一份", 24),
                    Kit.Row(6, Kit.Body("已累计充值", 24), panel.totalPayText = Kit.Number(size: 30), Kit.Body("元", 24)))
                        .Aligned(Align.Left).Left(226)),
            Kit.Row(8, panel.tabList = [FirstChargeTab.Create(), FirstChargeTab.Create(), FirstChargeTab.Create()]).StretchX(),
            panel.rewardContent = Kit.Column(12).Node,
            Kit.Button("前往充值", ButtonStyle.Primary, panel.OnGoBtnClick).Wide(300));
}
