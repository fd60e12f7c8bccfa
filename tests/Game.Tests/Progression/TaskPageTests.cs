/*
 * Plays through the task page, the new player page and the completion banner, with small task
 * tables in place of larger ones. Start takes the task rows, the activity boxes and, where the
 * time matters, the clock's starting point. Progress is recorded through Tasks, mostly before a
 * page opens, and the checks then tap what is on screen and read its texts. Tests of countdowns
 * move game time on until the text changes.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class TaskPageTests
{
    /// <summary>
    /// Ids 2 and 10 tell numeric order from text order, which would put 10 first. Task 2 brings 45
    /// activity, enough for the box at 40 but not for the one at 100. Task 23 belongs to the third
    /// day and its 10 activity just reaches the new player box.
    /// </summary>
    private const string Rows = """
        [{"id": "1", "desc": "杀敌{0}/{1}", "taskType": "DailyTask", "needRefreshNextDay": true,
         "condition": "EnemyCount", "count": 10,
          "rewardList": [{"rewardType": "Hero", "configId": "2"}]},
         {"id": "2", "desc": "登录{0}/{1}", "taskType": "DailyTask", "needRefreshNextDay": true,
          "condition": "LoginCount", "count": 1,
          "gainActive": 45, "rewardList": [{"rewardType": "Currency", "currencyType": "Coin", "count": 30}]},
         {"id": "10", "desc": "英雄{0}/{1}", "taskType": "DailyTask", "needRefreshNextDay": true,
          "condition": "OwnRoleCount", "count": 2},
         {"id": "21", "desc": "首日", "taskType": "NewUserTask", "newUserDay": 1, "condition": "OpenChest", "count": 1},
         {"id": "23", "desc": "三日", "taskType": "NewUserTask", "newUserDay": 3,
          "condition": "LoginCount", "count": 1, "gainActive": 10}]
        """;

    private const string Boxes = """
        [{"id": "1", "taskType": "DailyTask", "needRefreshNextDay": true, "activeCount": 40,
          "rewardList": [{"rewardType": "Currency", "currencyType": "GoldKey", "count": 7}]},
         {"id": "2", "taskType": "DailyTask", "needRefreshNextDay": true, "activeCount": 100},
         {"id": "3", "taskType": "NewUserTask", "activeCount": 10,
          "rewardList": [{"rewardType": "Equip", "configId": "603", "equipQuality": "Purple"}]}]
        """;

    [Fact]
    public void Claiming_a_task_pays_it_moves_it_down_and_fills_a_box()
    {
        using var game = Start(Rows, Boxes);
        Tasks.RecordTask(TaskCondition.LoginCount, 1);
        Tasks.RecordTask(TaskCondition.OwnRoleCount, new TaskConditionParam { count = 2 });
        var page = game.Open<UITask2>(UITask2.Key);
        var rows = page.Node.GetAllInChildren<TaskItem>();
        var box = page.Node.GetInChildren<TaskTotalActiveBox>()!;
        // Completed tasks come first and the unfinished one last; within the completed ones 2
        // stands before 10.
        Assert.Equal(["2", "10", "1"], rows.Select(row => row.taskData!.id));
        Assert.True(game.Sees("英雄2/2"));

        // The box is not reached yet, so the tap only previews its 7 keys. The preview is still
        // there after 2.5 seconds and gone after 3.5.
        game.Tap(box);
        game.Run(seconds: 2.5f);
        Assert.Contains("7", game.Texts);
        game.Run(seconds: 1);
        Assert.DoesNotContain("7", game.Texts);

        // Claims the top row, task 2; the pop-up must be confirmed before the page can be used
        // again.
        game.Tap("领取");
        game.Tap("确定");
        Assert.Equal(["10", "1", "2"], rows.Select(row => row.taskData!.id));
        // Row 10 lists no reward and still has one icon. Row 2 has another for its coins, while
        // the hero of row 1 adds none of this type.
        Assert.Equal([1, 1, 2], rows.Select(row => row.Node.GetAllInChildren<CurrencyCountIcon>().Count));
        Assert.True(game.Sees("45%"));

        game.Tap(box);
        game.Tap("确定");
        // The third tap finds the box already received, so the keys stay at 7 instead of 14.
        game.Tap(box);
        Assert.Equal((30, 7, TaskTotalActiveBox.ActiveBoxState.Received), (Held(Coin), Held(GoldKey), box.BoxState));
    }

    /// <summary>
    /// Midnight is 4.4 seconds away when the page opens. Both the progress and the countdown must
    /// change without the page being opened again.
    /// </summary>
    [Fact]
    public void An_open_page_starts_the_new_day_at_midnight()
    {
        using var game = Start(Rows, Boxes, "2026-03-11 23:59:55.6");
        Tasks.RecordTask(TaskCondition.EnemyCount, 4);
        game.Open<UITask2>(UITask2.Key);
        Assert.True(game.Sees("杀敌4/10"));

        game.RunUntil(() => game.Sees("杀敌0/10"), seconds: 6);
        game.RunUntil(() => game.Sees("23小时59分"), seconds: 2);
    }

    [Fact]
    public void Between_two_seconds_the_daily_countdown_reads_the_time_left_cut_and_ends_at_midnight()
    {
        using var game = Start(Rows, Boxes, "2026-03-11 23:59:57.4");
        Tasks.RecordTask(TaskCondition.EnemyCount, 4);
        game.Open<UITask2>(UITask2.Key);
        // 2.6 seconds are left, which reads as 2 because the fraction is cut, not rounded.
        Assert.True(game.Sees("2秒") && !game.Sees("3秒"));

        game.RunUntilDue(() => game.Sees("杀敌0/10"), Local("2026-03-12 00:00"));
    }

    /// <summary>
    /// The nearer of next Monday and New Year's Day ends the week. From Wednesday 2027-12-29 11:30
    /// it is 2 days 12 hours 30 minutes to the new year, but over 4 days to Monday. Only the two
    /// largest units are shown, so the 30 minutes disappear.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 09:30", "6天14小时")]
    [InlineData("2026-03-15 11:29:30", "12小时30分")]
    [InlineData("2027-12-29 11:30", "2天12小时")]
    public void The_weekly_tab_counts_down_to_Monday_or_the_new_year(string now, string left)
    {
        using var game = Start(Rows, Boxes, now);
        var page = game.Open<UITask2>(UITask2.Key);
        game.Tap("每周任务");

        Assert.True(game.Sees(left));
        // No box in the table is weekly, and the page must cope with that: 0% and no box.
        Assert.Contains("0%", game.Texts);
        Assert.Null(page.Node.GetInChildren<TaskTotalActiveBox>());
    }

    [Fact]
    public void A_new_player_earns_the_final_reward_even_from_a_locked_day()
    {
        using var game = Start(Rows, Boxes);
        Tasks.RecordTask(TaskCondition.LoginCount, 1);
        game.Pass(minutes: 24 * 60);
        var page = game.Open<UIRecruit>(UIRecruit.Key);
        var prize = page.Node.GetInChildren<EquipIcon>()!;
        // One day has passed, so days 1 and 2 are open and the other three tabs are locked.
        Assert.Equal([false, false, true, true, true], page.Node.GetAllInChildren<TaskRecruitDayTab>().Select(tab => tab.isLock));
        Assert.True(game.Sees("首日") && !game.Sees("三日"));

        // The prize needs 10 activity and there is none yet, so the tap only brings up the
        // refusal.
        game.Tap(prize);
        game.RunUntil(() => game.Sees("还未达到领取条件"));
        // The locked tab can still be opened, and its login task was completed on the first day.
        // Claiming it gives the 10 activity that the prize needs.
        game.Tap("第三天");
        game.Tap("领取");
        var pictures = prize.Node.GetAllInChildren<Image>().Count;
        game.Tap(prize);
        game.Tap("确定");
        Assert.True(prize.Node.GetAllInChildren<Image>().Count > pictures, "The claimed mark shows.");

        game.Tap(prize);
        game.RunUntil(() => game.Sees("已领取"));
        Assert.Equal(EquipQuality.Purple, Assert.Single(EquipManager.Instance.EquipDatasInInventory).quality);
    }

    [Fact]
    public void The_banner_drops_the_achievement_first_and_leaves_by_itself()
    {
        using var game = Start();
        Tasks.HasActComplete = Tasks.HasTaskComplete = true;
        UIDingMessage.OpenIfDue();
        var banner = game.Panel<UIDingMessage>();
        // Opening the banner uses up both flags, so the same completions are not announced again.
        Assert.False(Tasks.HasActComplete || Tasks.HasTaskComplete);

        game.Run(seconds: 0.5f);
        Assert.True(game.Sees("叮！新成就") && !game.Sees("叮！任务完成"));
        game.Run(seconds: 4);
        Assert.True(game.Sees("叮！任务完成"));

        // Each strip fades in, drops and rests (0.9 s); after 4.5 s each fades out and rises (0.41 s).
        game.Run(seconds: 2.5f);
        // Two strips take 2 x 0.9 + 4.5 + 2 x 0.41 = 7.12 seconds. By now 7.0 have run, and the
        // last wait allows up to 7.2.
        Assert.False(banner.IsDestroyed);
        game.RunUntil(() => banner.IsDestroyed, seconds: 0.2f);
    }
}
