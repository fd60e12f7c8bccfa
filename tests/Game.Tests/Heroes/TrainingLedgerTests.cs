/*
 * Plays 600 random training turns and keeps its own books beside the game's inventory. Each turn
 * either pays income or tries one upgrade; the price is looked up in the config row for the level,
 * star or tier held before the press, and booked only if the upgrade took place. RaiseSkill and
 * RaiseTalent press the buttons of the real panels through PressUpgrade and return what should
 * have been paid. After every turn the ledger and the inventory must match.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class TrainingLedgerTests : HeroesTest
{
    private static ConfigManager Tables => ConfigManager.Instance;

    [Fact]
    public void Over_a_long_random_run_every_level_star_and_tier_costs_what_its_row_says()
    {
        // Tasks would pay rewards of their own.
        Game.EditTable<TaskConfig>(table => table.dataList.Clear());
        CurrencyType[] kinds = [CurrencyType.Coin, CurrencyType.Fragment, CurrencyType.SilverySpoils, CurrencyType.GoldSpoils];
        var ledger = kinds.ToDictionary(kind => kind, Inventory.GetCurrencyCount);
        // The fixed seed repeats the same run each time. One fragment counter is enough because
        // the current hero is never switched.
        var (random, fragments) = (new Random(7), 0);
        Talents.UnlockTalent("1");

        for (var turn = 1; turn <= 600; turn++)
        {
            var (hero, talent) = (Roster.GetCurHeroData(), Talents.GetTalentData("1")!);
            // Copied before the upgrade, which changes the hero itself; the price belongs to the
            // level or star being left.
            var (lv, star) = (hero.lv, hero.star);
            switch (random.Next(5))
            {
                case 0:
                    // The list is built once, so the amounts paid in are the very ones booked. The
                    // upper bound is exclusive: fragments come as 1 to 199.
                    List<CurrencyCount> income =
                        [.. kinds.Zip([40_000, 200, 20, 6], (kind, most) => new CurrencyCount(kind, random.Next(1, most)))];
                    Inventory.AddCurrencyCount(income);
                    Book(income, 1);
                    Inventory.AddFragmentCount(hero.id, 1);
                    fragments++;
                    break;
                // When a guard is false no case runs, so a refused upgrade must leave the totals
                // untouched.
                case 1 when HeroTraining.UpgradeRoleLv(hero):
                    Book(Tables.HeroUpgradeLvConfig.Get(lv)!.upgradeLvCost, -1);
                    Book(Tables.HeroUpgradeLvConfig.Get(lv)!.gainCurrencyCount, 1);
                    break;
                case 2 when HeroTraining.UpgradeRoleStar(hero):
                    fragments -= Tables.HeroUpgradeStarConfig.Get(star)!.upgradeNeedHeroFragment;
                    break;
                case 3 when hero.skillDataList[random.Next(7)] is { isUnlock: true } slot:
                    Book(RaiseSkill(hero, slot), -1);
                    break;
                case 4:
                    Book(RaiseTalent(talent), -1);
                    break;
            }

            // Restarting ahead of the comparison, at turns 200, 400 and 600, checks the saved
            // totals too.
            if (turn % 200 == 0) Game.Restart();
            Assert.Equal(ledger, kinds.ToDictionary(kind => kind, Inventory.GetCurrencyCount));
            Assert.Equal(fragments, Inventory.GetFragmentCount(hero.id));
        }

        // Shows that the run really reached stars and a higher skill tier, and did not pass by
        // having every upgrade refused.
        Assert.True(Roster.GetCurHeroData().star > 0 && Talents.GetTalentData("1")!.star > 0);
        Assert.Contains(Roster.GetCurHeroData().skillDataList, slot => slot.skillTypeLv.lv > 1);

        // A price in a currency outside the four kinds throws here, as the ledger has no entry for
        // it.
        void Book(List<CurrencyCount> amounts, int sign) => amounts.ForEach(amount => ledger[amount.type] += sign * amount.count);
    }

    private List<CurrencyCount> RaiseSkill(HeroData hero, HeroSkillData slot)
    {
        var (lv, tier, ownPrice) = (slot.lv, slot.skillTypeLv, slot.Config!.breakthroughNeedCost);
        PressUpgrade(UIRoleSkillUp.Key, new UIRoleSkillUp_UIData(hero, slot), "升级", "突破");
        var prices = Tables.GetHeroSkillTypeConfig(tier)!;
        // A breakthrough is paid at the slot's own price if it has one, else at that of the old
        // tier. A plain level from 3 to 4 costs the row whose curLv is 3, and no change costs
        // nothing.
        if (slot.skillTypeLv != tier) return [ownPrice.type == CurrencyType.None ? prices.breakthroughNeedCost : ownPrice];
        return slot.lv > lv ? [prices.upgradeNeedCost.Single(price => price.curLv == lv).currencyCount] : [];
    }

    private List<CurrencyCount> RaiseTalent(TalentData talent)
    {
        var (lv, star) = (talent.lv, talent.star);
        PressUpgrade(UITalentUp.Key, talent.id, "升级", "升阶");
        if (talent.star > star) return Tables.TalentUpgradeStarConfigData.Get(star)!.upgradeStarCost;
        return talent.lv > lv ? Tables.TalentUpgradeLvConfigData.Get(lv)!.upgradeLvCost : [];
    }

    private void PressUpgrade(string panelKey, object data, params string[] captions)
    {
        var panel = Game.Open<UIBase>(panelKey, data);
        // With neither caption on the panel, nothing is tapped and the caller sees no change.
        if (panel.Node.GetAllInChildren<TextButton>().FirstOrDefault(each => captions.Contains(each.Caption.Text)) is { } button)
            Game.Tap(button);
        panel.CloseUI();
        Game.Run(0.3f);
    }
}
