/*
 * Lets the player merge equipment by picking items or with one press for the lower qualities.
 * StartOver creates an empty EquipMergeInfo, rebuilds the entries from worn and stored items, and
 * redraws. Each click on a list item or filled slot changes the picks in mergeInfo, and
 * RefreshView then redraws list, bench, preview and button from them. A successful merge of either
 * kind ends in OnMerged, which starts over with the changed inventory.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Merges pieces of equipment into a better one, by hand or all the lesser ones at once.</summary>
[PointsTheGuide(GuideTipBtn.SelectWhiteEquip)]
public sealed partial class UIEquipCombin : UIBase
{
    public const string Key = "Combin_Equip2";

    private RecyclingGrid<EquipIconItem> equipIconItemContent = null!;
    private Node emptyListGo = null!;
    private Node mergeEffectGo = null!;
    private TextButton mergeBtn = null!;
    private EquipMergeInfo mergeInfo = new();
    private List<EquipMergeItemData> equipMergeDataList = [];

    public override void OnOpen(object? uiData) => StartOver();

    protected override void OnActivated() => Events.On(LobbyEvent.OnNextGuide, CheckGuide);

    protected override void OnFirstFrame() => CheckGuide();

    private void StartOver()
    {
        // A new object is made and the old one not cleared, because the result panel is still
        // given the picks of the merge just done.
        mergeInfo = new();
        InitData();
        RefreshView();
    }

    private void InitData()
    {
        var equipment = EquipManager.Instance;
        // The entries are new, so no item starts out picked. The worn flag is fixed here and later
        // decides whether the result is worn.
        equipMergeDataList =
        [
            .. equipment.EquipDataList.Select(item => new EquipMergeItemData { equipData = item, isEquip = true }),
            .. equipment.EquipDatasInInventory.Select(item => new EquipMergeItemData { equipData = item }),
        ];
        equipMergeDataList.Sort(EquipUtils.SortEquipMergeData);
    }

    private void RefreshView()
    {
        InitEquipList();
        InitSelectEquips();
        InitResultEquip();
        mergeBtn.SetStyle(mergeInfo.CanMerge() ? ButtonStyle.Primary : ButtonStyle.Disabled);
    }

    private void InitEquipList()
    {
        emptyListGo.SetActive(equipMergeDataList.Count == 0);
        equipIconItemContent.Show(equipMergeDataList.Count, (index, item) =>
        {
            var entry = equipMergeDataList[index];
            item.Init(entry.equipData);
            // Nothing is darkened until a main item is chosen. After that, items that can't join
            // are, and so are those already picked, since CanSelectMergeItem refuses them.
            item.SetSelectBlack(mergeInfo.mainMergeItemData != null && !mergeInfo.CanSelectMergeItem(entry));
            item.SetSelect(entry.select);
            item.SetInEquip(entry.isEquip);
            item.clickCb = (_, _) => OnEquipMergeItemClick(entry);
        });
    }

    private void OnEquipMergeItemClick(EquipMergeItemData entry)
    {
        // Putting back is checked first, so a picked item can be released whatever else applies.
        // Red items are then passed over without a message, while other unsuitable ones get one.
        if (entry.select) mergeInfo.UnselectMergeItem(entry);
        else if (entry.equipData.quality == EquipQuality.Red) return;
        else if (mergeInfo.CanSelectMergeItem(entry)) mergeInfo.SelectMergeItem(entry);
        else UIManager.Instance.OpenMsgBox("无法选中当前装备");
        RefreshView();
    }

    private void OnBtnMergeClick()
    {
        // On false, Merge has already told the player why, and the picks stay as they are.
        if (!mergeInfo.Merge()) return;
        // This has to come before OnMerged, which replaces mergeInfo with an empty one.
        UIManager.Instance.OpenUI(UIEquipCombinResult.Key, new UIEquipCombinResult_UIData(mergeInfo));
        OnMerged();
    }

    private void OnOneKeyMergeBtnClick()
    {
        var merged = EquipManager.Instance.OneKeyMergeEquip();
        UIManager.Instance.OpenMsgBox(merged ? "合成成功" : "没有可以合成的低品质装备");
        // When nothing was merged, the picks made by hand are kept.
        if (merged) OnMerged();
    }

    private void OnMerged()
    {
        mergeEffectGo.SetActive(true);
        AudioManager.Instance.PlayEffect("ui/upgrade");
        StartOver();
    }

    private static void OnBtnResultInfoClick() => Log.Info("ResultInfo Click");

    private void CheckGuide()
    {
        // Acts only when the guide's current step points at this panel and asks for a white item.
        if (GuideManager.Instance.Step is not { tipBtnUI: Key, tipBtn: GuideTipBtn.SelectWhiteEquip } step) return;
        // Looks for an unpicked, unworn white item with the step's id; if there is none, the guide
        // mask is not moved.
        var index = equipMergeDataList.FindIndex(entry =>
            entry is { select: false, isEquip: false, equipData.quality: EquipQuality.White }
                && entry.equipData.id == step.checkEquipId);
        if (index < 0) return;
        var target = equipIconItemContent.Reveal(index);
        // Pointing is put off to the next frame and not done in the same call as Reveal.
        Run(CommonUtils.RunNextFrameCoroutine(() => UIGuideMask.PointAt(target)));
    }
}
