namespace Lanternfall.Game.Progression;

/// <summary>One task of a list, with its progress, its rewards and its claim button.</summary>
public sealed partial class TaskItem : Behaviour
{
    private TaskRewardStrip rewardContent = null!;
    private Label taskDescText = null!;
    private ProgressBar progressSlider = null!;
    private Node uncompleteGo = null!;
    private Node completeGo = null!;
    private Node receivedGo = null!;

    /// <summary>The most icons shown, the activity points included; 0 for all.</summary>
    public int maxRewardCount { get; set; }

    /// <summary>Forgotten when the row is hidden.</summary>
    public TaskData? taskData { get; private set; }

    public void InitTask(TaskData data)
    {
        taskData = data;
        Events.Clear();
        Events.On(data.OnUpdateState, () => Refresh(data));
        Refresh(data);
    }

    public void OnReceiveBtnClick()
    {
        if (taskData is not { state: TaskState.Complete, id: var id }) return;
        var tasks = TaskManager.Instance;
        var rewards = tasks.GetTaskRewardItemConfigList(id);
        tasks.ReceiveTask(id);
        if (rewards.Count > 0) tasks.DrawAndShowTaskReward(rewards);
    }

    protected override void OnDeactivated() => taskData = null;

    private void Refresh(TaskData task)
    {
        uncompleteGo.SetActive(task.state == TaskState.UnComplete);
        completeGo.SetActive(task.state == TaskState.Complete);
        receivedGo.SetActive(task.state == TaskState.Received);

        var points = InventoryRewardData.OfCurrency(CurrencyType.TaskActive, task.Config.gainActive).ToTaskReward();
        rewardContent.Show(task.Config.rewardList.Prepend(points).Take(maxRewardCount > 0 ? maxRewardCount : int.MaxValue));

        // Some goals are met at one stroke and never count, so a finished task shows its target.
        var isDone = task.state != TaskState.UnComplete;
        var target = Math.Max(TaskGoals.TargetOf(task.Config), 0);
        var progress = isDone ? target : Math.Clamp(task.count, 0, target);
        taskDescText.Text = string.Format(task.Config.desc, progress, target);
        progressSlider.ShowPercent(isDone ? 1 : target > 0 ? (float)progress / target : 0);
    }
}
