namespace Lanternfall.Game.Progression;

public enum TaskState
{
    UnComplete = 0,

    /// <summary>The goal is met and the reward waits.</summary>
    Complete = 1,

    Received = 2,
}

/// <summary>The player's progress on one task.</summary>
public sealed class TaskData
{
    public string id = "";
    public TaskState state;
    public int count;
    public int receiveCount;

    public CustomEvent OnUpdateState { get; } = new();

    /// <summary>Always there: a record whose row has gone is dropped at load.</summary>
    public TaskConfigElement Config => field ??= ConfigManager.Instance.TaskConfigData.Get(id)!;

    public void AddCount(int c)
    {
        count += c;
        OnUpdateState.Invoke();
    }

    public void Complete() => ChangeState(TaskState.Complete);

    public void Receive()
    {
        receiveCount++;
        ChangeState(TaskState.Received);
        if (Config.canRepeat) (state, count) = (TaskState.UnComplete, 0);
    }

    public void Uncomplete()
    {
        if (state == TaskState.UnComplete) return;
        count = 0;
        ChangeState(TaskState.UnComplete);
    }

    public bool NeedShowFirstSpecialReward() =>
        Config.hasFirstSpecialReward && receiveCount == (state == TaskState.Received ? 1 : 0);

    private void ChangeState(TaskState next)
    {
        state = next;
        OnUpdateState.Invoke();
    }
}
