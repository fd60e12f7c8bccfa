/*
 * Prepares scenes of rewards, tasks, energy and idle income for a player on the second day. Each
 * shot loads a game, lets PlayTwoDays move the clock and record progress, and only then builds the
 * panel's data, opens the panel and runs any follow-up action. Both Panel overloads lead to this
 * one path, and differ only in whether the key gets a suffix.
 */
namespace Lanternfall.DevTool.Shots;

public sealed class ProgressionShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Panel(UIGetProp.Key, () =>
            Rewards(new(CurrencyType.Coin, 12400), new(CurrencyType.Diamond, 60), new(CurrencyType.RandomRoleFragment, 1))),
        Panel(UIGetProp.Key, "-many", ManyRewards),
        Panel(UIPropDetail.Key, () => CurrencyType.Diamond),
        Panel(UITask2.Key),
        Panel(UITask2.Key, "-weekly", then: game =>
        {
            game.Tap("每周任务");
            // The index from the end picks the last activity box, after the tap on the weekly tab
            // has changed the page.
            game.Tap(game.Panel<UITask2>().Node.GetAllInChildren<TaskTotalActiveBox>()[^1]);
        }),
        Panel(UIRecruit.Key),
        Panel(UIDingMessage.Key, () => TaskManager.Instance.HasActComplete = TaskManager.Instance.HasTaskComplete = true),
        Panel(UIBuyEnergy.Key, then: _ =>
        {
            InventoryManager.Instance.AddCurrencyCount(CurrencyType.Coin, 122_450);
            UITop.Create().Node.SetParent(UIManager.Instance.Node);
        }),
        Panel(UIIdleReward2.Key),
        Panel(UIIdleReward2.Key, "-waiting", () =>
        {
            // Draws the reward just before the panel opens, so no time has passed since the last
            // draw. The factory is used only for this effect and hands the panel null.
            IdleRewardManager.Instance.DrawReward();
            return null;
        }),
        Panel(UIQuickIdle.Key),
        Panel(UIIdleReward.Key),
    ];

    private static Shot Panel(string key, Func<object?>? data = null, Action<TestGame>? then = null) =>
        Panel(key, "", data, then);

    private static Shot Panel(string key, string state, Func<object?>? data = null, Action<TestGame>? then = null) =>
        new(key + state, setup =>
        {
            var game = TestGame.Loaded(setup);
            PlayTwoDays(game);
            // The factory may read or change managers, as it runs after PlayTwoDays and before the
            // panel is built. Some exist for their effect: the one for UIDingMessage sets two
            // flags, and the assigned true is passed on as data.
            game.Open<UIBase>(key, data?.Invoke());
            then?.Invoke(game);
            game.Run(1.5f);
            return game;
        });

    /// <summary>
    /// The steps depend on the clock, so keep their order. The jumps add up to 22 hours plus 400
    /// and 107 minutes, or 30 hours and 27 minutes; 507 minutes lie after the draw, 107 of them
    /// after the idle time is recorded.
    /// </summary>
    private static void PlayTwoDays(TestGame game)
    {
        var tasks = TaskManager.Instance;
        tasks.RecordTask(TaskCondition.LoginCount, 1);
        game.Clock.Jump(TimeSpan.FromHours(22));
        IdleRewardManager.Instance.DrawReward();
        game.Clock.Jump(TimeSpan.FromMinutes(400));
        CommonDataManager.Instance.RecordIdleRewardTime();
        game.Clock.Jump(TimeSpan.FromMinutes(107));

        ChapterLevelManager.Instance.UnlockChapterLevel(3, 3);
        ChapterLevelManager.Instance.PassConditionStar(3, 3, ChapterLevelStarCondition.PassLevel);
        ChapterLevelManager.Instance.UnlockNextChapterLevel(3, 3);
        EnergyManager.Instance.TryPay(15);
        foreach (var condition in new[] { TaskCondition.LoginCount, TaskCondition.KillBossCount, TaskCondition.OpenChest,
            TaskCondition.UpgradeHeroCount })
            tasks.RecordTask(condition, 3);
        // The filter is checked as the loop goes on, so each task is tested just before it is
        // received. ReceiveTask may change a task's state here, but must not add or remove entries
        // in the list being walked.
        foreach (var task in tasks.TaskDataList.Where(task => task.state == TaskState.Complete)) tasks.ReceiveTask(task.id);
        tasks.DrawActiveReward("101");
        // Recorded after the loop, so tasks completed by these last entries are left unclaimed for
        // the task page to show.
        tasks.RecordTask(TaskCondition.DrawIdleReward, 1);
        tasks.RecordTask(TaskCondition.EnemyCount, 640);
        tasks.RecordTask(TaskCondition.PlayerExpLv, new TaskConditionParam { lv = 3 });
    }

    private static UIGetProp_UIData Rewards(params CurrencyCount[] amounts) =>
        new() { inventoryRewardDataList = InventoryManager.Instance.ProcessCurrencyCountToRewardList(amounts) };

    private static UIGetProp_UIData ManyRewards()
    {
        var data = Rewards(new(CurrencyType.RandomBluePrint, 20), new(CurrencyType.RandomRoleFragment, 4),
            new(CurrencyType.RandomEquip, 9));
        // Puts a hero and two pieces of equipment ahead of the converted rewards, so the fixed
        // entries lead whatever the random currencies turn into.
        data.inventoryRewardDataList!.InsertRange(0,
            [InventoryRewardData.OfHero("3"), InventoryRewardData.OfEquip("603", EquipQuality.Red),
                InventoryRewardData.OfEquip("102", EquipQuality.Blue)]);
        return data;
    }
}
