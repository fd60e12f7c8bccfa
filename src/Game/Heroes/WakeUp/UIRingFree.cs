/*
 * Offers one free ring upgrade under a countdown, which is set from the time left whenever the
 * panel opens. The base class calls Grant after a watched video and closes the panel afterwards.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Offers a level of the ring, for a limited time.</summary>
public sealed class UIRingFree : RewardVideoPanel
{
    public const string Key = "RingFree_Panel";

    private CountDownTimeItem countDown = null!;

    public override void OnOpen(object? uiData) => countDown.Init(CommonDataManager.Instance.CommonData.GetRingFreeLeftTime());

    protected override void Grant()
    {
        var (props, ringId) = (PropManager.Instance, ConfigManager.Instance.RoomActConfig.ringId);
        // The cost is looked up before UpgradeProp, so it belongs to the step being given away.
        props.RecordUpgrade(props.GetPropUpgradeCost(ringId));
        props.UpgradeProp(ringId);
        CommonDataManager.Instance.RecordRingFreeReceive();
        // Sent after the receipt is recorded, so listeners that redraw find the new state.
        LobbyEvent.OnRefreshActList.Invoke();
        AnalyticsManager.Instance.ReportWatchAd("大厅界面复制戒指");
    }

    [Template(Key)]
    private static DialogFrame Build(UIRingFree panel) => panel.Offer("免费升级", "icons/lobby/ring", "不花金币，让戒指提升一级",
        panel.countDown = Kit.Number(size: 30).Node.Add(new CountDownTimeItem { useChinese = true, timeFormat = "剩余 {0}" }));
}
