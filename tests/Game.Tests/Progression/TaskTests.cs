/*
 * Checks the task rules without any page: which deeds count for which task, when tasks and boxes
 * start over, how claims pay, and what survives a restart or a crash. Each test starts a game with
 * just the rows it needs, moves the clock where dates matter, and records deeds through Tasks or
 * by adding currency to the inventory. Progress then gives the state and count of a task by its
 * id. The first currency call in a game also brings the 60 diamond grant, which currency tasks
 * count.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class TaskTests
{
    /// <summary>
    /// One task for each kind of reset: daily, weekly and none. The deed of 1000 completes the
    /// daily task exactly and leaves the other two unfinished, so they can go on counting.
    /// </summary>
    private const string CalendarTasks = """
        [{"id": "1", "taskType": "DailyTask", "needRefreshNextDay": true, "condition": "EnemyCount", "count": 1000},
         {"id": "2", "taskType": "WeekTask", "needRefreshNextWeek": true, "condition": "EnemyCount", "count": 5000},
         {"id": "3", "taskType": "NewUserTask", "newUserDay": 1, "condition": "EnemyCount", "count": 5000}]
        """;

    private const string CalendarBoxes = """
        [{"id": "1", "taskType": "DailyTask", "needRefreshNextDay": true, "activeCount": 1},
         {"id": "2", "taskType": "WeekTask", "needRefreshNextWeek": true, "activeCount": 1}]
        """;

    /// <summary>
    /// Each row holds a goal as a JSON fragment, a deed that must not meet it and one that must. A
    /// miss often beats the goal in another respect, such as a higher level with the wrong hero, so
    /// that no single field can decide. Hero "0" accepts hero 2, levels and times may exceed the
    /// goal, but passStar has to match: 3 does not meet 2. A goal without passStar takes a pass
    /// with 1 star, though not one in a map copy.
    /// </summary>
    public static TheoryData<string, TaskConditionParam, TaskConditionParam> Goals => new()
    {
        { """ "condition": "LifeTime", "heroId": "0", "time": 60 """, new() { heroId = "2", time = 59 },
            new() { heroId = "2", time = 60 } },
        { """ "condition": "HeroStar", "heroId": "1", "lv": 2 """, new() { heroId = "2", lv = 5 },
            new() { heroId = "1", lv = 3 } },
        { """ "condition": "SkillLv", "skillId": "101", "lv": 5 """, new() { skillId = "101", lv = 4 },
            new() { skillId = "101", lv = 5 } },
        { """ "condition": "KillBossMonster", "bossId": "301" """, new() { bossId = "302" }, new() { bossId = "301" } },
        { """ "condition": "OwnRoleCount", "count": 2 """, new() { count = 1 }, new() { count = 2 } },
        {
            """ "condition": "EquipStar", "lv": 2, "equipType": ["Belt"] """,
            new() { lv = 6, equipType = EquipType.Shoe }, new() { lv = 2, equipType = EquipType.Belt }
        },
        {
            """ "condition": "PassLevelId", "chapter": 1, "level": 2, "passStar": 2 """,
            new() { chapter = 1, level = 2, passStar = 3 }, new() { chapter = 1, level = 2, passStar = 2 }
        },
        {
            """ "condition": "PassLevelId", "chapter": 1, "level": 2 """,
            new() { chapter = 1, level = 2, isMapCopy = true }, new() { chapter = 1, level = 2, passStar = 1 }
        },
    };

    /// <summary>
    /// A daily reset follows a change of date in either direction: going back nine hours on the
    /// same date keeps everything, going back a day does not. The week turns on Monday and also at
    /// the new year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 08:00", "2026-03-09 23:58", false, false)]
    [InlineData("2026-03-09 23:58", "2026-03-10 00:01", true, false)]
    [InlineData("2026-03-15 23:58", "2026-03-16 00:01", true, true)] // A Monday.
    [InlineData("2026-12-31 23:58", "2027-01-01 00:01", true, true)] // A Friday.
    [InlineData("2026-03-11 10:00", "2026-03-11 01:00", false, false)]
    [InlineData("2026-03-11 10:00", "2026-03-10 10:00", true, false)]
    public void Tasks_and_boxes_start_over_with_the_calendar_whether_or_not_the_game_was_running(
        string from, string to, bool newDay, bool newWeek)
    {
        foreach (var restarts in new[] { false, true })
        {
            using var game = Start(CalendarTasks, CalendarBoxes, from);
            Tasks.RecordTask(TaskCondition.EnemyCount, 1000);
            Tasks.DrawActiveReward("1");
            Tasks.DrawActiveReward("2");
            game.Clock.JumpTo(Local(to));
            // The clock has moved by now, so the restarted game meets the new date while loading,
            // and the other pass meets it while running.
            if (restarts) game.Restart();
            Tasks.RecordTask(TaskCondition.EnemyCount, 7);

            // Without a new day the finished task ignores the 7 further kills and stays at 1000.
            Assert.Equal(newDay ? (TaskState.UnComplete, 7) : (TaskState.Complete, 1000), (Progress(1).state, Progress(1).count));
            // The unfinished tasks add them: 1000 + 7 = 1007, or 7 alone after a weekly reset. The
            // new player task has no reset.
            Assert.Equal((newWeek ? 7 : 1007, 1007), (Progress(2).count, Progress(3).count));
            Assert.Equal((!newDay, !newWeek), (Tasks.GetTaskActiveData("1")!.hasDraw, Tasks.GetTaskActiveData("2")!.hasDraw));
        }
    }

    [Fact]
    public void Partial_progress_survives_a_crash()
    {
        using var game = Start(CalendarTasks);
        // Gets the first refresh and a second of running out of the way, so that the 400 has to be
        // saved on its own account.
        Tasks.CheckDailyOrWeekTaskRefresh();
        game.Run(seconds: 1);
        Tasks.RecordTask(TaskCondition.EnemyCount, 400);
        game.Run(seconds: 1);
        // Skips the normal quit, so only what was written while the game ran can come back.
        game.Restart(quitFirst: false);

        Assert.Equal(400, Progress(1).count);
    }

    [Fact]
    public void Stored_tasks_and_boxes_whose_rows_have_gone_do_not_break_the_reset()
    {
        using var game = Start(CalendarTasks, CalendarBoxes);
        // Saved before the tasks are first used, so that they load this store. The task without a
        // row is dropped, while the box keeps its claimed mark.
        JsonSaveUtils.SaveJson("TaskData", new TaskDataStore
        {
            taskDataList = [new() { id = "99" }],
            taskActiveDataList = [new() { activeId = "99", hasDraw = true }],
        });

        Assert.Null(Tasks.GetTaskData("99"));
        Assert.True(Tasks.GetTaskActiveData("99")!.hasDraw);
    }

    /// <summary>
    /// Days follow the calendar but hours run from the start: three hours after 22:00 it is day 2
    /// with 168 - 3 = 165 hours left. The time left stops at 0, while the day goes on to 9. With
    /// the clock set back a day, the day stays 1 and the hours grow to 168 + 24 = 192.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:00", 1, 167)]
    [InlineData("2027-01-01 01:00", 2, 165)]
    [InlineData("2027-01-08 01:00", 9, 0)]
    [InlineData("2026-12-30 22:00", 1, 192)]
    public void The_new_player_window_counts_from_the_first_start(string now, int day, int hoursLeft)
    {
        using var game = Start(at: "2026-12-31 22:00");
        Assert.Equal(1, Tasks.GetNewUserTaskUnlockDay());
        game.Clock.JumpTo(Local(now));
        game.Restart();

        // Rounding absorbs the moments that pass while the game restarts.
        Assert.Equal((day, hoursLeft),
            (Tasks.GetNewUserTaskUnlockDay(), (int)Math.Round(Tasks.GetNewUserTaskRemainderTime().TotalHours)));
    }

    [Theory]
    [MemberData(nameof(Goals), DisableDiscoveryEnumeration = true)]
    public void A_deed_completes_only_the_goal_that_it_meets(string goal, TaskConditionParam miss, TaskConditionParam hit)
    {
        using var game = Start($$"""[{"id": "1", {{goal}}}]""");
        var condition = Progress(1).Config.condition;
        // The miss goes first, because a completed task could no longer show that it was ignored.
        Tasks.RecordTask(condition, miss);
        Assert.Equal(TaskState.UnComplete, Progress(1).state);

        Tasks.RecordTask(condition, hit);
        Assert.Equal((TaskState.Complete, true, false), (Progress(1).state, Tasks.HasTaskComplete, Tasks.HasActComplete));
    }

    /// <summary>
    /// A goal that names no level takes level 3 of its chapter; one that names level 1 or a map
    /// copy does not.
    /// </summary>
    [Fact]
    public void Counts_go_only_to_the_tasks_of_their_level_or_currency_and_raise_no_banner()
    {
        using var game = Start("""
            [{"id": "1", "condition": "EnterLevelId", "chapter": 2, "count": 1},
             {"id": "2", "condition": "EnterLevelId", "chapter": 2, "level": 1, "count": 1},
             {"id": "3", "condition": "EnterLevelId", "isMapCopy": true, "count": 1},
             {"id": "4", "condition": "AddCurrencyCount", "currencyCount": {"type": "Diamond", "count": 100}},
             {"id": "5", "condition": "AddCurrencyCount", "currencyCount": {"type": "Coin", "count": 900}}]
            """);
        Tasks.RecordTask(TaskCondition.EnterLevelId, 1, new TaskConditionParam { chapter = 2, level = 3 });
        Tasks.RecordTask(TaskCondition.AddCurrencyCount, Coin, 500);
        Inventory.AddCurrencyCount([new(Diamond, 40), new(Coin, 1)]);

        // Diamonds reach 100 as the 60 of the first grant plus 40. The coin added to the inventory
        // leaves its task at the 500 recorded directly.
        Assert.Equal([1, 0, 0, 100, 500], Tasks.TaskDataList.Select(task => task.count));
        Assert.Equal(["1", "4"], Tasks.TaskDataList.Where(task => task.state == TaskState.Complete).Select(task => task.id));
        Assert.False(Tasks.HasTaskComplete || Tasks.HasActComplete);
    }

    /// <summary>
    /// Paying a reward adds diamonds, which records the same condition again in the middle of a
    /// claim. The grant and the 10 make 70 and complete task 1; its 100 makes 170 and completes
    /// task 2; the next 100 makes 270, short of 999. A claim that could be entered twice would pay
    /// more. Two claims bring 2 x 10 = 20 daily activity to task 4.
    /// </summary>
    [Fact]
    public void Automatic_claims_that_record_their_own_condition_each_pay_once()
    {
        const string paysDiamonds = """
            "taskType": "DailyTask", "gainActive": 10, "receiveOnComplete": true, "condition": "AddCurrencyCount",
            "rewardList": [{"rewardType": "Currency", "currencyType": "Diamond", "count": 100}]
            """;
        // The space between closing braces is needed: in this kind of string two together would be
        // read as the end of an inserted value.
        using var game = Start($$"""
            [{"id": "1", {{paysDiamonds}}, "currencyCount": {"type": "Diamond", "count": 70} },
             {"id": "2", {{paysDiamonds}}, "currencyCount": {"type": "Diamond", "count": 150} },
             {"id": "3", {{paysDiamonds}}, "currencyCount": {"type": "Diamond", "count": 999} },
             {"id": "4", "taskType": "WeekTask", "condition": "DailyTaskActiveCount", "count": 99}]
            """);
        Inventory.AddCurrencyCount(Diamond, 10);

        Assert.Equal([1, 1, 0, 0], Tasks.TaskDataList.Select(task => task.receiveCount));
        Assert.Equal((270, 270, 20), (Held(Diamond), Progress(3).count, Progress(4).count));
    }

    /// <summary>
    /// Four chests at two a claim pay twice and leave 0. The fifth, after the restart, shows that
    /// both the claim count and the empty progress were saved.
    /// </summary>
    [Fact]
    public void A_repeating_task_starts_from_nothing_after_each_claim()
    {
        using var game = Start(
            """[{"id": "1", "canRepeat": true, "receiveOnComplete": true, "condition": "OpenChest", "count": 2}]""");
        for (var i = 0; i < 4; i++) Tasks.RecordTask(TaskCondition.OpenChest, 1);
        game.Restart();
        Tasks.RecordTask(TaskCondition.OpenChest, 1);

        Assert.Equal((2, 1), (Progress(1).receiveCount, Progress(1).count));
    }

    [Fact]
    public void A_claim_values_hour_rewards_and_unlocks_talents()
    {
        using var game = Start("""
            [{"id": "1", "condition": "LoginCount", "count": 1, "receiveOnComplete": true, "rewardList": [
              {"rewardType": "HourReward", "currencyType": "Coin", "hour": 2, "count": 9},
              {"rewardType": "Currency", "currencyType": "Coin", "count": 5},
              {"rewardType": "Talent", "configId": "2"}]}]
            """);
        Tasks.RecordTask(TaskCondition.LoginCount, 1);

        // Two hours of coins are worth 200 here and the plain reward adds 5. The count of 9 in the
        // hour reward is not used.
        Assert.Equal((205, 0), (Held(Coin), Held(Fragment)));
        Assert.NotNull(TalentManager.Instance.GetTalentData("2"));
    }
}
