namespace Lanternfall.Game.Progression;

/// <summary>The daily and the weekly tasks.</summary>
public sealed partial class UITask2 : TaskPage
{
    public const string Key = "OneDay_Panel";

    private CountDownTimeItem timeRefreshText = null!;
    private TaskTab curTab = TaskTab.Daily;

    public enum TaskTab
    {
        Daily = 1,
        Weekly = 2,
    }

    protected override TaskType curTaskType => curTab == TaskTab.Daily ? TaskType.DailyTask : TaskType.WeekTask;

    /// <summary>Selects a tab without refreshing the page.</summary>
    public void ChangeTab(TaskTab tab) => curTab = tab;

    public void OnTabBtnClick(TaskTab tab)
    {
        ChangeTab(tab);
        RefreshView();
    }

    protected override void OnFirstFrame() => OnTabBtnClick(TaskTab.Daily);

    private void RefreshView()
    {
        Tasks.CheckDailyOrWeekTaskRefresh();
        HideTip();
        var now = TimeUtils.Now;
        var reset = curTab == TaskTab.Daily ? now.Date.AddDays(1) : TimeUtils.GetNextWeekTime(now);
        // The exact time: the text drops the fraction, and the call-back still comes at midnight, not before.
        timeRefreshText.Init(reset - now, RefreshView);
        RefreshProgress();
    }
}
