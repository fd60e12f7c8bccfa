/*
 * Checks what a survived battle unlocks, how stored level records survive a load, and what the
 * level list shows and lets in. Each test starts its own loaded game, changes progress through the
 * managers, and then looks at the unlocks, the saved file or the screen. AddHardLevel supplies the
 * one hard level that two of the tests rely on.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class LevelListTests : LobbyTest
{
    [Theory]
    [InlineData("1", 1499, false, false)]
    [InlineData("1", 1799, true, false)]
    [InlineData("1", 1800, true, true)]
    [InlineData("9001", 1800, true, false)]
    public void Surviving_unlocks_the_next_level_and_then_the_hard_one(string played, int seconds, bool next, bool hard)
    {
        using var game = TestGame.Loaded();
        AddHardLevel(game);
        LevelManager.Instance.CheckLevelUnlock(played, seconds);
        // The restart comes before the check, so an unlock that lived only in memory would fail.
        // At 1799 seconds only level 2 is open; at 1800, thirty minutes, the hard level 9001 opens
        // too.
        game.Restart();
        Assert.Equal((next, hard), (LevelManager.Instance.IsUnlock("2"), LevelManager.Instance.IsUnlock("9001")));
    }

    [Fact]
    public void A_record_without_an_id_is_dropped_and_the_others_count_on()
    {
        using var game = TestGame.Loaded();
        // The store is overwritten with one record that has an empty id and one without an
        // isUnlock value. The kill recorded next must raise the count from 2 to 3, and the saved
        // list must hold that record alone, unlocked.
        DataStoreManager.Instance.SaveData("LevelStoreData",
            """{"levelStoreList": [{"levelId": ""}, {"levelId": "1", "killBossCount": 2}]}""");
        BattleManager.Instance.RecordKillFinalBoss();
        game.Step(2);
        var stored = Assert.Single(JsonSaveUtils.LoadJson<LevelStoreData>("LevelStoreData").levelStoreList);
        Assert.Equal((3, true), (stored.killBossCount, stored.isUnlock));
    }

    [Fact]
    public void The_list_shows_the_best_survival_and_enters_only_what_is_unlocked()
    {
        using var game = TestGame.Loaded();
        AddHardLevel(game);
        LevelManager.Instance.RecordLifeTime("1", 125);
        // The shorter second time must not replace the first: the tip still shows 125 seconds as 2
        // minutes 5 seconds.
        LevelManager.Instance.RecordLifeTime("1", 60);
        game.Open<UIMapSelect>(UIMapSelect.Key);
        game.Tap(Shown<MapSelectItem>()[0].Node.Children.Single(child => child.Name == "ui/help"));
        game.RunUntil(() => game.Sees("2分5秒"));
        Leave<UIMapTip>(game);

        game.Tap("困难");
        AssertToast(game, "当前关卡普通难度存活30分钟解锁");
        game.Tap("普通");
        Assert.Equal(UIRoleSelect2.LevelListKey, game.Panel<UIRoleSelect2>().uiName);
    }

    private static void AddHardLevel(TestGame game) => game.EditTable<LevelConfig>(table =>
    {
        // Hard rows already in the table go first, so that 9001 is the only hard level.
        table.dataList.RemoveAll(row => row.difficultyLevel == LevelDifficulty.Hard);
        table.dataList.Add(new() { id = "9001", level = 1, difficultyLevel = LevelDifficulty.Hard });
    });
}
