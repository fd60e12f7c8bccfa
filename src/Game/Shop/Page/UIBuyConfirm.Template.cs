/*
 * Builds the confirm dialog with an empty name, icon and price, which OnOpen fills from the shop
 * row, and ties its button to the buy handler inherited from UIPurchaseBase.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIBuyConfirm
{
    [Template(Key)]
    private static DialogFrame Build(UIBuyConfirm panel)
    {
        var buy = Kit.PriceButton("购买", null, "", ButtonStyle.Primary, panel.OnBuyBtnClick).Wide(290);
        panel.cost = buy.Price;
        return Kit.Dialog("确认购买", 560, panel.CloseUI,
            panel.shopNameText = Kit.Number(size: 38),
            ShopKit.Banner(260,
                Kit.Rays(250).At(0, 20),
                panel.currencyIcon = CurrencyCountIcon.Create(150).At(0, 24),
                panel.itemNameText = Kit.Text().Bottom(24)),
            buy);
    }
}
