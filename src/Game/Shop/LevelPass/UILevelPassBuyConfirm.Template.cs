/*
 * Lays out the pass purchase dialog with two reward strips, one for the whole pass and one for
 * what is claimable at once. The strips, the hint and the empty button caption get their content
 * in OnFirstFrame.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UILevelPassBuyConfirm
{
    [Template(Key)]
    private static DialogFrame Build(UILevelPassBuyConfirm panel) =>
        Kit.Dialog("激活通行证", 664, panel.CloseUI,
            ShopKit.Banner(210, ShopKit.Showpiece(Kit.Icon("icons/shop/pass", 170), rays: true)),
            Kit.Heading("累计可得"),
            panel.totalUnlockRewardContent = CurrencyStrip.Create(),
            Kit.Heading("激活后立即可领"),
            Kit.Column(0,
                panel.curUnlockRewardContent = CurrencyStrip.Create(),
                panel.nothingYetText = Kit.Hint("提升冒险等级后即可领取")),
            panel.buyBtn = Kit.Button("", ButtonStyle.Primary, panel.OnBuyBtnClick).Wide(300));
}
