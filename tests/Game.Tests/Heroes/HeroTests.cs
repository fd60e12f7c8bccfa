/*
 * Checks hero growth, skill slots, loading of stored records, timed unlocks and wake-up rolls
 * directly on the roster, without panels. Tables are edited first, usually down to round values,
 * so that the expected totals can be worked out by hand. UsePlainHeroes and SetSkill do that for
 * attack and skill bonuses. Rounding matters in the totals: a hero's own figure keeps fractions of
 * flat bonuses that the combined figure cuts off.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class HeroTests : HeroesTest
{
    [Fact]
    public void Stats_grow_by_the_star_row_and_keep_a_fractional_own_bonus()
    {
        // The single growth row serves star 0, and with no unlock rows given, levelling opens no
        // slot; the test opens one itself further down.
        UsePlainHeroes(new() { maxLv = 20, atk = 10, atkAddition = 3 });
        SetSkill("111", baseBonuses: [Bonus(AdditionType.AtkUp, 0.5f), Bonus(AdditionType.AtkUpPercent, 0.2f)],
            perLevel: [Bonus(AdditionType.AtkUp, 2)]);
        var hero = Roster.GetCurHeroData();
        // 100 + 10 + 3 x 1: the per-level growth already counts at level 1.
        Assert.Equal(113, hero.Atk);

        Roster.UpgradeHeroLv("1", 4);
        hero.skillDataList[0].Unlock();

        // 100 + 10 + 3 x 5, then (125 + 2.5) x 1.2 on the hero's own panel and (125 + 2) x 1.2 in the totals.
        Assert.Equal((125, 153, 152), (hero.BaseAtk, hero.Atk, Roster.GetCurHeroAndEquipProperty().atk));
    }

    [Fact]
    public void Totals_join_other_owned_heroes_equipment_and_talents()
    {
        // Growth is zero here, so a hero contributes a flat 100 and the remaining attack comes
        // from the sources set up below.
        UsePlainHeroes(new() { maxLv = 20 });
        SetSkill("111", [Bonus(AdditionType.AtkUp, 0.6f), Bonus(AdditionType.AtkUpPercent, 0.25f)]);
        // This skill is global: it also counts while another hero is selected, provided its owner
        // is unlocked.
        SetSkill("211", [Bonus(AdditionType.AtkUp, 1.6f), Bonus(AdditionType.AtkUpPercent, 0.5f)], global: true);
        Game.EditTable<EquipQualityPropertyConfig>(table => (table.Get(620)!.baseAtk, table.Get(620)!.additionAtk) = (5, 1.25f));
        Game.EditTable<EquipQualitySkillConfig>(table => table.Get("6012")!.addList =
        [
            new() { addType = EquipQualitySkillAddType.Addition, additionCount = Bonus(AdditionType.AtkUp, 2.9f) },
            new() { addType = EquipQualitySkillAddType.Addition, additionCount = Bonus(AdditionType.AtkUpPercent, 0.125f) },
            new() { addType = EquipQualitySkillAddType.Addition, useInBattle = true,
                additionCount = Bonus(AdditionType.AtkUp, 9) },
        ]);
        Game.EditTable<TalentUpgradeStarConfig>(table => table.Get(0)!.basePropertyValue = 40);
        Game.EditTable<TalentConfig>(table => table.Get("3")!.basePropertyType = EquipAttributeType.Atk);
        Roster.GetHeroData("1").skillDataList[0].Unlock();
        foreach (var slot in Roster.GetHeroData("2").skillDataList.Take(2)) slot.Unlock();
        // Adds 5 + 1.25 x 10 = 17.5, which enters the total as 17.
        Equipment.Equip(Grant("601", EquipQuality.Green, lv: 10));
        Talents.UnlockTalent("3");
        Talents.EquipTalent("3");

        // (100 + 17 + 40 + 0 + 2) x 1.375: hero 2 is not owned yet.
        Assert.Equal(218, Roster.GetCurHeroAndEquipProperty().atk);
        Roster.UnlockHero("2");
        // Hero 2's global skill now adds 1.6, cut to 1, and 50 percent: (159 + 1) x 1.875 = 300.
        Assert.Equal(300, Roster.GetCurHeroAndEquipProperty().atk);
        Roster.SelectHero("2");
        // Hero 2 brings both of its open skills as its own, so 0.6 + 1.6 are summed before the cut
        // and give 2: (159 + 2) x 1.875 = 301.875. Hero 1's skill is not global and drops out.
        Assert.Equal(301, Roster.GetCurHeroAndEquipProperty().atk);
    }

    [Fact]
    public void A_global_skill_reaches_the_others_as_soon_as_it_is_drawn_or_broken_through()
    {
        UsePlainHeroes(new() { maxLv = 20 },
            new HeroLvUnlockConfigElement { id = "1", lv = 2, unlockType = HeroSkillUnlockType.RandomSpecialSkill });
        // Leaves skill 11 as the sole candidate, which makes the random draw predictable and
        // empties the pool after it.
        Game.EditTable<HeroSkillConfig>(table =>
            table.dataList.RemoveAll(row => row.skillTypeLv.type == HeroSkillType.SpecialSkill && row.id != "11"));
        SetSkill("1121", [Bonus(AdditionType.AtkUp, 7)], global: true);
        SetSkill("112", [Bonus(AdditionType.AtkUp, 20)], global: true);
        Roster.UnlockHero("2");
        var other = Roster.GetHeroData("2");

        Roster.UpgradeHeroLv("2", 1);
        // Hero 1 is still selected: its 100 plus 7 from the skill hero 2 drew on reaching level 2.
        Assert.Equal(107, Roster.GetCurHeroAndEquipProperty().atk);
        Assert.Equal([("11", true), ("0", false)], other.skillDataList[4..6].Select(slot => (slot.id, slot.isUnlock)));
        Assert.Null(other.GetRandomSpecialSkillConfig());

        other.skillDataList[0].Unlock();
        other.skillDataList[0].Breakthrough();
        // The breakthrough moves the first slot to row 112, whose global 20 joins at once: 100 + 7
        // + 20. The total was already read above, so a stale stored value would show here.
        Assert.Equal(127, Roster.GetCurHeroAndEquipProperty().atk);
    }

    [Fact]
    public void Slots_open_once_and_only_open_ones_act_in_battle()
    {
        var hero = Roster.GetCurHeroData();
        Assert.True(hero.skillDataList[6].Config!.isInBattleAddition);
        // The slot just checked does hold a battle skill, but it is still closed and so must not
        // act.
        Assert.Empty(hero.BattleSkills);

        // Stars are raised first to lift the level cap; 49 more levels then bring the hero to 50.
        for (var star = 0; star < 3; star++) Roster.UpgradeHeroStar("1");
        Roster.UpgradeHeroLv("1", 49);
        Assert.All(hero.skillDataList, slot => Assert.Equal((true, 1), (slot.isUnlock, slot.lv)));
        Assert.Equal(7, hero.skillDataList.DistinctBy(slot => slot.id).Count());
        Assert.Contains(hero.skillDataList[6], hero.BattleSkills);

        // Makes one slot differ from a freshly opened one, so opening it a second time would be
        // noticed.
        hero.skillDataList[4].UpgradeLv();
        var slots = RecordJson.Write(hero);
        Roster.UpgradeHeroLv("1", 1);
        Game.Restart();
        // One more level and a restart may change the hero's level and nothing else: no slot is
        // redrawn or reset. The replacement touches only the hero, since no slot is anywhere near
        // level 50.
        Assert.Equal(slots.Replace("\"lv\":50", "\"lv\":51"), RecordJson.Write(Roster.GetCurHeroData()));
    }

    [Fact]
    public void A_slot_is_priced_level_by_level_and_a_reroll_starts_it_over()
    {
        Game.EditTable<HeroSkillConfig>(table => table.Get("1121")!.breakthroughNeedCost = new(CurrencyType.Diamond, 77));
        var hero = Roster.GetCurHeroData();
        var slot = hero.skillDataList[4];
        // A closed slot has no upgrade price.
        Assert.Null(slot.UpgradeCost);
        slot.Unlock();
        slot.RandomChange("11");
        Assert.DoesNotContain("1122", hero.GetCanRandomSpecialSkillIdList());

        foreach (var step in ConfigManager.Instance.HeroSkillTypeConfigData.Get("21")!.upgradeNeedCost)
        {
            Assert.False(slot.CanBreakthrough());
            // The row's own price object is expected, so steps must be taken in table order,
            // starting with the first at level 1.
            Assert.Same(step.currencyCount, slot.UpgradeCost);
            slot.UpgradeLv();
        }
        // At the top of the first stage the upgrade price gives way to the breakthrough price of
        // 77 planted above.
        Assert.Equal((true, null, 77), (slot.CanBreakthrough(), slot.UpgradeCost, slot.BreakthroughCost!.count));

        slot.Breakthrough();
        while (!slot.IsMaxLv) slot.UpgradeLv();
        // At the top of the second stage there is no further breakthrough.
        Assert.False(slot.CanBreakthrough());
        // A reroll gives up the stage as well as the level: the slot returns to the first-stage
        // row of skill 12 at level 1.
        slot.RandomChange("12");
        Assert.Equal(("1221", 1), (slot.Config!.excelId, slot.lv));
    }

    [Fact]
    public void Loading_completes_old_records_and_drops_heroes_that_left_the_table()
    {
        // Has to be stored before Roster is first used, because that use loads the record.
        Store("HeroData", """{"dataList":[{"id":"77","state":2},{"id":"2","state":2,"lv":0}],"lastBattleHeroId":"77"}""");

        // Hero 77 has no table row and is dropped, hero 2 keeps its place in front, and the heroes
        // missing from the record are appended in table order.
        Assert.Equal(["2", "1", "3", "4", "5", "8"], Roster.HeroDataList.Select(hero => hero.id));
        Assert.Equal((1, 7), (Roster.HeroDataList[0].lv, Roster.HeroDataList[0].skillDataList.Count));
        // The recorded last hero is gone, so the choice falls back to hero 1, which is unlocked
        // although the record never mentioned it.
        Assert.True(Roster.GetCurHeroData() is { id: "1", IsFindAndUnlock: true });
    }

    [Fact]
    public void A_found_hero_unlocks_when_its_wait_is_over_even_after_a_restart()
    {
        Roster.FindHero("8");
        Game.Restart();
        Game.EditTable<HeroConfig>(table => table.Get("8")!.shareNeedTime = 600);
        var hidden = Roster.GetHeroData("8");

        Roster.CheckHeroTimeUnlock();
        Assert.Equal(HeroState.NeedUnlock, hidden.state);
        // Advances by exactly the time left, so the unlock must happen when the wait reaches zero,
        // not some time after.
        Game.Clock.Advance(TimeSpan.FromSeconds(hidden.GetShareUnlockLeftTime()));
        Roster.CheckHeroTimeUnlock();
        Assert.Equal(["1", "8"], Roster.HeroDataList.Where(hero => hero.IsFindAndUnlock).Select(hero => hero.id));
    }

    [Fact]
    public void Wake_up_rolls_never_repeat_and_earn_better_odds()
    {
        // Taken before the rolls, so the rolls have to fill this same list.
        var held = Roster.GetCurHeroData().wakeUpAttributeList;
        // A weight ratio of 0 keeps super rows out. Comparing sorted ids then fails on a repeat, a
        // super row or an ordinary row left out.
        for (var slot = 0; slot < 20; slot++) Roster.RandomWakeUpAttribute("1", slot, weightRatio: 0);
        var ordinary = ConfigManager.Instance.AttributeAdditionCountConfigData.GetAll().Where(row => !row.isSuper);
        Assert.Equal(ordinary.Select(row => row.id).Order(), held.Order());

        Game.EditTable<HeroRandomWakeUpAttributeCommonConfig>(config =>
            (config.firstProbabilityCount, config.perProbabilityCount) = (10, 5));
        // The elements are evaluated left to right: the first offer comes after 10 rolls, and the
        // later one after 5.
        Assert.Equal([10, 5], new[] { RollsToOffer(), RollsToOffer() });

        static int RollsToOffer()
        {
            Roster.ResetRandomCount();
            var rolls = 0;
            // The bound of 99 ends the loop if the offer never appears, and the wrong count then
            // fails the test.
            for (; rolls < 99 && !Roster.NeedShowProbabilityUpBtn(); rolls++) Roster.AddRandomCount();
            return rolls;
        }
    }

    /// <summary>
    /// Gives each hero 100 attack, one growth row and just the unlock rows passed in; passing none
    /// means that levels open no slots.
    /// </summary>
    private void UsePlainHeroes(HeroUpgradeStarConfigElement growth, params HeroLvUnlockConfigElement[] unlocks)
    {
        Game.EditTable<HeroConfig>(table => table.dataList.ForEach(hero => hero.atk = 100));
        SetRows((HeroUpgradeStarConfig table) => table.dataList, growth);
        SetRows((HeroLvUnlockConfig table) => table.dataList, unlocks);
    }

    /// <summary>
    /// Replaces the bonuses of an existing row. Leaving perLevel out clears the table's own
    /// per-level bonuses, so they cannot leak into a worked total.
    /// </summary>
    private void SetSkill(string key, List<AdditionCount> baseBonuses, List<AdditionCount>? perLevel = null,
        bool global = false) =>
        Game.EditTable<HeroSkillConfig>(table =>
        {
            var row = table.Get(key)!;
            (row.baseAdditionList, row.lvAdditionList, row.isGlobal) = (baseBonuses, perLevel ?? [], global);
        });
}
