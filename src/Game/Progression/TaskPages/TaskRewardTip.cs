namespace Lanternfall.Game.Progression;

/// <summary>The bubble that shows what an activity box holds.</summary>
public sealed class TaskRewardTip : Behaviour
{
    private TaskRewardStrip rewardContent = null!;

    /// <summary>Its pivot is the middle of its foot.</summary>
    public static TaskRewardTip Create() => Template.Build<TaskRewardTip>(tip =>
        Kit.Row(0, tip.rewardContent = TaskRewardStrip.Create(80)).Padded(new Insets(16, 16, 16, 24)).On(Skin.Card)
            .Pivoted(0.5f, 0).Floating());

    public void InitActiveId(string activeId) =>
        InitReward(ConfigManager.Instance.TaskActiveRewardConfig.Get(activeId)?.rewardList ?? []);

    public void InitReward(IReadOnlyList<TaskRewardItemConfig> rewardList)
    {
        if (!rewardList.All(TaskRewardStrip.CanShow)) Log.Error("其他奖励类型");
        rewardContent.Show(rewardList);
    }
}
