/*
 * Holds the task progress as plain records: one list for tasks, one for activity boxes, and two
 * time stamps.
 */
namespace Lanternfall.Game.Progression;

public sealed class TaskDataStore
{
    public List<TaskData> taskDataList = [];
    public List<TaskActiveData> taskActiveDataList = [];
    public long lastRefreshDailyTaskTime;

    /// <summary>The start of the new-user window.</summary>
    public long firstCreateTime;

    /// <summary>
    /// A local-time view of the number above. It stores nothing itself, so setting either one
    /// changes both.
    /// </summary>
    public DateTime LastRefreshDailyTaskTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastRefreshDailyTaskTime);
        set => lastRefreshDailyTaskTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public DateTime FirstCreateTime => TimeUtils.TimeStampToLocalDateTime(firstCreateTime);
}

/// <summary>Whether one activity box has been claimed.</summary>
public sealed class TaskActiveData
{
    public string activeId = "";
    public bool hasDraw;
}
