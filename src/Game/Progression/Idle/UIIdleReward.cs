/*
 * Offers coins and fragments that grow with the time since the last recorded claim, up to the full
 * amount after three hours. Opening the panel starts a one-second refresh of the countdown and
 * both bars, which stops once the period is full. Both buttons end in Gain, which records the new
 * claim time, adds the currencies and closes the panel.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The older idle offer: coins and wicks that fill up over three hours, on a clock of their own.</summary>
public sealed partial class UIIdleReward : UIBase
{
    public const string Key = "IdleReward_Panel";

    private static readonly TimeSpan FullTime = TimeSpan.FromHours(3);

    private Label rewardTimeText = null!;
    private ProgressBar coinSlider = null!;
    private ProgressBar fragmentSlider = null!;

    private static TimeSpan Elapsed => TimeUtils.Now - CommonDataManager.Instance.CommonData.IdleRewardTime;

    private static float Progress => Maths.Clamp01((float)(Elapsed / FullTime));

    public override void OnOpen(object? uiData)
    {
        CancelCalls();
        Every(1, 1, Refresh);
        Refresh();
    }

    private static int Accrued(CurrencyType type, float progress, int factor = 1)
    {
        // A type that is not in the config counts as 0. The floor comes after the factor: 5 at
        // half progress gives 2, and doubled it gives 5, not 4.
        var full = ConfigManager.Instance.RoomActConfig.idleRewardList.FindLast(reward => reward.type == type)?.count ?? 0;
        return Maths.Floor(full * factor * progress);
    }

    private void Refresh()
    {
        var left = FullTime - Elapsed;
        if (left <= TimeSpan.Zero) CancelCalls();
        rewardTimeText.Text = left > TimeSpan.Zero ? $@"{left:h\:mm\:ss}后奖励达到最大值" : "当前奖励达到最大值";
        Show(coinSlider, CurrencyType.Coin, Progress);
        Show(fragmentSlider, CurrencyType.Fragment, Progress);
    }

    private static void Show(ProgressBar bar, CurrencyType type, float progress) =>
        (bar.Value, bar.Caption.Text) = (progress, $"{Accrued(type, progress)}({progress:0%})");

    private void OnNormalBtnClick() => Gain(Progress, 1);

    private void OnWatchAdBtnClick()
    {
        // Read before the video starts, so the time spent watching adds nothing to the claim.
        var progress = Progress;
        AdsManager.Instance.ShowRewardVideo(AdIdConfig.RoomRewardVideoId, (success, _) =>
        {
            if (!success) return;
            Gain(progress, 2);
            AnalyticsManager.Instance.ReportWatchAd("放置奖励");
        });
    }

    private void Gain(float progress, int factor)
    {
        // The claim time changes first, so the amounts below must use the progress passed in and
        // not read Progress again.
        CommonDataManager.Instance.RecordIdleRewardTime();
        foreach (var type in (ReadOnlySpan<CurrencyType>)[CurrencyType.Coin, CurrencyType.Fragment])
            InventoryManager.Instance.AddCurrencyCount(type, Accrued(type, progress, factor));
        UIManager.Instance.OpenMsgBox("已领取");
        LobbyEvent.OnRefreshActList.Invoke();
        CloseUI();
    }
}
