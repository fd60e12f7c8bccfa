/*
 * Follows talents from unlocking through levels and a star to the equipped slots, by tapping the
 * panels and then reading the talent manager. The tests set their own prices or unlocks first, and
 * two of them restart the game before the last check so that the result must have been saved.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class TalentTests : HeroesTest
{
    [Fact]
    public void A_talent_is_levelled_to_its_cap_and_starred_until_its_last_star()
    {
        SetRows((TalentUpgradeStarConfig table) => table.dataList,
            new() { lv = 10, basePropertyValue = 100, perLvAddRatio = 5, upgradeStarCost = [new(CurrencyType.Diamond, 3)] },
            new() { star = 1, basePropertyValue = 160, perLvAddRatio = 6 });
        // Going up from level n costs n + 1 coins: the first seven levels take 1 + ... + 7 = 28 of
        // the 60 held, and all ten take 55, leaving 5.
        Game.EditTable<TalentUpgradeLvConfig>(table =>
            table.dataList.ForEach(row => row.upgradeLvCost = [new(CurrencyType.Coin, row.lv + 1)]));
        Hold(new(CurrencyType.Coin, 60), new(CurrencyType.Diamond, 0));
        Talents.UnlockTalent("1");
        Game.Open<UITalentUp>(UITalentUp.Key, "1");

        for (var lv = 0; lv < 7; lv++) Game.Tap("升级");
        // At level 7 the value is 100 + 7 × 5 = 135, and the remaining 32 coins stand against a
        // next price of 8.
        Assert.True(Game.Sees("7/10") && Game.Sees("135") && Game.Sees("32/8"));
        for (var lv = 7; lv < 10; lv++) Game.Tap("升级");
        Game.Tap("升阶");
        AssertToast("材料不足");
        Assert.Equal(150, Talents.GetTalentData("1")!.GetPropertyValue());

        Inventory.AddCurrencyCount(CurrencyType.Diamond, 3);
        Game.Tap("升阶");
        Assert.True(Game.Sees("已满星") && Game.Sees("160") && !Game.Sees("升阶"));
        Assert.Equal((5, 0), (Inventory.GetCurrencyCount(CurrencyType.Coin), Inventory.GetCurrencyCount(CurrencyType.Diamond)));
        Game.Restart();
        Assert.True(Talents.GetTalentData("1") is { lv: 10, star: 1 });
    }

    [Fact]
    public void Three_talents_are_equipped_from_the_page_and_a_fourth_is_refused()
    {
        string[] ids = ["3", "1", "2", "4"];
        foreach (var id in ids) Talents.UnlockTalent(id);
        Game.Open<UITalent>(UITalent.Key);

        foreach (var id in ids)
        {
            Game.Tap(ConfigManager.Instance.TalentConfigData.Get(id)!.talentName);
            Game.Panel<UITalentUp>();
            Game.Tap("装备");
            Game.Run(0.5f);
        }
        AssertToast("当前装备天赋已达到上限");
        // The refused talent leaves its panel open, so it is closed by hand before the page
        // beneath can be tapped.
        Game.Panel<UITalentUp>().CloseUI();
        Game.Run(0.5f);

        // Talent 3 was equipped first and is the one this tap takes off, which leaves 1 and 2 in
        // their order.
        Game.Tap("卸下");
        Assert.True(Game.Sees("空位"));
        Game.Restart();
        Assert.Equal(["1", "2"], Talents.EquipList);
    }

    [Fact]
    public void A_talent_that_its_task_unlocks_behind_the_page_shows_on_return()
    {
        var page = Game.Open<UITalent>(UITalent.Key);
        var hint = ConfigManager.Instance.TaskConfigData.Get("1001")!.desc;
        Assert.True(Game.Sees(hint));

        // The level rises while the page is inactive, so the page must read the unlock when it is
        // shown again.
        page.SetActive(false);
        while (PlayerExpManager.Instance.PlayerLv < 4) PlayerExpManager.Instance.AddPlayerExp(100);
        page.SetActive(true);
        Game.Step();

        Assert.NotNull(Talents.GetTalentData("1"));
        Assert.False(Game.Sees(hint));
    }
}
