/*
 * Checks that the role page's totals agree with the hero managers after tab switches, and with the
 * hero who then stands in battle. A test prepares its state through the managers, drives the lobby
 * by tabs and buttons, and reads the totals from the page's StatStrip. Two tests hand those totals
 * to AssertTheBattleHeroHas, which loads the battle and compares them with the live hero.
 */
namespace Lanternfall.Game.Tests.Heroes;

/// <summary>The role page among its neighbours: the lobby and the battle.</summary>
public sealed class RoleTabTests
{
    [Fact]
    public void ThePageFollowsAHeroChosenWhileItWasAway()
    {
        using var game = TestGame.InLobby(prepare: _ => HeroManager.Instance.UnlockHero("2"));
        game.TapTab(LobbyTabEnum.Role);
        // The page node is fetched once and read again after both tab switches, so this same node
        // has to refresh itself when it comes back.
        var page = game.Panel<UIRoleEquip>().Node;
        var firstFigure = page.GetInChildren<HeroFigure>()!.Shown;

        game.TapTab(LobbyTabEnum.Room);
        HeroManager.Instance.SelectHero("2");
        game.TapTab(LobbyTabEnum.Role);

        Assert.True(game.Sees("石墩"));
        Assert.NotSame(firstFigure, page.GetInChildren<HeroFigure>()!.Shown);
        Assert.Equal(HeroManager.Instance.GetCurHeroAndEquipProperty(), page.GetInChildren<StatStrip>()!.Shown);
    }

    [Fact]
    public void TheNextBattleStartsWithThePagesTotalsAndTheSkillsOfGearAndSlots()
    {
        using var game = TestGame.InLobby(prepare: _ =>
        {
            HeroManager.Instance.UpgradeHeroLv("1", 9);
            InventoryManager.Instance.AddCurrencyCount([new(CurrencyType.GoldSpoils, 99), new(CurrencyType.SilverySpoils, 99)]);
            EquipManager.Instance.AddEquipToInventory(new() { id = "601", quality = EquipQuality.Blue, lv = 5 });
            TalentManager.Instance.UnlockTalent("1");
            TalentManager.Instance.EquipTalent("1");
        });
        game.TapTab(LobbyTabEnum.Role);
        var stats = game.Panel<UIRoleEquip>().Node.GetInChildren<StatStrip>()!;
        // Taken before the Lv5 piece goes on but with the talent already equipped, so the attack
        // gained below comes from the later taps alone.
        var unarmed = stats.Shown;
        game.Tap("Lv5");
        game.Tap("装备");
        game.Tap("培养");
        game.Tap("灯罩护盾");
        game.Tap("升级");
        var shown = stats.Shown;
        Assert.True(shown.atk > unarmed.atk);
        Assert.True(shown.defense > HeroManager.Instance.GetCurHeroData().Defense);

        AssertTheBattleHeroHas(game, shown);

        Assert.True(game.Hero.HasSkillById("113"));
        Assert.Equal(2, game.Hero.GetSkillById("401")!.Lv);
    }

    [Fact]
    public void ATalentStarredOnItsTabShowsOnThePageAndAfterARestartInBattle()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            game.SetAccountLevel(10);
            TalentManager.Instance.UnlockTalent("1");
            InventoryManager.Instance.AddCurrencyCount([new(CurrencyType.Coin, 999_999), new(CurrencyType.Fragment, 9999),
                new(CurrencyType.GoldSpoils, 999), new(CurrencyType.SilverySpoils, 999)]);
        });
        game.TapTab(LobbyTabEnum.Role);
        var stats = game.Panel<UIRoleEquip>().Node.GetInChildren<StatStrip>()!;
        // Talent 1 is unlocked but not yet equipped, so this is the base to which its bonus is
        // added below.
        var before = stats.Shown;

        game.TapTab(LobbyTabEnum.Task);
        game.Tap("守灯人");
        for (var lv = 0; lv < TalentData.LevelsPerStar; lv++) game.Tap("升级");
        game.Tap("升阶");
        game.Tap("装备");
        game.TapTab(LobbyTabEnum.Role);
        var shown = stats.Shown;
        // Without this check, a talent worth nothing would still satisfy the sum on the next line.
        Assert.NotEqual(before, shown);
        Assert.Equal(before + TalentManager.Instance.GetEquipTalentProperty(), shown);

        // Restarting before the battle makes the talent, its star and its equipped slot come from
        // saved state.
        game.Restart();
        AssertTheBattleHeroHas(game, shown);
        var bonus = ConfigManager.Instance.TalentSkillConfigData.Get("101")!.additionCount[0];
        Assert.Equal(bonus.count, game.Hero.GetAdditionCount(bonus.type));
    }

    /// <summary>Goes into the first battle the way the level-entry screen does, and compares the hero with the page.</summary>
    private static void AssertTheBattleHeroHas(TestGame game, BaseProperty shown)
    {
        game.ChooseBattle();
        LoadSceneManager.Instance.EnterBattleScene();
        game.RunUntil(() => !LoadSceneManager.Instance.IsLoading);
        // The end of loading is not taken as proof that the hero is set up: stats are compared
        // only once skill 101 is there.
        game.RunUntil(() => game.Hero.HasSkillById("101"));
        Assert.Equal(shown, new(game.Hero.Atk, game.Hero.Defense, game.Hero.MaxHp, game.Hero.Crit));
    }
}
