namespace Lanternfall.Game.Progression;

/// <summary>The reward pop-up. Opened with a <see cref="UIGetProp_UIData"/>.</summary>
public sealed partial class UIGetProp : UIBase
{
    public const string Key = "Get_Props";

    private ScrollView scrollRect = null!;
    private float maxScrollHeight;
    private Template<AllRewardItem> iconPrefab = null!;
    private UIGetProp_UIData? unconfirmed;

    public override void OnOpen(object? uiData)
    {
        var replaced = unconfirmed;
        var data = unconfirmed = uiData as UIGetProp_UIData ?? new();
        // A payment can arrive while an earlier list still waits for its confirmation. One with a call-back stays
        // due until that has run, and its opener offers it again.
        if (replaced is { onCloseCb: null } && replaced != data) Grant(replaced);
        ShowRewards(data);
        AudioManager.Instance.PlayEffect("ui/reward");
    }

    public void OnConfirmBtnClick()
    {
        if (unconfirmed is not { } data) return;
        unconfirmed = null;
        Grant(data);
        Log.Guard(data.onCloseCb);
        // The call-back may have opened the panel again with the next list.
        if (unconfirmed == null) CloseUI();
    }

    private static void Grant(UIGetProp_UIData data)
    {
        if (!data.autoDrawReward) return;
        if (data.rewardList != null) InventoryManager.Instance.AddCurrencyCount(data.rewardList);
        else if (data.inventoryRewardDataList != null)
            InventoryManager.Instance.DrawInventoryRewardList(data.inventoryRewardDataList);
        else if (data.taskRewardList != null) TaskManager.Instance.DrawTaskReward(data.taskRewardList);
    }

    private void ShowRewards(UIGetProp_UIData data)
    {
        var rewards = data.inventoryRewardDataList
            ?? data.taskRewardList?.Select(TaskRewards.ToInventoryReward).OfType<InventoryRewardData>()
            ?? data.rewardList?.Select(amount => InventoryRewardData.OfCurrency(amount.type, amount.count))
            ?? [];
        var rewardContent = scrollRect.Content;
        rewardContent.DestroyChildren();
        CommonUtils.InitDataListItem([.. rewards], iconPrefab, rewardContent, (reward, icon, i) =>
        {
            icon.Init(reward);
            icon.Node.PopIn(i + 3);
        });
        Layout.RebuildNow(rewardContent);
        scrollRect.Node.Height = MathF.Min(rewardContent.Height, maxScrollHeight);
        scrollRect.ScrollToStart();
    }
}
