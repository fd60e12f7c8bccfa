/*
 * Builds the level-up dialog and fills the panel's fields with its parts. OnOpen and
 * InitUpgradeCost use those fields, so each part they touch must be assigned here.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleLvUp
{
    [Template(Key)]
    private static DialogFrame Build(UIRoleLvUp panel)
    {
        // InitUpgradeCost spreads the level's cost entries over these two items.
        panel.costItemList = [.. Enumerable.Range(0, 2)
            .Select(_ => CurrencyCountItem.Create(440, showOwnCurrency: true, countUseKMBT: true))];
        return Kit.Dialog("英雄升级", panel.CloseUI,
            Kit.Row(32,
                Kit.Column(8, panel.roleIcon = HeroIcon.Create(180), panel.roleNameText = Kit.Number()),
                panel.equipAttributeItemList = StatRows.Create(320)),
            Kit.Column(8, panel.costItemList),
            Kit.Row(32,
                panel.upgradeBtn = Kit.Button("升级", ButtonStyle.Primary, panel.OnUpgradeBtnClick),
                panel.upgradeMaxBtn = Kit.Button("一键升级", ButtonStyle.Confirm, panel.OnUpgradeMaxBtnClick)));
    }
}
