/*
 * Answers yes-or-no questions by holding the managers' current state against the config tables.
 * Nothing is kept between calls, so each question scans afresh. The usual shape is a search for
 * one row whose threshold is reached and whose claim is not yet recorded. TaskReward also has the
 * task manager check for a daily or weekly refresh before it looks.
 */
namespace Lanternfall.Game.Progression;

/// <summary>Whether something lies ready to be claimed: what the lobby's red dots stand for.</summary>
public static class Waiting
{
    private static ConfigManager Tables => ConfigManager.Instance;

    public static bool TaskReward(TaskType type)
    {
        var tasks = TaskManager.Instance;
        // Comes before the reads below, so that points, tasks and boxes all belong to the current
        // day or week.
        tasks.CheckDailyOrWeekTaskRefresh();
        var points = tasks.GetGainActiveByTaskType(type);
        // One finished, unclaimed task or one reached, unclaimed box is enough. A box without a
        // record fails the pattern and so does not count as waiting.
        return tasks.GetTaskDataListByType(type).Exists(task => task.state == TaskState.Complete)
            || Tables.TaskActiveRewardConfig.dataList.Exists(box =>
                box.taskType == type && points >= box.activeCount && tasks.GetTaskActiveData(box.id) is { hasDraw: false });
    }

    /// <summary>A milestone from the first to the last id of <paramref name="round"/>.</summary>
    public static bool StarReward(IReadOnlyList<int> round, int stars) =>
        Tables.LevelStarRewardConfig.GetRange(round)
            .Any(row => stars >= row.starCount && !ChapterLevelManager.Instance.HasDrawStarReward(row.id));

    /// <summary>Until the day's first one is taken, while any is left.</summary>
    public static bool FreeGift(int subShopId) =>
        ShopManager.Instance.GetGiftSubShopIdConfig(subShopId)?.idList is { } ids
        && !ids.TrueForAll(ShopManager.Instance.IsGiftSoldOut)
        && !ids.Select(ShopManager.Instance.GetShopBuyItemData)
            .Any(gift => TimeUtils.IsToday(Math.Max(gift.lastBuyTime, gift.lastWatchAdTime)));

    public static bool MonthCardReward() =>
        MonthCardManager.Instance.MonthCardStoreData.monthCardDataList.Exists(card => card.GetCanDrawDayReward());

    public static bool FirstChargeReward()
    {
        var (claims, paid) = (FirstChargeManager.Instance, ShopManager.Instance.GetTotalPayMoney());
        // Both limits must hold. With a tier at 30, a total of 30 paid and a pass day of 2, the
        // rewards of days 1 and 2 wait until drawn, but day 3 does not.
        return Tables.FirstChargeRewardConfig.dataList.Exists(tier => paid >= tier.chargeCount
            && tier.rewardList.Exists(reward => reward.day <= claims.GetPassDay()
                && !claims.HasDrawDayReward(tier.id, reward.day)));
    }

    public static bool LevelPassReward()
    {
        var pass = LevelPassManager.Instance;
        // Only rows up to the player's level are asked about. An unclaimed normal reward counts
        // for everyone, an unclaimed special one only while the pass is active.
        return Tables.LevelPassRewardConfig.dataList
            .Where(row => row.expLv <= PlayerExpManager.Instance.PlayerLv)
            .Select(row => pass.GetLevelPassData(row.expLv).drawReward)
            .Any(claimed => !claimed[LevelPassLvData.Normal] || (pass.IsActiveLevelPass() && !claimed[LevelPassLvData.Special]));
    }
}
