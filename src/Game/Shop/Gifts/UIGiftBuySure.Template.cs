/*
 * Lays out the purchase dialog and stores the parts that differ from pack to pack in the panel's
 * fields, for OnOpen to fill.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIGiftBuySure
{
    [Template(Key)]
    private static DialogFrame Build(UIGiftBuySure panel)
    {
        var dialog = Kit.Dialog("", panel.CloseUI,
            ShopKit.Banner(240, ShopKit.Showpiece(panel.img = Kit.Icon(size: 180), rays: true)),
            Kit.Heading("购买后获得"),
            panel.rewards = RewardStrip.Create(116),
            panel.buyBtn = Kit.Button("", ButtonStyle.Primary, panel.OnBuyBtnClick).Wide(300));
        // The title label is made by the dialog itself, so it can only be picked up once the
        // dialog exists.
        panel.titleText = dialog.Title;
        return dialog;
    }
}
