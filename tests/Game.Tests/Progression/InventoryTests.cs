/*
 * Checks what the inventory holds after currencies, fragments and Tp are added or taken, and how
 * currency lists become rewards. Inventory and the managers are reached statically, so each test
 * starts its own game before touching them and disposes of it at the end. Results are read back
 * through Held, the getters, the managers that took the goods, or the save itself.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class InventoryTests
{
    /// <summary>
    /// A new game holds 60 diamonds, so taking 10 leaves 50; a second grant after the restart would
    /// show 110. Coins can go below zero (100 - 150 = -50), while gold keys, of which none were
    /// added, stay at 0.
    /// </summary>
    [Fact]
    public void The_first_grant_is_made_once_and_stocks_survive_a_restart()
    {
        using var game = Start();
        Inventory.AddCurrencyCount(Coin, 100);
        Inventory.DecCurrencyCount([new(Coin, 150), new(Diamond, 10), new(GoldKey, 5)]);
        Inventory.AddFragmentCount("2", 7);
        Inventory.AddTpCount("2", 4);
        Inventory.DecTpCount("2", 1);
        game.Restart();

        Assert.Equal([-50, 50, 0], new[] { Coin, Diamond, GoldKey }.Select(Held));
        Assert.Equal((7, 3), (Inventory.GetFragmentCount("2"), Inventory.GetTpCount("2")));
        // Entries are compared one at a time: 50 diamonds cover 40 twice, though together they ask
        // for 80.
        Assert.True(Inventory.HasCurrencyCount([new(Diamond, 40), new(Diamond, 40)]));
    }

    [Fact]
    public void Of_two_stored_entries_of_a_currency_the_first_holds()
    {
        using var game = Start();
        // With firstInit set the diamond grant is not made again, so coins are the one entry
        // saved: 5 + 1 = 6, and the 9 is dropped.
        JsonSaveUtils.SaveJson("InventoryData", new InventoryStore { firstInit = true, dataList = [new(Coin, 5), new(Coin, 9)] });
        Inventory.AddCurrencyCount(Coin, 1);
        game.Step();

        Assert.Equal(6, Assert.Single(JsonSaveUtils.LoadJson<InventoryStore>("InventoryData").dataList).count);
    }

    [Fact]
    public void Energy_and_experience_go_to_their_own_managers()
    {
        using var game = Start();
        Inventory.AddCurrencyCount([new(Energy, 10), new(PlayerExp, 3)]);

        Assert.Equal((0, 0), (Held(Energy), Held(PlayerExp)));
        Assert.Equal((10, 3), (EnergyManager.Instance.GetCurEnergy(), PlayerExpManager.Instance.PlayerExp));
    }

    [Fact]
    public void Random_kinds_are_rolled_unit_by_unit_and_listed_after_the_merged_currencies()
    {
        using var game = Start();
        var rewards = Inventory.ProcessCurrencyCountToRewardList(
            [new(RandomEquip, 40), new(Coin, 10), new(RandomRoleFragment, 3), new(RandomSweepingTicket, -1),
                new(RandomBluePrint, 60), new(Coin, 5)]);

        // Coins merge to 10 + 5 = 15 and come first, although equipment was asked for before them.
        Assert.Equal(InventoryRewardData.OfCurrency(Coin, 15), rewards[0]);
        Assert.Equal([InventoryRewardType.Currency, InventoryRewardType.HeroFragment, InventoryRewardType.Equip],
            rewards.Select(reward => reward.rewardType).Distinct());
        Inventory.DrawInventoryRewardList(rewards);
        // Blueprints are rolled into several currencies, so the 60 only show as a sum over the
        // kinds. The ticket count of -1 rolls nothing.
        Assert.Equal(60, InventoryUtils.Blueprints.Sum(Held));
        Assert.Equal(0, InventoryUtils.SweepingTickets.Sum(Held));
        Assert.Equal(3, InventoryUtils.GetAllHero().Sum(Inventory.GetFragmentCount));
        Assert.Equal(40, EquipManager.Instance.EquipDatasInInventory.Count(piece => piece.Config is { isAnyoneEquip: false }));
    }

    [Fact]
    public void An_empty_pool_is_logged_and_skipped()
    {
        using var game = Start();
        // Without rows RandomEquip has nothing to pick from, which leaves the coin as the single
        // reward.
        game.EditTable<EquipConfig>(table => table.dataList.Clear());

        Assert.Single(Inventory.ProcessCurrencyCountToRewardList([new(RandomEquip, 1), new(Coin, 1)]));
        game.ExpectError("RandomEquip");
    }

    [Fact]
    public void A_hero_won_twice_becomes_fragments_and_equipment_without_a_quality_is_white()
    {
        using var game = Start();
        Inventory.DrawInventoryRewardList(
            [InventoryRewardData.OfHero("3"), InventoryRewardData.OfHero("3"),
                InventoryRewardData.OfEquip("101", EquipQuality.None)]);

        // The first win unlocks the hero and the second is paid as 30 fragments.
        Assert.Equal((HeroState.Unlock, 30), (HeroManager.Instance.GetHeroData("3").state, Inventory.GetFragmentCount("3")));
        Assert.Equal(EquipQuality.White, Assert.Single(EquipManager.Instance.EquipDatasInInventory).quality);
    }
}
