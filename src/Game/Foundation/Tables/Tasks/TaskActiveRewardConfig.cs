namespace Lanternfall.Game.Tables;

/// <summary>The boxes that activity points open.</summary>
public sealed class TaskActiveRewardConfig() : ListTable<string, TaskActiveRewardConfigElement>(row => row.id);

/// <summary>A row of <see cref="TaskActiveRewardConfig"/>.</summary>
public sealed class TaskActiveRewardConfigElement
{
    /// <summary>Key; a page lists its boxes in this order.</summary>
    [DecimalId] public string id = "";

    /// <summary>The list whose points fill it.</summary>
    public TaskType taskType;

    /// <summary>Points needed.</summary>
    [Positive] public int activeCount;

    /// <summary>Closes again each day.</summary>
    public bool needRefreshNextDay;

    /// <summary>Closes again each week.</summary>
    public bool needRefreshNextWeek;

    /// <summary>The reward.</summary>
    [Required] public List<TaskRewardItemConfig> rewardList = [];
}
