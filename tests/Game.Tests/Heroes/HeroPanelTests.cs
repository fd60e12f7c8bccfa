/*
 * Drives the hero panels by tapping their visible captions and compares what they show with the
 * roster and inventory behind them. Most tests set exact stocks, open a panel, tap through it and
 * then check texts, toasts, stocks and the hero. Several end with Game.Restart to prove that the
 * outcome was stored. Captions are matched as text, so a changed label breaks the taps. Game.Run
 * and Game.Step let game time pass where a panel or a load needs it before the next check.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class HeroPanelTests : RolePageTest
{
    /// <summary>
    /// Index in skillDataList of the first special skill slot; the slots before it are not rerolled
    /// here.
    /// </summary>
    private const int FirstSpecial = 4;

    private static int Coins => Inventory.GetCurrencyCount(CurrencyType.Coin);

    [Fact]
    public void AHeroIsUnlockedChosenLevelledAndStarredAndStaysSoAfterARestart()
    {
        // Both prices are read while the starting hero is selected, but hero 2 pays them later, so
        // the test relies on the two heroes costing the same.
        var (levelCost, starCost) = (HeroTraining.NextLv(Hero)!.upgradeLvCost.Single(), HeroTraining.NextStarCost(Hero));
        Hold(levelCost);
        // Unlocking takes 30 fragments and the star takes the rest, so hero 2 must end with 0.
        // Hero 3 gets 29, one short of its unlock.
        Inventory.AddFragmentCount("2", 30 + starCost);
        Inventory.AddFragmentCount("3", 29);
        OpenPage();

        Game.Tap("更换");
        Game.Tap(Shard("3"));
        AssertToast("碎片不足");
        Assert.True(Game.Sees("29/30"));
        Game.Tap(Shard("2"));
        Game.Tap("确认");
        Game.Tap(Widgets<UIRoleChange, HeroIconItem>().Single(item => item.curHeroId == "2"));
        Close<UIRoleChange>();
        Assert.Contains("石墩", TextsOf<UIRoleEquip>());

        Game.Tap("培养");
        Game.Tap("升级");
        Assert.False(Widgets<UIRoleDetail, RoleSkillIcon>()[0].IsLocked);
        // The stock covered exactly one level, so the second press has to be refused.
        Game.Tap("升级");
        AssertToast("材料不足");
        Game.Tap("星级");
        // The full counter shows that unlocking took its 30 and left precisely the star's price.
        Assert.Contains($"{starCost}/{starCost}", TextsOf<UIRoleDetail>());
        Game.Tap("升星");
        Assert.Contains($"2/{Hero.MaxLv}", TextsOf<UIRoleDetail>());
        Assert.Equal(Roster.GetCurHeroAndEquipProperty(), StatsOn<UIRoleEquip>());

        Game.Restart();
        Assert.Equal(("2", 2, 1), (Hero.id, Hero.lv, Hero.star));
        Assert.Equal((0, 0, 29), (Coins, Inventory.GetFragmentCount("2"), Inventory.GetFragmentCount("3")));
    }

    [Fact]
    public void AtTheCapOfItsStarAHeroTakesNothingAndALockedSlotSaysWhatOpensIt()
    {
        Hold(new(CurrencyType.Coin, 999_999), new(CurrencyType.Fragment, 9999));
        // The second argument is the number of levels to add, so a hero at level 1 lands exactly
        // on its cap.
        Roster.UpgradeHeroLv("1", Hero.MaxLv - 1);
        Game.Open<UIRoleDetail>(UIRoleDetail.Key);

        Game.Tap("已满级");
        AssertToast("等级已达到当前星级上限");
        Assert.Equal(999_999, Coins);
        // The hero still has no star, so a slot with this placeholder name is closed, and tapping
        // it shows the description of the table row that opens it.
        Game.Tap("？？？");
        AssertToast(ConfigManager.Instance.GetHeroLvUnlockConfig("0", new(HeroSkillType.SpecialSkill, 1))!.desc);
    }

    [Fact]
    public void ASkillIsUpgradedAndBrokenThroughAndThePanelsBeneathFollow()
    {
        Hold(new(CurrencyType.Coin, 99_999), new(CurrencyType.SilverySpoils, 99));
        Roster.UpgradeHeroLv("1", 1);
        // Attack is noted before the skill changes, as the later comparison needs the old value.
        var (slot, atkBefore, spent) = (Hero.skillDataList[0], Hero.Atk, 0);
        OpenPage();
        Game.Tap("培养");
        Game.Tap(slot.Config!.skillName);
        for (var lv = 1; lv < slot.MaxLv; lv++)
        {
            // The price has to be read before the tap, because the tap moves the slot on to its
            // next price.
            spent += slot.UpgradeCost!.count;
            Game.Tap("升级");
        }
        var badges = slot.BreakthroughCost!.count;
        Game.Tap("突破");

        // A breakthrough starts the skill at level 1 again in its next stage; after the restart
        // below the slot reads stage 2, level 1.
        Assert.Contains("等级1", TextsOf<UIRoleSkillUp>());
        Assert.Equal((99_999 - spent, 99 - badges), (Coins, Inventory.GetCurrencyCount(CurrencyType.SilverySpoils)));
        Assert.True(Hero.Atk > atkBefore);
        // The detail panel shows the hero's own stats, while the equipment page shows the totals
        // with equipment and other sources, hence two different expectations.
        Assert.Equal(Hero.Stats, StatsOn<UIRoleDetail>());
        Assert.Equal(Roster.GetCurHeroAndEquipProperty(), StatsOn<UIRoleEquip>());

        // The level reports its own gain, without the skill's.
        Close<UIRoleSkillUp>();
        Game.Tap("升级");
        var growth = ConfigManager.Instance.HeroUpgradeStarConfig.Get(0)!;
        Assert.True(Game.Sees($"攻击力+{growth.atkAddition}\n生命+{growth.hpAddition}\n"));

        Game.Restart();
        Assert.Equal((2, 1), (Hero.skillDataList[0].skillTypeLv.lv, Hero.skillDataList[0].lv));
    }

    [Fact]
    public void ARerollIsPaidOnceAndShownOnEveryPanelBeneath()
    {
        var oldId = OpenReroll().id;
        Game.Tap("重铸");
        // The second press arrives before the first reroll has played out and must not be charged:
        // 3 gold spoils become 2, not 1.
        Game.Tap("重铸");
        // The close button is pressed during the reroll as well, yet the texts of this panel are
        // still read below.
        Game.Tap(Game.Panel<UIRoleSkillChange>().Node.Get<DialogFrame>()!.CloseButton);
        Game.Run(0.5f);

        var drawn = Hero.skillDataList[FirstSpecial].Config!;
        Assert.NotEqual(oldId, drawn.id);
        Assert.Equal(2, Inventory.GetCurrencyCount(CurrencyType.GoldSpoils));
        Assert.Contains(drawn.desc, TextsOf<UIRoleSkillChange>());
        Assert.Contains(drawn.skillName, TextsOf<UIRoleSkillUp>());
        Assert.Same(drawn, Widgets<UIRoleDetail, RoleSkillIcon>()[FirstSpecial].curHeroSkillConfig);
        // The equipment page lists special skills from index 0, so its first icon stands for slot
        // 4 of the hero.
        Assert.Same(drawn, Widgets<UIRoleEquip, RoleSkillIcon>()[0].curHeroSkillConfig);

        Game.Restart();
        Assert.Equal(drawn.id, Hero.skillDataList[FirstSpecial].id);
    }

    [Fact]
    public void ARerollWithNothingToDrawIsFree()
    {
        // The table is cut before the slots open, because opening a special slot draws from it.
        // The open slots then hold what is left, so a reroll finds no candidate and must leave
        // both the skill and the 3 spoils alone.
        Game.EditTable<HeroSkillConfig>(table => table.dataList.RemoveAll(row =>
            row.skillTypeLv.type == HeroSkillType.SpecialSkill && row.id is not ("11" or "12")));
        var oldId = OpenReroll().id;
        Game.Tap("重铸");
        Assert.Equal((oldId, 3), (Hero.skillDataList[FirstSpecial].id, Inventory.GetCurrencyCount(CurrencyType.GoldSpoils)));
    }

    [Fact]
    public void AnUndrawnSlotKeepsNothingOfThePreviousHero()
    {
        OpenAllSlots();
        Roster.UnlockHero("2");
        Game.Open<UIRoleDetail>(UIRoleDetail.Key);
        // Proves that the picture check does find a special skill on the first hero; without it
        // the negative check below could pass on a wrong sprite key.
        Assert.Contains(PicturesOfSlot(), IsOfASpecialSkill);

        Game.Tap("更换");
        Game.Run(0.3f);
        Game.Tap(Widgets<UIRoleChange, HeroIconItem>()[1]);
        Assert.DoesNotContain(PicturesOfSlot(), IsOfASpecialSkill);

        // Looks the icon up again at each call, so the second check sees the pictures as they are
        // after the switch.
        IEnumerable<Image> PicturesOfSlot() =>
            Widgets<UIRoleDetail, RoleSkillIcon>()[FirstSpecial].Node.GetAllInChildren<Image>();
        static bool IsOfASpecialSkill(Image image) =>
            image.Sprite?.Key is { } key && (key.Contains("hero-skills") || key == "ui/frame-purple");
    }

    [Fact]
    public void AFigureThatLoadsLateDoesNotReplaceTheOneAskedForSince()
    {
        var figure = Template.Of(() => HeroFigure.Create(100)).Instantiate(UIManager.Instance.Node);
        figure.Show(Hero.Config);
        Game.Step(3);
        var wick = figure.Shown;

        // No step runs between the two requests, so the load for hero 2 is still pending when the
        // first hero is asked for again. Whichever finishes last, the latest request has to win.
        figure.Show(Roster.GetHeroData("2").Config);
        figure.Show(Hero.Config);
        Game.Step(3);
        // Without this check two nulls would satisfy the comparison below.
        Assert.NotNull(wick);
        Assert.Same(wick, figure.Shown);
    }

    /// <summary>
    /// Prices are 100, 200 and 300 coins. With 599 the first two levels cost 300 and the third
    /// would need 600 in total, so 299 remain. With 9999 the run ends at level 4 because no row
    /// prices the next step. One key is gained per level.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99, 0)]
    [InlineData(599, 3, 299, 2)]
    [InlineData(9999, 4, 9399, 3)]
    public void OneClickBuysTheLevelsThatCanBePaidTogetherAndHaveRows(int coins, int lv, int coinsLeft, int gifts)
    {
        var rows = Enumerable.Range(1, 3).Select(from => new HeroUpgradeLvConfigElement
        {
            lv = from,
            upgradeLvCost = [new(CurrencyType.Coin, 100 * from)],
            gainCurrencyCount = [new(CurrencyType.GoldKey, 1)],
        });
        SetRows<HeroUpgradeLvConfig, HeroUpgradeLvConfigElement>(table => table.dataList, [.. rows]);
        Hold(new(CurrencyType.Coin, coins), new(CurrencyType.GoldKey, 0));
        Game.Open<UIRoleLvUp>(UIRoleLvUp.Key, Hero);
        Game.Tap("一键升级");
        Assert.Equal((lv, coinsLeft, gifts), (Hero.lv, Coins, Inventory.GetCurrencyCount(CurrencyType.GoldKey)));
    }

    [Fact]
    public void TheVideoOffersGrantTheirRewardsAndClose()
    {
        // The starting stock is unknown here, so the gain of 25 is checked as a difference.
        var (wicks, tables) = (Inventory.GetCurrencyCount(CurrencyType.Fragment), ConfigManager.Instance);
        foreach (var key in new[] { UIRateUp.Key, UIWakeUpFreeFragment.Key, UIRingFree.Key })
        {
            Game.Open<RewardVideoPanel>(key);
            Game.Tap("免费领取");
            // Checked inside the loop, so each offer has to close itself before the next one
            // opens.
            Assert.False(Game.IsOpen<RewardVideoPanel>());
        }
        Assert.Equal(tables.HeroRandomWakeUpAttributeCommonConfig.watchAdGainProbabilityCount, Roster.GetProbabilityUpCount());
        Assert.Equal(wicks + 25, Inventory.GetCurrencyCount(CurrencyType.Fragment));
        Assert.Equal(1, PropManager.Instance.GetPropData(tables.RoomActConfig.ringId).lv);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWakeUpTeaserIsDismissedByItsBackgroundUnlessItMustBeFollowed(bool mustGo)
    {
        Game.Open<UIWakeUpShow>(UIWakeUpShow.Key, mustGo);
        // Meant to hit the background rather than a button; moving the teaser's content over this
        // point would change what is tested.
        Game.TapAt(new(360, 60));
        Assert.Equal(mustGo, Game.IsOpen<UIWakeUpShow>());
    }

    private HeroIconShard Shard(string heroId) => Widgets<UIRoleChange, HeroIconShard>().Single(shard => shard.heroId == heroId);

    /// <summary>
    /// The star comes first because it raises the level cap, and MaxLv is read after it. Expects
    /// hero 1 to be the current hero at level 1.
    /// </summary>
    private static void OpenAllSlots()
    {
        Roster.UpgradeHeroStar("1");
        Roster.UpgradeHeroLv("1", Hero.MaxLv - 1);
    }

    /// <summary>
    /// Returns the skill held before any reroll and leaves the reroll panel open with 3 gold spoils
    /// in stock. The last tap only opens that panel; callers press the same caption again to pay.
    /// The short run lets the panel settle before they do.
    /// </summary>
    private HeroSkillConfigElement OpenReroll()
    {
        OpenAllSlots();
        Hold(new CurrencyCount(CurrencyType.GoldSpoils, 3));
        var skill = Hero.skillDataList[FirstSpecial].Config!;
        OpenPage();
        Game.Tap("培养");
        Game.Tap(skill.skillName);
        Game.Tap("重铸");
        Game.Run(0.3f);
        return skill;
    }

    [Fact]
    public void TheStarPanelSpendsFragmentsOnTheHeroAndThenOnItsStar()
    {
        var hero = Roster.GetHeroData("2");
        // Enough for the unlock and one star, so the second star press must fail and 0 fragments
        // remain.
        Inventory.AddFragmentCount("2", Constant.HeroFragmentMergeCount + HeroTraining.NextStarCost(hero));
        Game.Open<UIRoleStarUp>(UIRoleStarUp.Key, hero);
        Game.Tap("解锁");
        Game.Run(0.5f);
        Assert.True(hero.IsFindAndUnlock && !Game.IsOpen<UIRoleStarUp>());

        // Unlocking closed the panel, so it has to be opened again before a star can be bought.
        Game.Open<UIRoleStarUp>(UIRoleStarUp.Key, hero);
        Game.Tap("升星");
        Game.Tap("升星");
        AssertToast("材料不足");
        Assert.Equal((1, 0), (hero.star, Inventory.GetFragmentCount("2")));
    }
}
