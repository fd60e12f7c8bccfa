/*
 * Builds the refill dialog: the energy and diamond counters without their "+", and below them a
 * paid offer and a video offer side by side. Texts that depend on the config or on the remaining
 * uses stay empty here and are filled by the panel's OnFirstFrame and RefreshView.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIBuyEnergy
{
    [Template(Key)]
    private static DialogFrame Build(UIBuyEnergy panel)
    {
        // Made ahead of the dialog so that its price icon and label can be kept in fields, because
        // the cost comes from the config. The video button's caption is fixed and needs no field.
        var buy = Kit.PriceButton("", null, "", ButtonStyle.Primary, panel.OnCurrencyBtnClick);
        (panel.currencyIcon, panel.currencyCountText) = (buy.Price.Icon, buy.Price.Label);
        var watch = Kit.PriceButton("", "icons/lobby/video", "免费", ButtonStyle.Confirm, panel.OnWatchAdBtnClick);
        return Kit.Dialog("补充体力", panel.CloseUI,
            Kit.Row(Theme.Margin,
                TopEnergyItem.Create(canRefill: false),
                TopCurrencyItem.Create(CurrencyType.Diamond, leadsToShop: false)).Padded(new Insets(0, 0, 0, 22)),
            Kit.Row(20,
                panel.currencyGo = Offer(
                    150, panel.currencyGainText = Kit.Ink(size: 34), panel.currencyRemainderText = Kit.Note(), buy),
                panel.watchAdGo = Offer(
                    112, panel.watchAdGainText = Kit.Ink(size: 34), panel.watchAdRemainderText = Kit.Note(), watch)));
    }

    /// <summary>
    /// The caller stores the labels in the panel as it passes them in; here they are only placed.
    /// </summary>
    private static ColumnLayout Offer(float iconSize, Label gain, Label remainder, PriceButton button) =>
        Kit.Column(10,
                gain,
                Kit.Picture(Skin.PaperInset, Kit.Glow(190),
                    Kit.Icon("icons/currency/energy", iconSize).Animated(AnimationClip.Loop(1.6f).Pulse(0.05f))).Sized(216, 180),
                remainder,
                button.Wide(216))
            .Padded(24, 28).On(Skin.Card);
}
