namespace Lanternfall.Game.Progression;

public sealed partial class TaskManager
{
    public void RecordTask(TaskCondition condition, int addCount) => Count(condition, addCount, _ => true);

    /// <summary>Counts an entry into, or a pass of, the level that <paramref name="param"/> names.</summary>
    public void RecordTask(TaskCondition condition, int addCount, TaskConditionParam param) =>
        Count(condition, addCount, goal => TaskGoals.CoversLevel(goal, param));

    public void RecordTask(TaskCondition condition, CurrencyType currencyType, int count) =>
        Count(condition, count, goal => goal.currencyCount.type == currencyType);

    /// <summary>Tests a single deed against the goals. Only this form raises the banner's flags.</summary>
    public void RecordTask(TaskCondition condition, TaskConditionParam param)
    {
        foreach (var task in Unfinished(condition))
        {
            if (!TryComplete(task, param)) continue;
            if (task.Config.taskType == TaskType.Achievement) HasTaskComplete = true;
            else HasActComplete = true;
        }
    }

    private void Count(TaskCondition condition, int addCount, Func<TaskConfigElement, bool> counts)
    {
        foreach (var task in Unfinished(condition).Where(task => counts(task.Config)))
        {
            task.AddCount(addCount);
            if (addCount != 0) SaveRecord();
            TryComplete(task, default);
        }
    }

    // The state is read as the walk goes, because an automatic claim may record again and finish later tasks of the list.
    private IEnumerable<TaskData> Unfinished(TaskCondition condition)
    {
        // A game left running past midnight must count towards the new day.
        CheckDailyOrWeekTaskRefresh();
        return tasksByCondition[condition].Where(task => task.state == TaskState.UnComplete);
    }

    private bool TryComplete(TaskData task, TaskConditionParam param)
    {
        if (!TaskGoals.IsMet(task, param)) return false;
        task.Complete();
        SaveRecord();
        if (task.Config.receiveOnComplete) DrawTaskRewardAndReceive(task.id);
        return true;
    }
}
