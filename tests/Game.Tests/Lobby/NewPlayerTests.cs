/*
 * Plays the start of the game as a new player does: log in, answer the questions, fight, follow
 * the guide and fight again. The helpers form a chain in which each begins where the one before
 * ends: AnswerQuestions waits for the lobby, StartFighting for the battle, and EndBattle returns
 * to the lobby, where FollowGuide takes over. Calling them out of this order leaves them waiting
 * for a scene that does not come.
 */
namespace Lanternfall.Game.Tests.Lobby;

/// <summary>The shipped game, by pointer, from the very first start.</summary>
public sealed class NewPlayerTests : LobbyTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_led_from_consent_to_merged_equipment_and_into_the_next_battle(bool winsFirstBattle)
    {
        using var game = TestGame.AtLaunch();
        game.LogIn();
        var weapon = AnswerQuestions(game);

        StartFighting(game);
        // Intersect keeps the order of the hero's own list, so this demands that both skills are
        // present and that 101 comes before the chosen weapon, whatever else the hero has.
        Assert.Equal(["101", weapon], game.Hero.allSkillList.Select(skill => skill.ID).Intersect(["101", weapon]));
        // The first battle is free, so the energy is still full; the second one, further down,
        // must cost exactly energyCost.
        Assert.Equal(EnergyManager.Instance.MaxEnergy, EnergyManager.Instance.GetCurEnergy());
        EndBattle(game, winsFirstBattle);
        Assert.Equal(winsFirstBattle, ChapterLevelManager.Instance.GetChapterLevelData(1, 2) != null);

        var diamonds = Held(CurrencyType.Diamond);
        // The steps left must equal the whole guide table in its order, so a skipped, repeated or
        // reordered step fails.
        Assert.Equal(Tables.GuideConfig.dataList.Select(step => step.id), FollowGuide(game));
        // Balances are compared from before to after the guide, so what it makes the player draw
        // and merge may not cost diamonds.
        Assert.Equal(diamonds, Held(CurrencyType.Diamond));
        Assert.Single(EquipManager.Instance.EquipDataList);
        Assert.Contains(EquipManager.Instance.EquipDatasInInventory, item => item is { id: "301", quality: EquipQuality.Green });
        // The notice and the level-up panel must hold back while the guide runs; they are required
        // after the second battle instead.
        Assert.False(game.IsOpen<UINotice>() || game.IsOpen<UIPlayerLvUp>());

        Leave<UIEquipCombin>(game);
        game.TapTab(LobbyTabEnum.Room);
        ShowMap(game);
        game.Tap(Shown<MapSelect2Item>().Single(item => item.IsMarkedNext));
        game.Tap("挑战");
        StartFighting(game);
        // A win opened level 2, so the marked level is the second; after a defeat it is the first
        // again.
        Assert.Equal(winsFirstBattle ? 2 : 1, game.Battle.level);
        Assert.Equal(EnergyManager.Instance.MaxEnergy - Tables.ChapterLevelCommonConfig.energyCost,
            EnergyManager.Instance.GetCurEnergy());
        EndBattle(game, wins: true);

        game.Panel<UINotice>();
        game.Panel<UIPlayerLvUp>();
        Assert.False(game.IsOpen<UIGuideMask>());
    }

    [Fact]
    public void Closing_a_panel_just_before_the_guide_points_into_it_leaves_a_way_on()
    {
        using var game = TestGame.AtLaunch();
        game.LogIn();
        AnswerQuestions(game);
        StartFighting(game);
        EndBattle(game, wins: true);
        // Stops while the step for EquipBtn is current and not yet done, so the test can act in
        // its place.
        FollowGuide(game, until: GuideTipBtn.EquipBtn);
        // The item is kept in a variable because the same one is tapped again after the panel has
        // been closed.
        var item = game.Panel<UIRoleEquip>().Node.GetInChildren<RecyclingGrid<EquipIconItem>>()!.Reveal(0);
        game.Run(0.1f);
        // Closes the property panel 0.1 seconds after revealing the item. The guide must then cope
        // with a target that has gone, and carry on once the item is tapped again.
        game.Panel<UIEquipmentProperty>().CloseUI();
        game.Run(1);

        game.Tap(item);
        FollowGuide(game);
        Assert.Single(EquipManager.Instance.EquipDataList);
    }

    /// <summary>Gives the first answer to each question, and returns the weapon that this chose.</summary>
    private static string AnswerQuestions(TestGame game)
    {
        AwaitScene(game, "LobbyScene");
        var answers = Tables.StartQuestionConfig.dataList.ConvertAll(question => question.selectList[0]);
        foreach (var answer in answers) game.Tap(answer.selectDesc);
        // A later answer overrides an earlier one, and answers with an empty skillId are passed
        // over. Last throws if no first answer names a weapon.
        return answers.Last(answer => answer.skillId != "").skillId;
    }

    private static void StartFighting(TestGame game)
    {
        AwaitScene(game, "BattleScene");
        // Taps through opening dialogs until the level's target panel appears, for at most 40
        // rounds of 0.3 seconds, which is 12 seconds of game time.
        for (var taps = 0; taps < 40 && !game.IsOpen<UILevelTarget>(); taps++)
        {
            if (game.IsOpen<UIDialog>()) game.TapAt(new(360, 700));
            game.Run(0.3f);
        }

        game.Tap("确定");
        game.RunUntil(() => game.Battle.IsInPlay);
    }

    /// <summary>The fight itself is cut short: one blow fells the boss or the hero.</summary>
    private static void EndBattle(TestGame game, bool wins)
    {
        game.StopLevelling();
        if (wins)
        {
            // The boss is looked up by the running battle's level id and spawned by hand, so a win
            // does not depend on playing until it appears.
            var boss = game.Spawn(Tables.LevelConfigData.Get(game.Battle.battleLevelId)!.finalBossId, new(0, 4));
            boss.OnDamage(new() { triggerEntity = game.Hero, damage = 100_000_000, noDefense = true });
        }
        else
        {
            game.Hero.OnDamage(new() { triggerEntity = game.Spawn("101", new(0, 4)), damage = 100_000_000, noDefense = true });
            // A fallen hero is not the end yet: the player is first offered a choice, and giving
            // up leads to the result.
            game.RunUntil(() => game.Sees("放弃"));
            game.Tap("放弃");
        }

        game.RunUntil(() => game.Sees("返回大厅"), seconds: 20);
        game.Tap("返回大厅");
        AwaitScene(game, "LobbyScene");
    }

    /// <summary>Does whatever the guide shows, and returns the steps in the order in which they were left.</summary>
    private static List<int> FollowGuide(TestGame game, GuideTipBtn? until = null)
    {
        game.Panel<UIGuideMask>();
        List<int> left = [];
        // Ends when the guide has no step left, or when the current step points at the button
        // given. That last step is not done and not in the returned list.
        while (GuideManager.Instance.Step is { } step && step.tipBtn != until)
        {
            game.Run(0.6f);
            // The previous step may have opened a draw or a merge result, which has to be finished
            // before the mask can be followed.
            ClearWhatTheStepBroughtUp(game);
            var mask = game.Panel<UIGuideMask>();
            game.RunUntil(() => mask.Node.IsActive, seconds: 3, what: $"the mask shows step {step.id}");
            // A step without a target is tapped at a fixed point on the screen.
            var point = mask.Target?.WorldRect.Center ?? new(360, 300);
            game.TapAt(point);
            // A dialog may need two taps. The second is given only if the step is still the same,
            // as it would otherwise land on the next step.
            if (mask.isDialog && GuideManager.Instance.Step == step) game.TapAt(point);
            // A tap that leaves the step unchanged fails here; without this the loop would go on
            // for ever.
            Assert.NotSame(step, GuideManager.Instance.Step);
            left.Add(step.id);
        }

        return left;
    }

    private static void ClearWhatTheStepBroughtUp(TestGame game)
    {
        if (game.IsOpen<UITenDraw>())
        {
            // Gives the draw three seconds to play before the card is tapped. Single also demands
            // that the guide's draw shows exactly one card.
            game.Run(3);
            game.Tap(Shown<DrawCardItem>().Single());
            game.RunUntil(() => game.Sees("返回"));
            game.Tap("返回");
            game.Run(0.3f);
        }

        if (!game.IsOpen<UIEquipCombinResult>()) return;
        game.Tap("确认");
        game.Run(0.3f);
    }

    /// <summary>
    /// The scene's name alone is not enough, because loading may still be going on when it has
    /// already changed.
    /// </summary>
    private static void AwaitScene(TestGame game, string name) =>
        game.RunUntil(() => Scenes.Name == name && !LoadSceneManager.Instance.IsLoading, what: $"{name} has loaded");
}
