/*
 * Drives the refresh that the task pages share: RefreshProgress redraws the bar and its boxes,
 * then the list, and also runs when a task claim is announced. Subclasses give curTaskType, which
 * selects points, boxes and tasks alike, and may narrow the list through Lists. A click on a box
 * ends either in a claim or in a tip that hides itself. BuildActivity and BuildPage must have
 * filled the node fields before the first refresh.
 */
namespace Lanternfall.Game.Progression;

/// <summary>What the task pages share: a bar of activity points with its boxes, and a list of tasks.</summary>
public abstract partial class TaskPage : UIBase
{
    private const float TipSeconds = 3;

    private readonly List<TaskItem> taskItemList = [];
    private ScrollView taskList = null!;
    private TaskTotalActiveBox[] taskActiveBoxList = [];
    private ProgressBar topProgressSlider = null!;
    private Label activePointsText = null!;
    private TaskRewardTip rewardTip = null!;
    private Routine? tipHiding;

    protected abstract TaskType curTaskType { get; }

    protected static TaskManager Tasks => TaskManager.Instance;

    protected int ActivePoints => Tasks.GetGainActiveByTaskType(curTaskType);

    protected List<TaskActiveRewardConfigElement> BoxRows =>
        ConfigManager.Instance.TaskActiveRewardConfig.dataList.FindAll(row => row.taskType == curTaskType);

    protected override void OnActivated() => Events.On(LobbyEvent.OnReceiveTask, RefreshProgress);

    /// <summary>Whether the list shows this task of the page's type.</summary>
    protected virtual bool Lists(TaskData task) => true;

    protected void RefreshProgress()
    {
        RefreshActiveBoxes();
        RefreshTaskList();
    }

    protected virtual void RefreshActiveBoxes()
    {
        var (points, rows) = (ActivePoints, BoxRows);
        CommonUtils.InitListItem(rows, taskActiveBoxList, (row, box, _) =>
        {
            box.InitActiveBox(row.id, points);
            box.onClickCb = OnBoxClick;
        });
        // The bar is full at the highest threshold: 60 points against 100 fill 0.6 of it. The
        // count is tested first because Max throws on an empty list.
        topProgressSlider.ShowPercent(rows.Count > 0 ? (float)points / rows.Max(row => row.activeCount) : 0);
        activePointsText.Text = $"{points}";
    }

    protected void RefreshTaskList()
    {
        // Claimable tasks come first, then unfinished, then received ones. The sort is stable, so
        // tasks in the same state keep the manager's order.
        var tasks = Tasks.GetTaskDataListByType(curTaskType).Where(Lists)
            .OrderBy(task => task.state switch { TaskState.Complete => 0, TaskState.UnComplete => 1, _ => 2 });
        CommonUtils.InitListItem([.. tasks], taskItemList, Template.Of(TaskItem.Create), taskList.Content,
            (task, item, _) => item.InitTask(task));
        taskList.ScrollToStart();
    }

    protected void HideTip()
    {
        // Without this, the timer of an earlier tip would go on running and close the next tip too
        // soon.
        tipHiding?.Stop();
        rewardTip.SetActive(false);
    }

    protected static void DrawBox(TaskActiveRewardConfigElement row)
    {
        // Marked first: granting may record a task, and so start a new day that must find the box closed again.
        Tasks.DrawActiveReward(row.id);
        // The random kinds are rolled once, and that one list is both granted and shown, so the
        // pop-up agrees with what was given.
        Tasks.DrawAndShowTaskReward(Tasks.ProcessTaskRewardConfigList(row.rewardList));
    }

    private void OnBoxClick(string activeId, TaskTotalActiveBox box)
    {
        if (ConfigManager.Instance.TaskActiveRewardConfig.Get(activeId) is not { } row) return;
        HideTip();
        // BoxState is as of the box's last refresh. A box that is unfinished or already received
        // falls through to the tip.
        if (box.BoxState == TaskTotalActiveBox.ActiveBoxState.Complete)
        {
            DrawBox(row);
            return;
        }
        rewardTip.SetActive(true);
        rewardTip.InitActiveId(activeId);
        // The width read below depends on the icons just put in, so the layout has to be rebuilt
        // first.
        Layout.RebuildNow(rewardTip);
        var (point, reach) = (box.Node.Position + TipOffset, rewardTip.Node.Width / 2 + Theme.Gap);
        // Keeps the tip on the canvas. Its pivot is in the middle, so a tip 200 wide may come no
        // nearer to either side than 100 plus the gap.
        rewardTip.Node.Position = point with { X = Math.Clamp(point.X, reach, DrawList.Canvas.Width - reach) };
        rewardTip.Node.PopIn();
        tipHiding = After(TipSeconds, HideTip);
    }
}
