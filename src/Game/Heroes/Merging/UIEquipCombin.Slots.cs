/*
 * Draws the merge bench from the current picks in mergeInfo. InitSelectEquips decides how many
 * holders and icons are visible, then fills each partner slot with a picked item or a darkened
 * example of what is wanted. InitResultEquip shows the preview. RefreshView calls both after each
 * change of the picks, so nothing here keeps state of its own.
 */
namespace Lanternfall.Game.Heroes;

// The bench above the list: the main piece, its partners, and what they will make.
public sealed partial class UIEquipCombin
{
    private const int IdleHolderCount = 3;

    private EquipIconWithBlack mergeStartIcon = null!;
    private EquipIconWithBlack[] mergeIconList = [];
    private Node[] mergeIconParentGoList = [];
    private Label mergeNeedTipText = null!;
    private Node resultIconGo = null!;
    private EquipIcon mergeResultIcon = null!;
    private Label resultNameText = null!;
    private Node idleTipGo = null!;

    private void InitSelectEquips()
    {
        var (main, rule, partners) = (mergeInfo.mainMergeItemData, mergeInfo.Rule, mergeInfo.selectMergeItemDataList);
        idleTipGo.SetActive(main == null);
        mergeStartIcon.SetActive(main != null);
        // Without a rule the comparison is against null and gives false, which hides the tip. It
        // also goes once enough partners are picked.
        mergeNeedTipText.SetActive(partners.Count < rule?.needCount);
        // The addition binds before the null fallback: needCount 2 gives three holders, the extra
        // one for the main item, and no rule gives the idle count.
        CommonUtils.SetObjectListActiveNum(mergeIconParentGoList, rule?.needCount + 1 ?? IdleHolderCount);
        CommonUtils.SetObjectListActiveNum(mergeIconList, rule?.needCount ?? 0);
        if (main == null || rule == null) return;

        ShowPicked(mergeStartIcon, main);
        mergeNeedTipText.Text = NeedTip(rule, main.equipData);
        foreach (var (index, slot) in mergeIconList.Take(rule.needCount).Index())
        {
            // Partners fill the slots from the left in the order picked; the remaining slots show
            // what is still needed.
            if (index < partners.Count) ShowPicked(slot, partners[index]);
            else ShowWanted(slot, rule.mergeType, main.equipData);
        }
    }

    private void InitResultEquip()
    {
        var result = mergeInfo.GetMergeResultEquip();
        resultIconGo.SetActive(result != null);
        if (result == null) return;
        mergeResultIcon.InitEquip(result.id, result.quality, result.qualityLv);
        resultNameText.Text = EquipUtils.GetEquipName(result.id, result.quality);
    }

    /// <summary>
    /// A picked entry has its select flag set, so clicking its slot puts it back through the same
    /// handler as the list.
    /// </summary>
    private void ShowPicked(EquipIconWithBlack slot, EquipMergeItemData entry)
    {
        slot.InitEquip(entry.equipData.id, entry.equipData.quality, entry.equipData.qualityLv);
        slot.SetBlack(false);
        slot.clickCb = _ => OnEquipMergeItemClick(entry);
    }

    /// <summary>
    /// Rules that ask for the same equipment show the main item's own id, the others any id of its
    /// type. The step is copied only for rules that compare it, and is otherwise shown as 0.
    /// </summary>
    private static void ShowWanted(EquipIconWithBlack slot, EquipMergeType type, EquipData main)
    {
        var needsSameStep = type is EquipMergeType.SameEquipAndQualityLv or EquipMergeType.SameEquipTypeAndQualityAndQualityLv;
        slot.InitEquip(NeedsSameEquip(type) ? main.id : EquipUtils.GetAnyoneEquipId(main.EquipType), main.quality,
            needsSameStep ? main.qualityLv : 0);
        slot.SetBlack(true);
        // Slots are reused, so the handler left by an earlier ShowPicked has to go; otherwise a
        // click here would act on that old entry.
        slot.clickCb = null;
    }

    private static string NeedTip(EquipMergeConfigElement rule, EquipData main) => NeedsSameEquip(rule.mergeType)
        ? $"需要{rule.needCount}x{EquipUtils.GetEquipName(main.id, main.quality)}"
        : $"需要{rule.needCount}x任意{EquipUtils.GetEquipQualityStr(main.quality)}{EquipUtils.GetEquipTypeName(main.EquipType)}";

    private static bool NeedsSameEquip(EquipMergeType type) =>
        type is EquipMergeType.SameEquip or EquipMergeType.SameEquipAndQualityLv
            or EquipMergeType.SameEquipAndQualityAndZeroQualityLv;
}
