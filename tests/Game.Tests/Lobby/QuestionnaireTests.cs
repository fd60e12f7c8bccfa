/*
 * Checks the questions a new player answers before the first battle, and that the chosen weapon
 * reaches it. Start puts the test's own question table into the content and enters the lobby as a
 * new player, so the table alone decides what is asked.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class QuestionnaireTests : LobbyTest
{
    /// <summary>
    /// The ids jump from 3 to 5, and the questions end at that gap: the answer to the third starts
    /// the battle, and the fifth is not asked.
    /// </summary>
    private const string Questions = """
        [{"id": 1, "question": "一", "selectList": [{"selectDesc": "空手"}, {"selectDesc": "带箭", "skillId": "102"}]},
         {"id": 2, "question": "二", "selectList": [{"selectDesc": "带镖", "skillId": "103"}]},
         {"id": 3, "question": "三", "selectList": [{"selectDesc": "出发"}]},
         {"id": 5, "question": "五", "selectList": [{"selectDesc": "问不到"}]}]
        """;

    [Fact]
    public void The_last_weapon_named_goes_into_a_first_battle_that_costs_nothing_and_starts_once()
    {
        using var game = Start(Questions);
        game.Tap("带箭");
        // Restarting halfway begins again at the first question, which is why the same answer is
        // given twice.
        game.Restart();
        game.Tap("带箭");
        game.Tap("带镖");
        var last = Shown<QuestionSelectItem>().Single();
        game.Tap("出发");
        // The item is fetched before the tap so that its callback can be run a second time, as a
        // double tap would; the battle must still start only once.
        last.onClickCb!(0);
        // Weapon 103 replaces 102, and the last answer, which names none, leaves it in place.
        Assert.Equal("103", game.Battle.TempSkillId);

        game.RunUntil(() => Scenes.Name == "BattleScene");
        Assert.Equal(("1", 1, 1, false), (game.Battle.heroId, game.Battle.chapter, game.Battle.level, game.Battle.isMapCopy));
        Assert.Equal(EnergyManager.Instance.MaxEnergy, EnergyManager.Instance.GetCurEnergy());
        game.Restart();
        Assert.False(game.IsOpen<UIStartGameSelect>());
    }

    [Fact]
    public void Without_questions_the_battle_starts_at_once()
    {
        using var game = Start("[]");
        game.RunUntil(() => Scenes.Name == "BattleScene");
    }

    private static TestGame Start(string questions) =>
        TestGame.InLobby(new() { Content = new PatchedContent().WithTable<StartQuestionConfig>(questions) }, newPlayer: true);
}
