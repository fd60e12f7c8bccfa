/*
 * Keeps the player's tasks and activity boxes in step with the config tables, and resets those
 * that repeat. Loading the record first merges the tables into it through LoadTasks and LoadBoxes,
 * then runs the refresh, which needs the map of boxes they leave behind. The maps and lookups hold
 * the same objects as the record's lists, so a change made through either reaches the saved data.
 * The queries by type work only after OnRecordLoaded has built their lookup.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The player's tasks and activity boxes, and the calendar on which they start over.</summary>
public sealed partial class TaskManager() : RecordOwner<TaskManager, TaskDataStore>("TaskData", SaveMoment.EndOfFrame)
{
    private static readonly TimeSpan NewUserWindow = TimeSpan.FromDays(7);
    private static readonly Comparer<string> IdOrder = Comparer<string>.Create(CommonUtils.SortId);

    private Dictionary<string, TaskData> taskMap = [];
    private Dictionary<string, TaskActiveData> activeMap = [];
    private ILookup<TaskType, TaskData> tasksByType = null!;
    private ILookup<TaskCondition, TaskData> tasksByCondition = null!;

    /// <summary>An achievement waits to be announced by the banner.</summary>
    public bool HasTaskComplete { get; set; }

    /// <summary>Any other task waits to be announced.</summary>
    public bool HasActComplete { get; set; }

    public IReadOnlyList<TaskData> TaskDataList => Record.taskDataList;

    public TaskData? GetTaskData(string id) => taskMap.GetValueOrDefault(id);

    /// <summary>In the order of their ids.</summary>
    public List<TaskData> GetTaskDataListByType(TaskType type) => [.. tasksByType[type]];

    public TaskActiveData? GetTaskActiveData(string activeId) => activeMap.GetValueOrDefault(activeId);

    /// <summary>
    /// Only tasks whose reward was received count, and a negative gainActive adds 0 rather than
    /// lowering the sum.
    /// </summary>
    public int GetGainActiveByTaskType(TaskType type) =>
        tasksByType[type].Where(task => task.state == TaskState.Received).Sum(task => Math.Max(0, task.Config.gainActive));

    /// <summary>Day 1 is the calendar day on which the player started.</summary>
    public int GetNewUserTaskUnlockDay() => Math.Max(0, (TimeUtils.Now.Date - Record.FirstCreateTime.Date).Days) + 1;

    /// <summary>
    /// Runs from the exact moment of the start, not by calendar days: for a start on Monday at
    /// 18:00 it reaches zero the next Monday at 18:00, while GetNewUserTaskUnlockDay already says 8
    /// from that Monday's midnight.
    /// </summary>
    public TimeSpan GetNewUserTaskRemainderTime()
    {
        var left = NewUserWindow - (TimeUtils.Now - Record.FirstCreateTime);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public void CheckDailyOrWeekTaskRefresh()
    {
        if (TimeUtils.IsToday(Record.lastRefreshDailyTaskTime)) return;
        // Must be worked out before the next line stamps the record, or it would compare now with
        // now and find no new week.
        var isNewWeek = !TimeUtils.IsSameWeek(Record.LastRefreshDailyTaskTime, TimeUtils.Now);
        Record.LastRefreshDailyTaskTime = TimeUtils.Now;

        foreach (var task in Record.taskDataList)
        {
            if (!IsDue(task.Config.needRefreshNextDay, task.Config.needRefreshNextWeek)) continue;
            task.count = 0;
            task.Uncomplete();
        }
        foreach (var box in ConfigManager.Instance.TaskActiveRewardConfig.dataList)
        {
            if (IsDue(box.needRefreshNextDay, box.needRefreshNextWeek)) activeMap[box.id].hasDraw = false;
        }
        SaveRecord();

        // A daily row is due at each refresh, a weekly one only when the week has changed; &&
        // binds before ||.
        bool IsDue(bool daily, bool weekly) => daily || weekly && isNewWeek;
    }

    protected override void OnRecordLoaded()
    {
        if (Record.firstCreateTime == 0) Record.firstCreateTime = TimeUtils.GetNowTimestamp();
        LoadTasks(ConfigManager.Instance.TaskConfigData);
        LoadBoxes(ConfigManager.Instance.TaskActiveRewardConfig);
        CheckDailyOrWeekTaskRefresh();
    }

    private void LoadTasks(TaskConfig table)
    {
        Record.taskDataList.RemoveAll(task => table.Get(task.id) == null);
        taskMap = Record.taskDataList.MapBy(task => task.id);
        // The assignment inside Add puts the one new object in both the map and the list.
        foreach (var row in table.dataList.Where(row => !taskMap.ContainsKey(row.id)))
            Record.taskDataList.Add(taskMap[row.id] = new() { id = row.id });

        tasksByCondition = table.dataList.ToLookup(row => row.condition, row => taskMap[row.id]);
        tasksByType = taskMap.Values.OrderBy(task => task.id, IdOrder).ToLookup(task => task.Config.taskType);
    }

    private void LoadBoxes(TaskActiveRewardConfig table)
    {
        activeMap = Record.taskActiveDataList.MapBy(box => box.activeId);
        // Stored boxes keep their state, and only missing ones are created. A box whose row is
        // gone stays in the record, unlike a task.
        foreach (var row in table.dataList) activeMap.TryAdd(row.id, new() { activeId = row.id });
        Record.taskActiveDataList = [.. activeMap.Values.OrderBy(box => box.activeId, IdOrder)];
    }
}
