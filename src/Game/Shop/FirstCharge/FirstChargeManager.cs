namespace Lanternfall.Game.Shop;

/// <summary>Records which of the rewards for money paid have been claimed.</summary>
public sealed class FirstChargeManager()
    : RecordOwner<FirstChargeManager, FirstChargeStoreData>("FirstCharge", SaveMoment.NextFrame)
{
    public bool HasDrawDayReward(string id, int day) =>
        Record.GetFirstChargeGainRewardData(id)?.drawDayRewardList.Contains(day) ?? false;

    public void DrawDayReward(string id, int day)
    {
        Record.AddFirstChargeGainRewardData(id, day);
        SaveRecord();
        LobbyEvent.OnDrawFirstChargeDayReward.Invoke(id, day);
    }

    /// <summary>Today's number, the day of the first login being 1.</summary>
    public int GetPassDay() =>
        Math.Max((TimeUtils.Now.Date - PlayerManager.Instance.PlayerStoreData.FirstLoginTime.Date).Days + 1, 0);

    public bool IsAllDraw() =>
        ConfigManager.Instance.FirstChargeRewardConfig.dataList.All(tier =>
            tier.rewardList.All(reward => HasDrawDayReward(tier.id, reward.day)));
}
