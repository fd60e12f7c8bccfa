/*
 * Lays out the item dialog registered under the panel's key: icon, name and owned amount in a row,
 * the description on a card below. It assigns the labels that OnOpen fills, so they hold no item
 * text until then.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIPropDetail
{
    [Template(Key)]
    private static DialogFrame Build(UIPropDetail panel) =>
        Kit.Dialog("物品详情", panel.CloseUI,
            Kit.Row(Theme.Margin,
                panel.currencyIcon = CurrencyCountIcon.Create(140),
                Kit.Column(8,
                        panel.propNameText = Kit.Title(size: 40),
                        Kit.Row(4, Kit.Hint("拥有：", 28), panel.ownText = Kit.Number(size: 32)))
                    .Aligned(Align.Left).StretchX()).StretchX(),
            Kit.Column(0, panel.descText = Kit.Ink().Wrapped(Align.Left)).Padded(32, 36).On(Skin.Card).StretchX());
}
