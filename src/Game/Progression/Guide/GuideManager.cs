namespace Lanternfall.Game.Progression;

/// <summary>Leads a new player through a row of spoken lines and buttons to press.</summary>
public sealed class GuideManager() : RecordOwner<GuideManager, GuideStoreData>("GuideData", SaveMoment.NextFrame)
{
    /// <summary>Nothing until a guide has started in this run.</summary>
    public GuideData? GuideData { get; private set; }

    /// <summary>The row of the running step; nothing while no guide runs.</summary>
    public GuideConfigElement? Step => GuideData is { isFinish: false } guide ? guide.Config : null;

    /// <summary>Starts a guide that has not been passed, or shows the step of the one that is running.</summary>
    public void CheckGuideOpen(GuideType type)
    {
        if (HasPassGuideId(type)) return;
        if (Step == null) (GuideData ??= new()).Init(type);
        OpenUIGuideMask();
    }

    public void NextGuide()
    {
        if (Step is not { } left) return;
        InventoryManager.Instance.AddCurrencyCount(left.rewardList);
        foreach (var id in left.equipIdList)
            InventoryManager.Instance.DrawInventoryReward(InventoryRewardData.OfEquip(id, EquipQuality.White));
        if (left.openUI != "") UIManager.Instance.OpenUI(left.openUI);

        GuideData!.NextGuide();
        OpenUIGuideMask();
        if (GuideData.isFinish) PassGuideId(GuideData.type);
        LobbyEvent.OnNextGuide.Invoke();
    }

    /// <summary>Shows the running step, unless it names a page: that page then shows it.</summary>
    public void OpenUIGuideMask()
    {
        if (Step is { tipBtnUI: "" }) UIManager.Instance.OpenUI(UIGuideMask.Key);
    }

    public void PassGuideId(GuideType type)
    {
        if (HasPassGuideId(type)) return;
        Record.passGuideIdList.Add((int)type);
        SaveRecord();
    }

    public bool HasPassGuideId(GuideType type) => Record.passGuideIdList.Contains((int)type);
}
