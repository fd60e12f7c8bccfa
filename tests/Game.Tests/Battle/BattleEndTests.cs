/*
 * Checks what the end of a battle pays, awards, unlocks, counts and reports, and that ending it
 * twice changes nothing more. Each test edits config rows before the battle starts, because the
 * prepare step is where TestGame takes such changes. It then runs the battle to a chosen second,
 * feeds it records such as healing or the final boss's death, ends it, and reads the managers or
 * the analytics file.
 */
using Lanternfall.Services;

namespace Lanternfall.Game.Tests.Battle;

public sealed class BattleEndTests
{
    private static int Coins => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Coin);

    /// <summary>
    /// Of a reward of 5 a lost battle pays nothing at 179 seconds and 2 at 180, while a win pays it
    /// in full even after one second.
    /// </summary>
    [Theory]
    [InlineData(179, false, 0)]
    [InlineData(180, false, 2)]
    [InlineData(1, true, 5)]
    public void The_loot_and_the_earned_share_of_the_pass_reward_are_paid_once(int seconds, bool won, int reward)
    {
        using var game = WithStage(stage => stage.passLevelRewardList = [new(CurrencyType.Coin, 5)]);
        RunTo(game, seconds);
        var before = Coins;
        // Both items turn into coins, and the reward list must merge them into a single entry of
        // 100.
        game.Battle.AddItem("11", 60);
        game.Battle.AddItem("12", 40);
        if (won) game.Battle.RecordKillFinalBoss();

        game.Battle.EndBattle();
        // A boss kill recorded after the end must neither turn a defeat into a victory nor unlock
        // the next level, and the later calls must pay nothing.
        game.Battle.RecordKillFinalBoss();
        game.Battle.EndBattle();
        game.Battle.OpenGameOverPanel();

        Assert.Equal(before + 100 + reward, Coins);
        Assert.Equal(100, game.Battle.InventoryRewardList.Single().count);
        Assert.Equal(won, game.Battle.IsKillFinalBoss);
        Assert.Equal(won, ChapterLevelManager.Instance.GetChapterLevelData(1, 2) != null);
        Assert.False(UIManager.Instance.HasUI(UIGameOver2.Key));
    }

    /// <summary>
    /// The battle lasts 15 seconds, and both time conditions count in minutes, so 0.25 is met
    /// exactly. LifeTime is a minimum, missed at 0.3 or 18 seconds; PassLevelTime is a maximum,
    /// missed at 0.2 or 12 seconds.
    /// </summary>
    [Theory]
    [InlineData(ChapterLevelStarCondition.LifeTime, 0.25f, 0.3f)]
    [InlineData(ChapterLevelStarCondition.PassLevelTime, 0.25f, 0.2f)]
    [InlineData(ChapterLevelStarCondition.GainSuperSkill, 0, 1)]
    [InlineData(ChapterLevelStarCondition.KeepHp, 0.5f, 0.51f)]
    [InlineData(ChapterLevelStarCondition.RecoveryHp, 70, 71)]
    [InlineData(ChapterLevelStarCondition.MaxHurt, 900, 901)]
    public void A_star_is_earned_exactly_at_its_threshold(ChapterLevelStarCondition condition, float met, float missed)
    {
        Assert.Equal((1, 0), (StarsWith(met), StarsWith(missed)));

        int StarsWith(float param)
        {
            using var game = WithStage(stage => stage.starConditionList = [new() { condition = condition, param = param }]);
            RunTo(game, second: 15);
            // The decisive value comes first in the ratios and in the hurts, so keeping just the
            // latest record would fail. Healing is summed instead: 30 + 40 = 70.
            foreach (var ratio in (float[])[0.5f, 0.8f]) game.Battle.RecordMinHpRatio(ratio);
            foreach (var hp in (int[])[30, 40]) game.Battle.RecordAddHp(hp);
            foreach (var hurt in (int[])[900, 20]) game.Battle.RecordMaxHurt(hurt);
            game.Battle.RecordKillFinalBoss();
            game.Battle.EndBattle();
            return game.Battle.PassStar;
        }
    }

    [Fact]
    public void A_map_copy_has_its_own_stars_and_unlocks()
    {
        using var game = TestGame.InBattle(isMapCopy: true, prepare: game => game.EditTable<MapCopyLevelDetailConfig>(copies =>
        {
            copies.Get("101")!.levelConfigId = "1";
            copies.Get("101")!.starConditionList = [new() { condition = ChapterLevelStarCondition.PassLevel }];
        }));

        game.Battle.RecordKillFinalBoss();
        game.Battle.EndBattle();

        Assert.Equal(1, MapCopyManager.Instance.GetMapCopy(1, 1)!.PassStar);
        Assert.NotNull(MapCopyManager.Instance.GetMapCopy(1, 2));
        // Stars won in a map copy must not leak into the total of the chapter levels.
        Assert.Equal(0, ChapterLevelManager.Instance.GetTotalStar());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_end_counts_towards_tasks_and_is_reported_once(bool won, int passes)
    {
        using var game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.EditTable<ChapterLevelConfig>(stages =>
                stages.Get("101")!.starConditionList = [new() { condition = ChapterLevelStarCondition.PassLevel }]);
            // The first two counts are out of reach, so their progress can be read as a number.
            // The two life times lie on either side of the 15 seconds played.
            game.EditTable<TaskConfig>(tasks => tasks.dataList.AddRange(
            [
                new() { id = "9001", condition = TaskCondition.AddHp, count = 1000 },
                new() { id = "9002", condition = TaskCondition.PassLevelCount, count = 5 },
                new() { id = "9003", condition = TaskCondition.PassLevelId, chapter = 1, level = 1, passStar = 1 },
                new() { id = "9004", condition = TaskCondition.LifeTime, heroId = "0", time = 15 },
                new() { id = "9005", condition = TaskCondition.LifeTime, heroId = "0", time = 16 },
            ]));
        });
        RunTo(game, second: 15);
        game.Battle.RecordAddHp(70);
        if (won) game.Battle.RecordKillFinalBoss();

        game.Battle.EndBattle();
        game.Battle.EndBattle();

        Assert.Equal((70, passes), (Progress("9001").count, Progress("9002").count));
        Assert.Equal((won, true, false), (IsDone("9003"), IsDone("9004"), IsDone("9005")));
        // The report reaches the file only some time after the end, so the test runs on until the
        // line appears.
        game.RunUntil(() => Reports().Any());
        var report = Assert.Single(Reports());
        Assert.Contains($"\"#chapterid\":1,\"#level\":1,\"#ismapcopy\":false,\"#levelstar\":{passes},\"#heroid\":", report);

        static TaskData Progress(string id) => TaskManager.Instance.GetTaskData(id)!;
        static bool IsDone(string id) => Progress(id).state == TaskState.Complete;
        IEnumerable<string> Reports() =>
            (game.Data.Read(AnalyticsFile.FileName) ?? "").Split('\n').Where(line => line.Contains("#endlevel"));
    }

    private static TestGame WithStage(Action<StageRow> edit) =>
        TestGame.InEmptyBattle(prepare: game => game.EditTable<ChapterLevelConfig>(stages => edit(stages.Get("101")!)));

    /// <summary>
    /// Runs the battle at twenty times its speed until its clock shows the given second. The wait
    /// tests for equality, so no second may be skipped: a frame's step is clamped to 1/30, which at
    /// this scale is at most 2/3 of a second.
    /// </summary>
    private static void RunTo(TestGame game, int second)
    {
        game.Disarm();
        Time.Scale = 20;
        game.RunUntil(() => game.Battle.BattleTime == second);
    }
}
