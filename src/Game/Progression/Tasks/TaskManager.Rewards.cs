namespace Lanternfall.Game.Progression;

public sealed partial class TaskManager
{
    /// <summary>Marks a task as claimed. The caller grants its rewards.</summary>
    public void ReceiveTask(string taskId)
    {
        if (GetTaskData(taskId) is not { } task) return;
        task.Receive();
        SaveRecord();
        if (task.Config.taskType == TaskType.DailyTask) RecordTask(TaskCondition.DailyTaskActiveCount, task.Config.gainActive);
        LobbyEvent.OnReceiveTask.Invoke(taskId);
    }

    public void DrawTaskRewardAndReceive(string taskId)
    {
        DrawTaskReward(GetTaskRewardItemConfigList(taskId));
        ReceiveTask(taskId);
    }

    /// <summary>Marks an activity box as claimed. The caller grants its rewards.</summary>
    public void DrawActiveReward(string activeId)
    {
        if (GetTaskActiveData(activeId) is not { } box) return;
        box.hasDraw = true;
        SaveRecord();
        LobbyEvent.OnDrawTaskActiveReward.Invoke(activeId);
    }

    public List<TaskRewardItemConfig> GetTaskRewardItemConfigList(string taskId) =>
        ProcessTaskRewardConfigList(GetTaskData(taskId)?.Config.rewardList ?? []);

    /// <summary>Values the hour rewards and rolls the random kinds. The rows that need neither come first.</summary>
    public List<TaskRewardItemConfig> ProcessTaskRewardConfigList(IEnumerable<TaskRewardItemConfig> list)
    {
        List<TaskRewardItemConfig> result = [];
        List<CurrencyCount> pool = [];
        foreach (var row in list)
        {
            if (row.rewardType == RewardItemType.Currency) pool.Add(new(row.currencyType, row.count));
            else if (row.rewardType == RewardItemType.HourReward)
                pool.AddRange(IdleRewardManager.Instance.GetHourReward(row.currencyType, row.hour));
            else result.Add(row);
        }
        result.AddRange(InventoryManager.Instance.ProcessCurrencyCountToRewardList(pool).Select(TaskRewards.ToTaskReward));
        return result;
    }

    /// <summary>Grants a list that <see cref="ProcessTaskRewardConfigList"/> has made concrete.</summary>
    public void DrawTaskReward(IEnumerable<TaskRewardItemConfig> list)
    {
        foreach (var row in list)
        {
            if (row.rewardType == RewardItemType.Talent) TalentManager.Instance.UnlockTalent(row.configId);
            else if (row.ToInventoryReward() is { } reward) InventoryManager.Instance.DrawInventoryReward(reward);
        }
    }

    /// <summary>The same, and shows the list in the reward pop-up.</summary>
    public void DrawAndShowTaskReward(List<TaskRewardItemConfig> list)
    {
        DrawTaskReward(list);
        UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { taskRewardList = list });
    }
}
