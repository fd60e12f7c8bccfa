/*
 * Checks the records of chapter levels and map copies: unlocking, stars, star rewards, sweeps and
 * free entries. Tests pass a level with PassConditionStar and then open the next one with a
 * separate unlock call, since a star alone is not what the unlocking tests rely on. Most records
 * are read after a restart, which shows that they were saved and also brings the furthest passed
 * level up to date. Levels and copies keep separate stars.
 */
using static Lanternfall.Game.Tables.ChapterLevelStarCondition;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class LevelRecordTests
{
    private static readonly int[] Chapters = [1, 2, 3];

    private static ChapterLevelManager Levels => ChapterLevelManager.Instance;
    private static MapCopyManager Copies => MapCopyManager.Instance;

    [Fact]
    public void Levels_unlock_in_turn_up_to_the_last()
    {
        using var game = Start();
        var rows = ConfigManager.Instance.ChapterLevelConfigData.dataList;
        foreach (var row in rows)
        {
            // The last row with data must be the current one, so exactly the levels up to here are
            // reachable before it is passed. Unlocking too early or too late fails at that row.
            Assert.Equal(row.id, rows.Last(each => Levels.GetChapterLevelData(each.id) != null).id);
            Levels.PassConditionStar(row.chapter, row.level, PassLevel);
            Levels.UnlockNextChapterLevel(row.chapter, row.level);
        }
        game.Restart();

        // One star for each of the 30 levels makes 30. Unlocking after the last level, 10-3,
        // creates no chapter 11.
        Assert.Equal((10, 3, 30), (Levels.FinalPassChapter, Levels.FinalPassLevel, Levels.GetTotalStar()));
        Assert.Null(Levels.GetChapterLevelData(11, 1));
    }

    /// <summary>
    /// LifeTime is recorded twice but gives one star, so the task that wants two stays open until
    /// KeepHp adds the second. Level 5-1 has not been unlocked: its star is refused with an error
    /// and the total stays 2.
    /// </summary>
    [Fact]
    public void Stars_and_their_rewards_count_once_and_the_furthest_level_waits_for_a_restart()
    {
        using var game = Start("""[{"id": "1", "condition": "MainLevelStarCount", "count": 2}]""");
        List<int> claims = [];
        LobbyEvent.OnDrawLevelStarReward.AddListener(claims.Add);
        for (var i = 0; i < 2; i++)
        {
            Levels.PassConditionStar(1, 1, LifeTime);
            Levels.DrawStarReward(4);
        }
        Assert.Equal([4], claims);
        // FinalPassLevel is still 0 although 1-1 has a star; it reads 1 only after the restart
        // below.
        Assert.Equal((TaskState.UnComplete, 0), (Progress(1).state, Levels.FinalPassLevel));

        Levels.PassConditionStar(1, 1, KeepHp);
        Levels.PassConditionStar(5, 1, KeepHp);
        game.ExpectError("locked");
        game.Restart();
        Assert.Equal((TaskState.Complete, 1, 2, true),
            (Progress(1).state, Levels.FinalPassLevel, Levels.GetTotalStar(), Levels.HasDrawStarReward(4)));
    }

    [Fact]
    public void A_sweep_gives_the_pass_reward_and_a_share_of_the_currency_drops()
    {
        using var game = Start();
        game.EditTable<BattleItemConfig>(table => table.dataList.AddRange(
            new() { id = "coin", type = BattleItemType.Currency, currencyType = CurrencyType.Coin },
            new() { id = "gem", type = BattleItemType.Exp }));
        // Each drop is cut to a whole number before adding: 1 x 0.9 gives 0, and 3 or 4 x 0.5
        // gives 1 or 2. Summing first would give 2.4 or 2.9, and so never 1. The unknown item is
        // logged and the Exp item left out.
        game.EditTable<ChapterLevelConfig>(table => table.dataList.Add(new()
        {
            id = "101",
            passLevelRewardList = [new(CurrencyType.Coin, 9)],
            dropBaseValueList =
            [
                new() { id = "gone", count = [5], sweepRatio = 1 },
                new() { id = "gem", count = [5], sweepRatio = 1 },
                new() { id = "coin", count = [1], sweepRatio = 0.9f },
                new() { id = "coin", count = [3, 4], sweepRatio = 0.5f },
            ],
        }));

        // Thirty sweeps make it very likely that both rolls, 3 and 4, turn up.
        var sweeps = Enumerable.Range(0, 30)
            .Select(_ => string.Join("+", Levels.GetChapterLevelSweepReward(1, 1).Select(gain => gain.count)));
        Assert.Equal(["9+1", "9+2"], sweeps.Distinct().Order());
        game.ExpectError("gone");
    }

    [Fact]
    public void Each_copy_has_its_own_difficulties_and_stars()
    {
        using var game = Start();
        for (var level = 1; level <= 5; level++)
        {
            Copies.PassConditionStar(1, level, PassLevel);
            Copies.UnlockNextMapCopy(1, level);
        }
        Copies.PassConditionStar(2, 1, KeepHp);
        game.Restart();

        // Copy 1 keeps five stars after its fifth unlock call, which opens no sixth difficulty.
        // Copy 3 was not played, yet its first difficulty is there.
        Assert.Equal([5, 1, 0], Chapters.Select(Copies.GetTotalStar));
        Assert.NotNull(Copies.GetMapCopy(3, 1));
        Assert.Null(Copies.GetMapCopy(1, 6) ?? Copies.GetMapCopy(2, 2));
        Assert.Equal(0, Levels.GetTotalStar());
    }

    /// <summary>
    /// A copy has two free entries a day, and the third use leaves 0 rather than -1. Turning the
    /// clock back within the same date refills nothing; the next date does, even across a new year.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:59", 0)]
    [InlineData("2026-12-31 01:00", 0)]
    [InlineData("2027-01-01 00:01", 2)]
    public void Free_entries_belong_to_one_copy_and_one_day(string later, int left)
    {
        using var game = Start(at: "2026-12-31 23:00");
        for (var i = 0; i < 3; i++) Copies.UseFreeCount(1);
        game.Clock.JumpTo(Local(later));
        game.Restart();

        Assert.Equal((left, 2), (Copies.GetRemainderFreeCount(1), Copies.GetRemainderFreeCount(2)));
    }
}
