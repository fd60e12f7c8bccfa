/*
 * Gives a set number of hours of idle income at once, for energy or for a video, each with its own
 * count of uses. RefreshView fills the reward list at the rates of the furthest level passed.
 * Either button, once paid for, counts the use and calls Grant, which pays that list and refreshes
 * the view.
 */
namespace Lanternfall.Game.Progression;

/// <summary>Hours of idle income at once, for energy or a video. It closes when the day's uses are gone.</summary>
public sealed partial class UIQuickIdle : UIBase
{
    public const string Key = "Quick_Idle";

    private readonly List<CurrencyCount> rewardList = [];
    private readonly List<CurrencyCountIcon> rewardIcons = [];
    private Label hourText = null!;
    private Node rewardContent = null!;
    private Node energyBtnGo = null!;
    private Label energyTimeCount = null!;
    private Label energyCostText = null!;
    private Node watchAdBtnGo = null!;
    private Label watchAdTimeCount = null!;

    private static IdleRewardCommonConfig Config => ConfigManager.Instance.IdleRewardCommonConfig;

    private static IdleRewardManager Idle => IdleRewardManager.Instance;

    protected override void OnFirstFrame() => RefreshView();

    private void RefreshView()
    {
        if (!Idle.HasQuickIdleLeft())
        {
            CloseUI();
            return;
        }
        hourText.Text = $"{Config.quickIdleRewardHour}小时收益";
        // These hours are not capped by rewardMaxHour, but a span below the minimum draw time
        // would still give an empty list.
        Idle.GetCurChapterLevelIdleReward(TimeSpan.FromHours(Config.quickIdleRewardHour), rewardList);
        CurrencyCountIcon.InitList(rewardList, rewardIcons, rewardContent);

        ShowUsesLeft(energyBtnGo, energyTimeCount, Idle.GetQuickIdleEnergyRemainderCount());
        ShowUsesLeft(watchAdBtnGo, watchAdTimeCount, Idle.GetQuickWatchAdRemainderCount());
        energyCostText.Text = $"x{Config.energyQuickIdleRewardCost}";
    }

    private static void ShowUsesLeft(Node button, Label text, int left)
    {
        button.SetActive(left > 0);
        text.Text = $"今日剩余次数：{left}";
    }

    private void OnEnergyBtnClick()
    {
        // The uses are tested first, so TryPay is not reached and no energy is spent when none are
        // left.
        if (Idle.GetQuickIdleEnergyRemainderCount() == 0 || !EnergyManager.Instance.TryPay(Config.energyQuickIdleRewardCost))
            return;
        Idle.AddQuickIdleEnergyCount();
        Grant();
    }

    private void OnWatchAdBtnClick()
    {
        if (Idle.GetQuickWatchAdRemainderCount() == 0) return;
        AdsManager.Instance.ShowRewardVideo((success, _) =>
        {
            if (!success) return;
            // Counted before Grant, whose refresh reads the uses left and may close the panel.
            Idle.AddQuickWatchAdCount();
            Grant();
        });
    }

    private void Grant()
    {
        // Must come before RefreshView, which clears and refills this list.
        InventoryManager.Instance.DrawAndShowReward(rewardList);
        TaskManager.Instance.RecordTask(TaskCondition.BuyQuickIdleReward, 1);
        RefreshView();
    }
}
