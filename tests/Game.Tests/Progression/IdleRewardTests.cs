/*
 * Checks the income that builds up while the player is away, the quick version bought with energy
 * or a video, and the older offer with its own panel. Income is worked out from the time of the
 * last draw, so most tests call DrawReward to set that moment, jump the clock and then claim
 * through the panel. Rates come from the Economy tables, with 100 coins, 3 fragments and half a
 * gold key an hour, a minimum of 30 minutes and a cap of 12 hours.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class IdleRewardTests
{
    private static IdleRewardManager Idle => IdleRewardManager.Instance;

    /// <summary>
    /// Fractions are cut and zero amounts left out: 30 minutes give 50 coins and 1 of 1.5
    /// fragments, but no quarter key. 1800 minutes are 30 hours and pay for 12, so 1200 coins, 36
    /// fragments and 6 keys. One minute under the minimum, or a clock set back, gives nothing.
    /// </summary>
    [Theory]
    [InlineData(29, "")]
    [InlineData(30, "Coin 50, Fragment 1")]
    [InlineData(150, "Coin 250, Fragment 7, GoldKey 1")]
    [InlineData(1800, "Coin 1200, Fragment 36, GoldKey 6")]
    [InlineData(-600, "")]
    public void Income_builds_up_across_the_new_year_and_a_restart(int minutesAway, string income)
    {
        using var game = Start(at: "2026-12-31 23:50");
        Assert.False(Idle.CanDrawReward());
        game.Pass(minutesAway);
        game.Restart();

        Assert.Equal(income, string.Join(", ", Idle.GetCurChapterLevelIdleReward(Idle.GetIdleTime())
            .Select(gain => $"{gain.type} {gain.count}")));
        Assert.Equal(income != "", Idle.CanDrawReward());
    }

    [Fact]
    public void The_rate_follows_the_furthest_level_and_the_month_card()
    {
        using var game = Start();
        ChapterLevelManager.Instance.PassConditionStar(1, 1, ChapterLevelStarCondition.PassLevel);
        ChapterLevelManager.Instance.UnlockNextChapterLevel(1, 1);
        game.ActivateMonthCard((MonthCardAdditionType.IdleRewardRatio, 0.25f), (MonthCardAdditionType.QuickIdleCount, 1));

        // Passing the first level moves the rate to the row with 700 coins, and the card adds a
        // quarter: 700 * 1.25 = 875.
        Assert.Equal(875, Assert.Single(Idle.GetHourReward(Coin, 1)).count);
        Assert.Equal((3, 1), (Idle.GetQuickIdleEnergyRemainderCount(), Idle.GetQuickWatchAdRemainderCount()));
        // A level without a row must give an empty list and a logged error, not an exception.
        Assert.Empty(Idle.GetChapterLevelIdleReward(9, 1, TimeSpan.FromHours(1)));
        game.ExpectError("不存在当前关卡放置奖励配置 9, 1");
    }

    [Fact]
    public void The_waiting_button_turns_into_the_claim_while_the_panel_is_open()
    {
        using var game = Start("""[{"id": "1", "condition": "DrawIdleReward", "count": 9}]""");
        Idle.DrawReward();
        // Leaves three seconds of the 30 minutes, so the button still shows a countdown.
        game.Clock.Jump(TimeSpan.FromSeconds(1797));
        game.Open<UIIdleReward2>(UIIdleReward2.Key);
        // The caption changes with the seconds, so the tap names just the part that stays the same
        // below ten seconds.
        game.Tap("00:0");
        game.RunUntil(() => game.Sees("最小领取时间为30分钟"));

        // The message shown a moment ago also contains these characters, so the button is looked
        // up through Texts and not Sees.
        game.RunUntil(() => game.Texts.Contains("领取"), seconds: 4);
        game.Tap("领取");
        game.Tap("确定");
        // Half an hour at 100 coins gives 50. The task stands at 1 although DrawReward was also
        // called at the start, when nothing was due.
        Assert.Equal((50, 1, false), (Held(Coin), Progress(1).count, game.Texts.Contains("领取")));
    }

    [Fact]
    public void Between_two_seconds_the_wait_reads_the_time_left_cut_and_the_claim_comes_on_the_minute()
    {
        using var game = Start();
        Idle.DrawReward();
        // The draw is recorded in whole seconds, so the due time is counted from the current
        // second without its fraction.
        var due = DateTimeOffset.FromUnixTimeSeconds(game.Clock.GetUtcNow().ToUnixTimeSeconds()) + TimeSpan.FromMinutes(30);
        // With 2.6 seconds left a rounded display would read 00:03; a cut one reads 00:02.
        game.Clock.JumpTo(due - TimeSpan.FromSeconds(2.6));
        game.Open<UIIdleReward2>(UIIdleReward2.Key);
        Assert.Contains("00:02", game.Texts);

        game.RunUntilDue(() => game.Texts.Contains("领取"), due);
    }

    [Fact]
    public void The_time_idle_and_the_wait_read_their_exact_times_cut_on_every_frame()
    {
        using var game = Start();
        Idle.DrawReward();
        var drawn = DateTimeOffset.FromUnixTimeSeconds(game.Clock.GetUtcNow().ToUnixTimeSeconds());
        // 754.37 seconds are 12:34 idle with 17:25 to wait. Both are cut, so together they read
        // 29:59, and a timer derived from the other's text would be a second off.
        game.Clock.Jump(TimeSpan.FromSeconds(754.37));
        var panel = game.Open<UIIdleReward2>(UIIdleReward2.Key).Node;
        var idle = panel.GetAllInChildren<CountDownTimeItem2>().Single();
        var wait = panel.GetAllInChildren<CountDownTimeItem>().Single();

        List<string> wrong = [];
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            var idleTime = game.Clock.GetUtcNow() - drawn;
            var (cuts, texts) = ((Cut(idleTime), Cut(TimeSpan.FromMinutes(30) - idleTime)), (Text(idle), Text(wait)));
            if (texts != cuts) wrong.Add($"{cuts}: {texts}");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_claim_pays_what_the_panel_shows_though_the_clock_jumped_since()
    {
        using var game = Start();
        Idle.DrawReward();
        game.Pass(minutes: 60);
        game.Open<UIIdleReward2>(UIIdleReward2.Key);
        game.Pass(minutes: 120);
        game.Tap("领取");
        game.Tap("确定");
        // The panel was opened at 60 minutes, so 100 coins and 3 fragments are paid although 180
        // have passed. The claim still resets the idle time to zero, and the two hours since are
        // not paid later.
        Assert.Equal((100, 3, 0), (Held(Coin), Held(Fragment), (int)Idle.GetIdleTime().TotalMinutes));
    }

    [Fact]
    public void Quick_income_costs_energy_or_a_video_and_leaves_the_idle_clock_alone()
    {
        using var game = Start(at: "2026-03-11 22:00");
        Idle.DrawReward();
        game.Pass(minutes: 60);
        game.Open<UIIdleReward2>(UIIdleReward2.Key);
        game.Tap("快速放置");
        foreach (var button in new[] { "x20", "免费" })
        {
            game.Tap(button);
            game.Tap("确定");
        }
        game.Tap("x20");
        game.RunUntil(() => game.Sees("体力不足"));
        // The first purchase took 20 of 30 energy, which is why the next was refused; ten more
        // make exactly the price and end at zero.
        EnergyManager.Instance.AddEnergy(10);
        game.Tap("x20");
        game.Tap("确定");
        game.Tap("快速放置");
        game.RunUntil(() => game.Sees("今日快速放置奖励次数已用完"));
        // Three quick rewards of two hours at 100 coins make 600, and the idle time still stands
        // at its 60 minutes.
        Assert.Equal((600, 0, 60), (Held(Coin), EnergyManager.Instance.GetCurEnergy(), (int)Idle.GetIdleTime().TotalMinutes));

        game.Restart();
        Assert.False(Idle.HasQuickIdleLeft());
        // The game began at 22:00 and one hour has passed, so this hour reaches midnight and
        // brings the daily counts back.
        game.Pass(minutes: 60);
        Assert.Equal((2, 1), (Idle.GetQuickIdleEnergyRemainderCount(), Idle.GetQuickWatchAdRemainderCount()));
    }

    /// <summary>
    /// The offer fills over 180 minutes up to the 100 coins set below: 90 minutes pay half, while
    /// 600 count as full and the double claim makes 200.
    /// </summary>
    [Theory]
    [InlineData(90, "领取", 50)]
    [InlineData(600, "双倍领取", 200)]
    public void The_older_offer_pays_by_how_full_it_is(int minutes, string button, int coins)
    {
        using var game = Start();
        game.EditTable<RoomActConfig>(config => config.idleRewardList = [new(Coin, 1), new(Coin, 100)]);
        // Starts the older offer's own clock, which is kept by CommonDataManager and not by the
        // idle manager.
        CommonDataManager.Instance.RecordIdleRewardTime();
        game.Pass(minutes);
        game.Open<UIIdleReward>(UIIdleReward.Key);
        Assert.Equal(minutes > 180, game.Sees("当前奖励达到最大值"));
        game.Tap(button);

        Assert.Equal((coins, false), (Held(Coin), game.IsOpen<UIIdleReward>()));
    }

    private static string Text(Component timer) => timer.Node.Get<Label>()!.Text;
}
