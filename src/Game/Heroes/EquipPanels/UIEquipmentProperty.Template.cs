/*
 * Builds the dialog for UIEquipmentProperty and fills the node fields that the other half of the
 * class declares as null. Those fields can be used only after Build has run.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIEquipmentProperty
{
    [Template(Key)]
    private static DialogFrame Build(UIEquipmentProperty panel)
    {
        // Two rows are enough, since a price holds at most coins and one blueprint currency.
        panel.currencyCountItemList = [PriceRow(), PriceRow()];
        // The buttons are assigned while the dialog's arguments are evaluated, so equipBtn is
        // already set when the guide configuration below reads it.
        return Kit.Dialog("装备详情", 660, panel.CloseUI,
            panel.sheet = EquipSheet.Create(),
            Kit.Row(Theme.Gap,
                Kit.Column(8, panel.currencyCountItemList),
                Kit.Button("重置", ButtonStyle.Quiet, panel.OnResetLvBtnClick).Small().Wide(130)),
            Kit.Row(12,
                panel.equipBtn = Kit.Button("装备", ButtonStyle.Blue, panel.OnEquipClick).Wide(176),
                panel.upgradeBtn = Kit.Button("升级", ButtonStyle.Primary, panel.OnUpgradeClick).Wide(176),
                panel.maxUpgradeBtn = Kit.Button("一键升级", ButtonStyle.Confirm, panel.OnMaxUpgradeClick).Wide(210)))
        .With(new CheckUIGuide
        {
            ui = Key,
            delayTime = 0.3f,
            tipBtnConfigList = [new() { btn = GuideTipBtn.EquipBtn, btnGo = panel.equipBtn }]
        });

        static CurrencyCountItem PriceRow() => CurrencyCountItem.Create(440, showOwnCurrency: true, countUseKMBT: true);
    }
}
