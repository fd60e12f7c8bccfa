/*
 * Tests the screen between choosing a level and fighting it: hero choice, entry price, sweep,
 * previews, and the same screen used for a copy. The tests change config rows and progress in the
 * prepare step, then reach the screen through the map or the copy tab. They compare energy and
 * currency before and after, and look at the battle's own ids to see what was really entered.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class LevelEntryTests : LobbyTest
{
    /// <summary>
    /// Read anew at every use, so a test that compares has to store the earlier value first.
    /// </summary>
    private static int Energy => EnergyManager.Instance.GetCurEnergy();

    private static int EnergyCost => Tables.ChapterLevelCommonConfig.energyCost;

    [Fact]
    public void A_level_is_entered_with_the_hero_picked_and_paid_for_once()
    {
        using var game = TestGame.InLobby(prepare: _ => HeroManager.Instance.AddOrSetHeroData("4", HeroState.Unlock));
        var before = Energy;
        OpenFirstLevel(game);
        var heroes = Shown<HeroIconItem>();
        Assert.Equal(["1", "4"], heroes.Select(icon => icon.curHeroId));
        game.Tap(heroes[1]);
        Assert.Equal("4", HeroManager.Instance.LastHeroId);

        var enter = Shown<PriceButton>().Single(button => button.Caption.Text == "挑战");
        game.Tap(enter);
        // Calls the handler directly for a second press while the first is being carried out; the
        // energy check below shows that it is not charged again.
        enter.Clicked!();
        game.RunUntil(() => Scenes.Name == "BattleScene");
        Assert.Equal(("4", Tables.GetChapterLevelConfig(1, 1)!.levelConfigId), (game.Battle.heroId, game.Battle.battleLevelId));
        Assert.Equal(before - EnergyCost, Energy);
        Assert.True(ActivePageOpenManager.Instance.HasEnterBattle);
    }

    // The screen's own words, whatever the energy item is called.
    [Fact]
    public void Too_little_energy_or_too_few_stars_change_nothing()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // The item gets another name to show that the toast for missing energy does not take
            // its wording from the table.
            game.EditTable<InventoryItemConfig>(table => table.Get(CurrencyType.Energy)!.itemName = "灯油");
            WinStars(1, 1, 2);
        });
        OpenFirstLevel(game);
        game.Tap("扫荡");
        AssertToast(game, "3星通关关卡解锁扫荡");
        // The refused sweep must cost nothing, so energy is still at its maximum.
        Assert.Equal(EnergyManager.Instance.MaxEnergy, Energy);

        // Leaves exactly one less than the price: with 30 held and a cost of 5, 26 are used and 4
        // remain.
        EnergyManager.Instance.UseEnergy(Energy - EnergyCost + 1);
        game.Tap("挑战");
        AssertToast(game, "体力不足");
        Assert.Equal((EnergyCost - 1, false), (Energy, LoadSceneManager.Instance.IsLoading));
    }

    [Fact]
    public void The_screen_explains_its_weapon_its_rewards_and_its_goals()
    {
        using var game = TestGame.InLobby();
        OpenFirstLevel(game);
        var desc = Tables.SkillConfigData.Get(HeroManager.Instance.GetCurHeroData().Config.skillIdListInBattle[0])!.desc;
        game.Tap(Shown<BattleSkillIconItem>().Single());
        Assert.True(game.Sees(desc));
        // The description goes away by itself, with no tap, within this time.
        game.Run(2.1f);
        Assert.False(game.Sees(desc));

        game.Tap("奖励预览");
        // Sequences are compared in order, so the icons must follow the reward list as the table
        // has it.
        Assert.Equal(
            Tables.GetChapterLevelConfig(1, 1)!.rewardList.Select(reward => reward.type),
            game.Panel<UIRoleSelectReward>().Node.GetAllInChildren<CurrencyCountIcon>().Select(icon => icon.currencyType));
        Leave<UIRoleSelectReward>(game);
        game.Tap("关卡目标");
        game.RunUntil(() => UIManager.Instance.GetUI(UILevelTarget.Key) != null);
    }

    [Fact]
    public void A_sweep_costs_the_entry_and_pays_without_a_battle()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            game.EditTable<ChapterLevelConfig>(table => table.Get("101")!.passLevelRewardList = [new(CurrencyType.GoldKey, 3)]);
            WinStars(1, 1, 3);
        });
        var before = Energy;
        OpenFirstLevel(game);
        game.Tap("扫荡");
        TakeReward(game);
        Assert.Equal((before - EnergyCost, 3), (Energy, Held(CurrencyType.GoldKey)));
        // The level screen must still be open after the sweep, as no battle was entered.
        Leave<UIRoleSelect2>(game);
    }

    [Fact]
    public void A_copy_uses_its_free_entry_first_then_shows_and_takes_its_price()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // One free entry, then a price of 7 from the 8 keys held, so the free and the paid
            // entry can be told apart by the count.
            game.EditTable<ChapterLevelCommonConfig>(rules => rules.mapCopyFreeCount = 1);
            game.EditTable<MapCopyLevelConfig>(table => table.Get(1)!.noFreeCost = new(CurrencyType.GoldKey, 7));
            // An id other than the copy level's own shows below that the battle is taken from this
            // row.
            game.EditTable<MapCopyLevelDetailConfig>(table => table.Get("101")!.levelConfigId = "2");
            game.SetAccountLevel(3);
            InventoryManager.Instance.AddCurrencyCount(CurrencyType.GoldKey, 8);
            // Every star goal is met in advance, because a sweep needs the full stars.
            foreach (var goal in Tables.GetMapCopyLevelDetailConfig(1, 1)!.starConditionList)
                MapCopyManager.Instance.PassConditionStar(1, 1, goal.condition);
        });
        game.TapTab(LobbyTabEnum.Card);
        game.Tap("金砂矿洞");
        game.Tap("难度1");
        game.Panel<UIRoleSelect2>();
        Assert.False(game.Sees("x7"));

        game.Tap("扫荡");
        TakeReward(game);
        // The sweep used the free entry: all 8 keys remain, and only now does the price appear.
        Assert.Equal((8, true), (Held(CurrencyType.GoldKey), game.Sees("x7")));
        Assert.Contains(game.Panel<UIMapCopyDetailEntry>().Node.GetAllInChildren<Label>(), label => label.Text == "0");

        game.Tap("挑战");
        game.RunUntil(() => Scenes.Name == "BattleScene");
        // The second entry is paid, 8 - 7 = 1.
        Assert.Equal((1, true, "2"), (Held(CurrencyType.GoldKey), game.Battle.isMapCopy, game.Battle.battleLevelId));
    }

    private static void OpenFirstLevel(TestGame game)
    {
        ShowMap(game);
        game.Tap(LevelButton(1, 1));
        game.Panel<UIRoleSelect2>();
        // Gives the opened screen time to settle before a caller taps on it.
        game.Run(0.3f);
    }
}
