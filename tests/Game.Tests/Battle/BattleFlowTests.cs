/*
 * Checks how a battle starts, pauses for panels, resumes, is stored and ends. The panels that a
 * battle opens hold it in Prepare or Pause, and closing them lets it go on unless another choice
 * is waiting or the hero is down. The tests cause several such events close together, run the game
 * for a while so that queued panels can open, and then look at the open panels and the battle's
 * status.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class BattleFlowTests
{
    private const string Cards = UIBattleLvUp.Key;
    private const string Chest = UIChest2.Key;

    private static UIManager Panels => UIManager.Instance;

    [Fact]
    public void The_first_battle_waits_for_its_dialogue_and_every_battle_for_its_star_goals()
    {
        using var game = TestGame.Loaded();
        string[][] openings = [[UIDialog.Key, UILevelTarget.Key], [UILevelTarget.Key]];
        foreach (var opening in openings)
        {
            game.ChooseBattle();
            LoadSceneManager.Instance.EnterBattleScene();
            foreach (var panel in opening)
            {
                game.RunUntil(() => Panels.GetUI(panel) != null);
                // More than a second passes, so a battle clock that was running behind the panel
                // would no longer show 0.
                game.Run(seconds: 1.5f);
                Assert.Equal((BattleStatus.Prepare, 0), (game.Battle.BattleStatus, game.Battle.BattleTime));
                Assert.NotEmpty(game.Field.Enemies);
                Panels.CloseUI(panel);
            }
            game.Run(seconds: 2.5f);
            Assert.Equal(2, game.Battle.BattleTime);
        }
    }

    [Theory]
    [InlineData("77", "1", "不存在 Hero 配置 id: 77")]
    [InlineData("1", "7777", "关卡配置不存在 7777")]
    public void A_battle_without_its_rows_returns_to_the_lobby(string hero, string level, string error)
    {
        using var game = TestGame.Loaded();
        // The choice has to be made first, as these ids overwrite what it set.
        game.ChooseBattle();
        (game.Battle.heroId, game.Battle.battleLevelId) = (hero, level);

        LoadSceneManager.Instance.EnterBattleScene();

        game.RunUntil(() => Scenes.Name == "LobbyScene");
        game.ExpectError(error);
    }

    [Fact]
    public void Two_levels_and_a_chest_in_one_frame_are_shown_one_after_another()
    {
        using var game = WithCheapLevels();
        // A level costs 10, but one call grants only one, which leaves 15. The call with 0 below
        // grants the second level from that rest, so the chest queues up between the two card
        // panels.
        game.Battle.AddExp(25);
        Assert.Equal((2, 15), (game.Battle.PlayerData.lv, game.Battle.PlayerData.exp));
        game.Battle.AddItem("23", 0);
        game.Battle.AddExp(0);

        foreach (var panel in (string[])[Cards, Chest, Cards])
        {
            game.Run(seconds: 0.5f);
            // Asking to resume must have no effect while a panel is open.
            game.Battle.ResumeBattle();
            Assert.Equal(BattleStatus.Pause, game.Battle.BattleStatus);
            Assert.Equal([panel], Panels.OpenPanels.Select(open => open.uiName));
            Panels.CloseUI(panel);
        }
        Assert.True(game.Battle.IsInPlay);
    }

    [Fact]
    public void A_level_earned_in_the_frame_of_death_waits_for_the_revive()
    {
        using var game = WithCheapLevels();
        game.Battle.AddExp(10);
        // The level is earned but its panel is not open yet when the hero dies, so the cards must
        // wait until the hero is back.
        game.Hero.DecHp(game.Hero.Hp);
        game.Run(seconds: 0.5f);
        Assert.False(Panels.HasUI(Cards));

        game.Hero.Relive(isMaxHp: true);
        game.Run(seconds: 0.5f);
        Assert.False(game.Battle.IsInPlay);
        Assert.True(Panels.HasUI(Cards));
    }

    [Fact]
    public void Closing_a_panel_does_not_resume_with_the_hero_down()
    {
        using var game = TestGame.InEmptyBattle();
        game.Battle.OpenPausingPanel(UIBlack.Key);
        game.Step(3);
        game.Hero.DecHp(game.Hero.Hp);

        Panels.CloseUI(UIBlack.Key);

        Assert.Equal(BattleStatus.Pause, game.Battle.BattleStatus);
    }

    [Fact]
    public void Victory_drops_the_choices_that_were_waiting()
    {
        using var game = WithCheapLevels();
        game.Battle.AddExp(10);
        game.Battle.RecordKillFinalBoss();
        // One level is earned before the boss falls and one after, and neither may open its cards
        // over the result.
        game.Battle.AddExp(10);
        game.Battle.EndBattleNow();
        game.Run(seconds: 1);

        Assert.Equal([UIResult2.Key], Panels.OpenPanels.Select(open => open.uiName));
    }

    [Fact]
    public void A_weapon_gained_after_a_boss_round_is_timed_by_the_real_clock()
    {
        using var game = TestGame.InEmptyBattle();
        game.Battle.PauseBattleTime();
        // The real clock reaches 6 while the battle clock stays at 0. The extra half second keeps
        // the checks away from the moment a clock ticks.
        game.Run(seconds: 6.5f);
        game.Battle.ResumeBattleTime();
        game.Battle.RecordAddSkill("late");
        game.Battle.RecordSkillHurt("late", 100);
        var weapon = game.Battle.WeaponHurtDataDict["late"];
        Assert.Equal(0, weapon.PerHurt);

        game.Run(seconds: 4);

        // The weapon arrived at real second 6, so its 100 damage is spread over 10 - 6 = 4
        // seconds, which gives 25.
        Assert.Equal((4, 10, 25f), (game.Battle.BattleTime, game.Battle.RealBattleTime, weapon.PerHurt));
    }

    [Fact]
    public void Minimising_stores_the_battle_and_its_end_clears_all_but_the_ids()
    {
        using var game = TestGame.InEmptyBattle();
        game.Run(seconds: 3.5f);
        // Pausing the application is what writes the battle to storage, so the test reads it back
        // without ending the battle.
        game.World.SetPaused(true);
        var stored = JsonSaveUtils.LoadJson<BattleData>("ResumeBattleData");
        Assert.Equal((BattleStatus.InPlay, 3, game.Hero.Hp), (stored.battleStatus, stored.battleTime, stored.heroHp));
        Assert.Equal(stored.weaponHurtList.Single().skillId, stored.skillList[0].skillId);

        game.Battle.EndBattle();

        stored = JsonSaveUtils.LoadJson<BattleData>("ResumeBattleData");
        Assert.Equal((BattleStatus.Prepare, 0, "1", "1"),
            (stored.battleStatus, stored.battleTime, stored.heroId, stored.levelId));
    }

    /// <summary>
    /// Puts a single cost of 10 in place of the whole curve, and the levels after the first use it
    /// too.
    /// </summary>
    private static TestGame WithCheapLevels() =>
        TestGame.InEmptyBattle(prepare: game => game.EditTable<HeroExpConfig>(curve => curve.heroExpList = [10]));
}
