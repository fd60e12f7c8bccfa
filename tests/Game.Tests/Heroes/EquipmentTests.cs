/*
 * Checks the equipment workshop, the worn slots, quality skills and bag order against small tables
 * planted by each test. A test edits rows through Game first, then grants items and sets stocks,
 * and finally acts through EquipWorkshop or Equipment. xUnit builds a new instance per case, so
 * the game from the base class is not shared between cases. Results are read back from the item,
 * from Purse, from toasts and from LobbyEvent listeners.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class EquipmentTests : HeroesTest
{
    private static (int Coins, int Blueprints) Purse =>
        (Inventory.GetCurrencyCount(CurrencyType.Coin), Inventory.GetCurrencyCount(CurrencyType.GloveBlueprint));

    /// <summary>
    /// With rows for levels 5 to 9 the running totals are 100, 300, 700, 1500 and 3100 coins and 1,
    /// 3, 7, 15 and 31 blueprints. So 750 coins stop at level 8 after 700, 4 blueprints stop at
    /// level 7 after 3, and 0 blueprints buy nothing despite ample coins.
    /// </summary>
    [Theory]
    [InlineData(750, 20, 8, 50, 13)]
    [InlineData(9000, 4, 7, 8700, 1)]
    [InlineData(9000, 99, 10, 5900, 68)]
    [InlineData(9000, 0, 5, 9000, 0)]
    public void The_maximum_upgrade_buys_the_longest_run_of_levels(int coins, int blueprints, int lv, int coinsLeft,
        int blueprintsLeft)
    {
        UseDoublingPrices(fromLv: 5);
        var glove = Grant("201", lv: 5);
        Hold(new(CurrencyType.Coin, coins), new(CurrencyType.GloveBlueprint, blueprints));

        Assert.Equal(lv > 5, EquipWorkshop.UpgradeToMax(glove));
        // Both operands must be false, so UpgradeOnce really runs and is refused. The purse
        // compared below then also shows that the refusal cost nothing.
        Assert.False(glove.CanUpgrade() || EquipWorkshop.UpgradeOnce(glove));

        Assert.Equal((lv, (coinsLeft, blueprintsLeft)), (glove.lv, Purse));
        AssertToast(lv == 10 ? "当前装备已到达最高级" : "升级材料不足");
    }

    [Fact]
    public void A_reset_has_moved_its_fee_and_refund_by_the_time_it_is_announced()
    {
        UseDoublingPrices(fromLv: 1);
        Game.EditTable<EquipCommonConfig>(config => config.resetLvCostList = [new(CurrencyType.Diamond, 10)]);
        var glove = Grant("201", lv: 4);
        Hold(new(CurrencyType.Coin, 0), new(CurrencyType.Diamond, 9));
        // One diamond short of the fee. The 15 left at the end (9 + 16 - 10) shows that this
        // refusal took none.
        Assert.False(EquipWorkshop.Reset(glove));
        AssertToast("材料不足");
        Inventory.AddCurrencyCount(CurrencyType.Diamond, 16);
        List<object> heard = [];
        // The listener records the state at the moment of the event, so a fee or refund booked
        // after the announcement would show up as old numbers.
        LobbyEvent.OnEquipUpgrade.AddListener(_ =>
            heard.Add((glove.lv, Purse, Inventory.GetCurrencyCount(CurrencyType.Diamond))));

        Assert.True(EquipWorkshop.Reset(glove));
        AssertToast("重置成功");
        Assert.False(EquipWorkshop.Reset(glove));

        // Levels 1 to 3 cost 100 + 200 + 400 coins and 1 + 2 + 4 blueprints, which come back in
        // full. The single entry also proves that the refused second reset, now at level 1,
        // announces nothing.
        Assert.Equal([(1, (700, 7), 15)], heard);
        AssertToast("等级已重置");
    }

    [Fact]
    public void Putting_on_swaps_with_the_worn_item_and_survives_a_restart()
    {
        Equipment.Equip(Grant("101"));
        var next = Grant("102", EquipQuality.Purple, lv: 7, qualityLv: 2);
        Grant("601");
        List<string> heard = [];
        LobbyEvent.OnHeroUnEquip.AddListener(id => heard.Add($"off {id}"));
        LobbyEvent.OnHeroEquip.AddListener(id => heard.Add($"on {id}"));
        LobbyEvent.OnHeroEquipUpdate.AddListener(() => heard.Add("update"));

        Equipment.Equip(next);
        // By now the bag is 601, 101, so index 1 is the helmet just taken off. Unequipping an item
        // that is not worn must raise no event.
        Equipment.Unequip(Equipment.EquipDatasInInventory[1]);
        Assert.Equal(["off 101", "on 102", "update"], heard);

        var totals = Roster.GetCurHeroAndEquipProperty();
        Game.Restart();
        Assert.True(Equipment.GetEquipData(EquipType.Helmet) is { id: "102", lv: 7, quality: EquipQuality.Purple, qualityLv: 2 });
        Assert.Equal(["601", "101"], Equipment.EquipDatasInInventory.Select(item => item.id));
        Assert.Equal(totals, Roster.GetCurHeroAndEquipProperty());
    }

    /// <summary>
    /// Entries count as reached by quality first and step second: Purple at step 0 is past Blue 2
    /// but short of Purple 1. At Purple 1, c drops the earlier a. At Orange, b names d in its
    /// filterId, yet d stays because it comes later in the list.
    /// </summary>
    [Theory]
    [InlineData(EquipQuality.White, 0, "")]
    [InlineData(EquipQuality.Purple, 0, "a b")]
    [InlineData(EquipQuality.Purple, 1, "b c")]
    [InlineData(EquipQuality.Orange, 0, "b c d")]
    public void Quality_skills_are_reached_by_step_and_replace_only_earlier_ones(EquipQuality quality, int step, string skills)
    {
        SetRows((EquipQualitySkillConfig table) => table.dataList,
            new() { id = "a" }, new() { id = "b", filterId = "d" }, new() { id = "c", filterId = "a" }, new() { id = "d" });
        Game.EditTable<EquipConfig>(table => table.Get("101")!.addQualitySkillList =
        [
            new() { quality = EquipQuality.Green, qualitySkillId = "a" },
            new() { quality = EquipQuality.Blue, qualityLv = 2, qualitySkillId = "b" },
            new() { quality = EquipQuality.Purple, qualityLv = 1, qualitySkillId = "c" },
            new() { quality = EquipQuality.Purple, qualityLv = 2, qualitySkillId = "d" },
        ]);

        Assert.Equal(skills,
            string.Join(' ', Grant("101", quality, qualityLv: step).GetActiveQualitySkillConfig().Select(skill => skill.id)));
    }

    [Fact]
    public void The_bag_sorts_by_quality_step_slot_level_and_id()
    {
        // Listed in the expected order: the glove at level 9 follows helmets at level 1 because
        // slot outranks level, and Green at level 20 is last because quality outranks both.
        List<EquipData> sorted =
        [
            Grant("501", EquipQuality.Purple, qualityLv: 1), Grant("601", EquipQuality.Purple), Grant("601", EquipQuality.Blue),
            Grant("103", EquipQuality.Blue, lv: 2), Grant("101", EquipQuality.Blue), Grant("102", EquipQuality.Blue),
            Grant("201", EquipQuality.Blue, lv: 9), Grant("601", EquipQuality.Green, lv: 20),
        ];

        // Order is a stable sort, so two items the comparer calls equal would keep their reversed
        // order and fail the test.
        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order(Comparer<EquipData>.Create(EquipUtils.SortEquipData)));
    }

    private void UseDoublingPrices(int fromLv)
    {
        Game.EditTable<EquipQualityMaxLvConfig>(table => table.Get(10)!.maxLv = 10);
        // SetRows empties the table first, leaving five priced levels that start at fromLv and
        // double from 100 coins and 1 blueprint.
        SetRows((EquipLvUpgradeConfig table) => table.dataList,
            [.. Enumerable.Range(0, 5).Select(step => new EquipLvUpgradeConfigElement
            {
                lv = fromLv + step, upgradeCoinCount = 100 << step, blueprintCount = 1 << step,
            })]);
    }
}
