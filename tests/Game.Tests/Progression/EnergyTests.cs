/*
 * Checks how energy regenerates, is spent and refilled, and how its countdowns read. The figures
 * come from the Economy tables: a maximum of 30, one point in 6 minutes, two paid refills of 15
 * and one free refill of 5. Regeneration is worked out from a stored start time, so tests jump the
 * clock and then ask the manager instead of waiting. The countdown tests share
 * SpendAndOpenRefills, which spends 5 points and returns the counters of the top bar and the
 * panel.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class EnergyTests
{
    private static EnergyManager Stamina => EnergyManager.Instance;

    /// <summary>
    /// Paying 10 leaves 20. After 20 minutes three points are back and 4 of the next 6 minutes
    /// remain; a long absence stops at 30 with no wait. With the clock 2 minutes back, the wait is
    /// 6 + 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 1)]
    [InlineData(20, 23, 4)]
    [InlineData(100_000, 30, 0)]
    [InlineData(-2, 20, 8)]
    public void Energy_comes_back_across_the_new_year_and_a_restart(int minutesAway, int energy, int minutesToNext)
    {
        using var game = Start(at: "2026-12-31 23:50");
        Assert.True(Stamina.TryPay(10));
        game.Pass(minutesAway);
        game.Restart();
        Stamina.CheckRecoveryEnergy();

        Assert.Equal((energy, minutesToNext),
            (Stamina.GetCurEnergy(), (int)Math.Round(Stamina.GetRecoveryOneEnergyTime().TotalMinutes)));
    }

    [Fact]
    public void The_clock_starts_with_the_spend_that_crosses_below_the_maximum()
    {
        using var game = Start();
        Stamina.AddEnergy(45);
        Stamina.TryPay(10);
        game.Pass(minutes: 100);
        Stamina.TryPay(6);
        game.Pass(minutes: 4);
        Stamina.TryPay(5);
        Stamina.UseEnergy(25);

        // 45 - 10 = 35 is still above the maximum, so the 100 minutes count for nothing. Paying 6
        // gives 29 and starts the clock, paying 5 gives 24, and the last 25 exceed the balance and
        // take nothing.
        Assert.Equal(24, Stamina.GetCurEnergy());
        // Four of the six minutes have run. The start is stored in whole seconds, so the time left
        // may be up to a second short of two minutes, but not over.
        Assert.InRange(TimeSpan.FromMinutes(2) - Stamina.GetRecoveryOneEnergyTime(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_top_bar_and_the_refill_panel_read_the_time_left_cut_on_every_frame()
    {
        using var game = TestGame.InLobby();
        var (bar, panel) = SpendAndOpenRefills(game, () => game.Run(seconds: 1.3f));

        List<string> wrong = [];
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            // The expected text is taken from the manager after the same step, so a counter that
            // rounds or lags by a frame shows up as a difference.
            var (cut, texts) = (Cut(Stamina.GetRecoveryOneEnergyTime()), (Countdown(bar), Countdown(panel)));
            if (texts != (cut, cut)) wrong.Add($"{cut}: {texts}");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void After_the_clock_goes_back_the_countdown_runs_to_the_next_point_and_ends_with_it()
    {
        using var game = TestGame.InLobby();
        var (_, panel) = SpendAndOpenRefills(game, () =>
        {
            game.Run(seconds: 17);
            game.Clock.Jump(TimeSpan.FromMinutes(-10));
        });
        // Nothing regenerates until the clock is back at the start of the interval; the point comes an interval later.
        var due = DateTimeOffset.FromUnixTimeSeconds(Stamina.EnergyStoreData.firstUseTime) + TimeSpan.FromMinutes(6);

        Assert.Equal(Cut(due - game.Clock.GetUtcNow()), Countdown(panel));
        // Six minutes plus the ten set back, less the 17 seconds already run, leave a little over
        // 15:40.
        Assert.StartsWith("15:", Countdown(panel));

        // The countdown shown must run to its end once, and end with the point.
        var (last, restarted) = (TimeSpan.MaxValue, false);
        game.RunUntilDue(() =>
        {
            // The right side is evaluated first, so the new reading is compared with the previous
            // one. A higher value means that the countdown has begun again; the initial maximum
            // keeps the first reading from counting.
            var left = TimeSpan.ParseExact(Countdown(panel), @"mm\:ss", null);
            (restarted, last) = (left > last, left);
            return restarted || Stamina.GetCurEnergy() != 25;
        }, due);
        // The restart and the 26th point must fall in the same frame: a countdown that began again
        // too early would still show 25.
        Assert.Equal((26, "05:59"), (Stamina.GetCurEnergy(), Countdown(panel)));
    }

    [Fact]
    public void Refills_run_out_and_come_back_the_next_day()
    {
        using var game = Start("""[{"id": "1", "condition": "BuyEnergy", "count": 9}]""", at: "2026-03-11 23:50");
        var counter = Show(TopEnergyItem.Create());
        game.Tap(counter);
        game.Tap("x50");
        game.Tap("x50");
        game.RunUntil(() => game.Sees("钻石不足"));
        Inventory.AddCurrencyCount(Diamond, 40);
        game.Tap("x50");
        game.Tap("免费");
        // The 60 diamonds buy one refill and the second tap is refused with 10 left; 40 more pay
        // for another. So energy is 30 + 15 + 15 + 5 = 65, and the task counts the free refill as
        // well.
        Assert.Equal((65, 0, 3, false), (Stamina.GetCurEnergy(), Held(Diamond), Progress(1).count, game.IsOpen<UIBuyEnergy>()));

        game.Restart();
        game.Tap(Show(TopEnergyItem.Create()));
        game.RunUntil(() => game.Sees("今日补充体力次数已用完"));
        // Ten minutes from 23:50 reach midnight, which restores the counts; the paid refill
        // recorded next leaves 2 - 1 = 1.
        game.Pass(minutes: 10);
        Stamina.AddCurrencyAddEnergyCount();
        Assert.Equal((1, 1), (Stamina.GetCurrencyRemainderCount(), Stamina.GetWatchAdRemainderCount()));
    }

    [Fact]
    public void Month_card_bonuses_count_as_whole_numbers()
    {
        using var game = Start();
        game.ActivateMonthCard((MonthCardAdditionType.MaxEnergy, 10.9f), (MonthCardAdditionType.BuyEnergyCount, 2.9f));

        // Fractions are cut, not rounded: 30 + 10.9 gives 40 and 2 + 2.9 gives 4.
        Assert.Equal((40, 4, 1), (Stamina.MaxEnergy, Stamina.GetCurrencyRemainderCount(), Stamina.GetWatchAdRemainderCount()));
    }

    [Fact]
    public void An_interval_of_zero_is_logged_and_gives_nothing()
    {
        using var game = Start();
        game.EditTable<EnergyCommonConfig>(config => config.perMinuteRecovery = 0);
        Stamina.CheckRecoveryEnergy();

        Assert.Equal((0, TimeSpan.Zero), (Stamina.GetCurEnergy(), Stamina.GetRecoveryOneEnergyTime()));
        game.ExpectError("perMinuteRecovery");
    }

    /// <summary>Spends between two seconds and, after what happens next, opens the refill panel from the top bar.</summary>
    private static (TopEnergyItem Bar, TopEnergyItem Panel) SpendAndOpenRefills(TestGame game, Action next)
    {
        // The odd fraction puts the spend between two whole seconds, where cutting and rounding
        // give different texts.
        game.Clock.Jump(TimeSpan.FromSeconds(0.37));
        Assert.True(Stamina.TryPay(5));
        next();
        var bar = Scenes.Root.GetAllInChildren<TopEnergyItem>().Single();
        game.Tap(bar);
        return (bar, game.Panel<UIBuyEnergy>().Node.GetAllInChildren<TopEnergyItem>().Single());
    }

    private static string Countdown(TopEnergyItem counter) =>
        counter.Node.GetAllInChildren<CountDownTimeItem>().Single().Node.Get<Label>()!.Text;
}
