/*
 * Shows the idle income that has built up and lets the player claim it after a minimum wait. The
 * first frame draws everything, then a one-second timer recounts the rewards into one shared list,
 * which the claim pays out. RefreshClock swaps the claim and countdown buttons, and runs again
 * when the wait ends or a claim is made. The quick button follows the manager's events, so it is
 * restyled when a quick use is counted elsewhere.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The idle income: how long it has run, its rate and what has built up.</summary>
public sealed partial class UIIdleReward2 : UIBase
{
    public const string Key = "Placement_Income";

    private readonly List<CurrencyCount> totalRewardCurrencyList = [];
    private readonly List<CurrencyCountIcon> rewardIcons = [];
    private CountDownTimeItem2 countDownTimeItem = null!;
    private Label limitText = null!;
    private Node perHourRewardContent = null!;
    private Node rewardContent = null!;
    private Node noRewardGo = null!;
    private FaceButton quickBtn = null!;
    private Node canDrawBtnGo = null!;
    private Node countDownBtnGo = null!;
    private CountDownTimeItem btnCountDownTimeText = null!;

    private static IdleRewardCommonConfig Config => ConfigManager.Instance.IdleRewardCommonConfig;

    private static IdleRewardManager Idle => IdleRewardManager.Instance;

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnQuickIdleEnergyCountAdd, RefreshQuickBtn);
        Events.On(LobbyEvent.OnQuickIdleWatchAdCountAdd, RefreshQuickBtn);
    }

    protected override void OnFirstFrame()
    {
        limitText.Text = $"最多累计{Config.rewardMaxHour}小时，通关越远收益越高";
        RefreshClock();
        RefreshQuickBtn();
        ShowPerHourRewards();
        Every(1, 1, RefreshRewards);
    }

    private void RefreshClock()
    {
        // The cap is passed in seconds: 8 hours become 28800.
        countDownTimeItem.Init(Idle.GetExactIdleTime(), Config.rewardMaxHour * 3600);
        // One reading decides both buttons, so exactly one is active. A wait of exactly zero shows
        // the claim.
        var wait = Idle.GetTimeUntilDraw();
        canDrawBtnGo.SetActive(wait <= TimeSpan.Zero);
        countDownBtnGo.SetActive(wait > TimeSpan.Zero);
        // At the end of the wait the claim takes the waiting button's place, without reopening the panel.
        if (wait > TimeSpan.Zero) btnCountDownTimeText.Init(wait, RefreshClock);
        RefreshRewards();
    }

    private void RefreshQuickBtn() => quickBtn.SetStyle(Idle.HasQuickIdleLeft() ? ButtonStyle.Blue : ButtonStyle.Disabled);

    private void ShowPerHourRewards()
    {
        var levels = ChapterLevelManager.Instance;
        var row = ConfigManager.Instance.GetIdleRewardConfig(levels.FinalPassChapter, levels.FinalPassLevel);
        // A level without a config row gives an empty grid. Only the basic rates are listed here,
        // while the built-up total also counts extraPerHourReward.
        CommonUtils.InitDataListItem(row?.perHourReward ?? [], Template.Of(IdlePerHourRewardItem.Create), perHourRewardContent,
            (rate, item, _) => item.Init(rate));
    }

    private void RefreshRewards()
    {
        // Below the minimum draw time the list comes back empty, which turns the hint on.
        Idle.GetCurChapterLevelIdleReward(Idle.GetIdleTime(), totalRewardCurrencyList);
        CurrencyCountIcon.InitList(totalRewardCurrencyList, rewardIcons, rewardContent, IconSize);
        noRewardGo.SetActive(totalRewardCurrencyList.Count == 0);
    }

    /// <summary>Pays what the panel shows, as the last second's refresh found it.</summary>
    private void OnDrawBtnClick()
    {
        if (!Idle.CanDrawReward()) return;
        Idle.DrawReward();
        // DrawReward restarts the period but leaves this list alone, so it still holds the old
        // amounts until RefreshClock recounts it.
        InventoryManager.Instance.DrawAndShowReward(totalRewardCurrencyList);
        TaskManager.Instance.RecordTask(TaskCondition.DrawIdleReward, 1);
        RefreshClock();
    }

    private static void OnCountDownBtnClick() =>
        UIManager.Instance.OpenMsgBox($"最小领取时间为{Config.canDrawMinMinute}分钟");

    private static void OnQuickBtnClick()
    {
        if (Idle.HasQuickIdleLeft()) UIManager.Instance.OpenUI(UIQuickIdle.Key);
        else UIManager.Instance.OpenMsgBox("今日快速放置奖励次数已用完");
    }
}
