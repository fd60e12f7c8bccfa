/*
 * Confirms a level reset for the piece passed to OnOpen. OnOpen fills the refund from the prices
 * of the levels gained and the fee from the common config, and Build creates the containers that
 * receive them. Confirming hands the same piece to EquipWorkshop.Reset, which checks and moves the
 * currencies.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Asks before taking a piece back to level 1, and shows the refund and the fee.</summary>
public sealed class UILvResetConfirm : UIBase
{
    public const string Key = "LVRest_Sure";

    private readonly List<CurrencyCountIcon> resetLvReturnCurrencyList = [];
    private readonly List<CurrencyCountItem> costItemList = [];
    private EquipIconWithLv equipIcon = null!;
    private Node refundContent = null!;
    private Node costContent = null!;
    private EquipData curEquipData = null!;

    /// <summary>
    /// Expects the EquipData itself, not a wrapper record; UIEquipmentProperty opens this dialog
    /// with its current piece.
    /// </summary>
    public override void OnOpen(object? uiData)
    {
        var item = curEquipData = (EquipData)uiData!;
        equipIcon.InitEquip(item.id, item.quality, item.qualityLv, 0);
        CurrencyCountIcon.InitList(EquipManager.Instance.GetResetEquipLvReturnCurrency(item), resetLvReturnCurrencyList,
            refundContent);
        CommonUtils.InitListItem(ConfigManager.Instance.EquipCommonConfig.resetLvCostList, costItemList,
            Template.Of(() => CurrencyCountItem.Create(400, showOwnCurrency: true, countUseKMBT: true)), costContent,
            (fee, entry, _) => entry.Init(fee));
    }

    /// <summary>
    /// A refused reset, such as one with too little currency for the fee, leaves the dialog open.
    /// </summary>
    private void OnConfirm()
    {
        if (EquipWorkshop.Reset(curEquipData)) CloseUI();
    }

    [Template(Key)]
    private static DialogFrame Build(UILvResetConfirm panel) =>
        Kit.Dialog("重置等级", panel.CloseUI,
            Kit.Body("装备回到1级，升级用掉的材料全部返还", 26),
            Kit.Row(Theme.Gap, panel.equipIcon = EquipIconWithLv.Create(120), Kit.Arrow(56), panel.refundContent = Kit.Row(12))
                .Padded(Theme.Margin).On(Skin.Inset).StretchX(),
            Kit.Heading("花费"),
            panel.costContent = Kit.Column(8),
            Kit.Row(32, Kit.Button("取消", ButtonStyle.Quiet, panel.CloseUI),
                Kit.Button("确认", ButtonStyle.Primary, panel.OnConfirm)));
}
