/*
 * Checks merging of equipment by one key and by hand, the partner rules, and the bookkeeping of
 * items and currencies over a long random run. The run keeps a ledger in which an item is worth
 * the number of White pieces merged into it and a currency is worth its stock plus what is
 * invested in levels. After each turn the ledger has to match the game. Owned joins worn items and
 * the bag, so moving an item between them changes nothing in the ledger.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class MergeTests : HeroesTest
{
    /// <summary>
    /// Covers the blueprints of the pieces granted in the random run. Granting a piece from another
    /// slot there would leave its blueprints unchecked unless they are added here.
    /// </summary>
    private static readonly CurrencyType[] Currencies =
        [CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.HelmetBlueprint, CurrencyType.WeaponBlueprint];

    /// <summary>
    /// Builds a new list at each read, worn items first, so a caller can loop over it while merges
    /// change the real lists.
    /// </summary>
    private static List<EquipData> Owned => [.. Equipment.EquipDataList, .. Equipment.EquipDatasInInventory];

    [Fact]
    public void One_key_takes_worn_items_keeps_the_highest_level_and_merges_one_step_a_press()
    {
        MergeByThrees();
        Equipment.Equip(Grant("101", lv: 3));
        foreach (var (id, lv) in new[] { ("101", 1), ("101", 5), ("102", 1), ("101", 2) }) Grant(id, lv: lv);
        Grant("101", EquipQuality.Green);
        Grant("101", EquipQuality.Green);

        Assert.True(Equipment.OneKeyMergeEquip());
        Assert.Null(Equipment.GetEquipData(EquipType.Helmet));
        // Of the White 101 pieces at levels 3 (worn), 1, 5 and 2, the first three are used up and
        // the highest level, 5, passes to the result. Three Green pieces now exist, but the new
        // one is not merged again in the same press.
        Assert.Equal(["102 White 1", "101 White 2", "101 Green 1", "101 Green 1", "101 Green 5"], Owned.Select(Describe));

        Assert.True(Equipment.OneKeyMergeEquip());
        Assert.False(Equipment.OneKeyMergeEquip());
        Assert.Equal(["102 White 1", "101 White 2", "101 Blue 5"], Owned.Select(Describe));
    }

    [Fact]
    public void A_merge_by_hand_refuses_wrong_picks_and_wears_the_result_at_the_main_items_level()
    {
        Equipment.Equip(Grant("101", lv: 3));
        var merge = new EquipMergeInfo();
        var (main, first, second, spare) =
            (Entry(Owned[0]), Entry(Grant("101", lv: 9)), Entry(Grant("101")), Entry(Grant("101")));
        // No merge starts from a Red piece, so it is refused even as the main item.
        Assert.False(merge.CanSelectMergeItem(Entry(new() { id = "101", quality = EquipQuality.Red })));

        // The repeated main, the wrong helmet 102 and the repeated partner must all be ignored. If
        // one of them counted as a partner, the two needed would be there and the merge would go
        // through.
        foreach (var entry in new[] { main, main, Entry(Grant("102")), first, first }) merge.SelectMergeItem(entry);
        Assert.False(merge.Merge());
        AssertToast("添加的装备不足");
        merge.UnselectMergeItem(main);
        // Dropping the main item also releases the partners chosen for it.
        Assert.False(main.select || first.select);

        foreach (var entry in new[] { main, first, second, spare }) merge.SelectMergeItem(entry);
        Assert.True(merge.Merge());
        // The spare is refused because two partners are enough. The result keeps the main item's
        // level 3, and the partner's level 9 is lost with it.
        Assert.Equal(["101 Green 3", "101 White 1", "102 White 1"], Owned.Select(Describe));
        Assert.Same(merge.GetMergeResultEquip(), Equipment.GetEquipData(EquipType.Helmet));
    }

    [Theory]
    [InlineData(EquipMergeType.SameEquip, "twin base")]
    [InlineData(EquipMergeType.SameEquipAndQualityLv, "twin")]
    [InlineData(EquipMergeType.SameEquipTypeAndQuality, "twin base cousin cousin-base")]
    [InlineData(EquipMergeType.SameEquipTypeAndQualityAndQualityLv, "twin cousin")]
    [InlineData(EquipMergeType.SameEquipAndQualityAndZeroQualityLv, "base")]
    [InlineData(EquipMergeType.SameEquipTypeAndQualityAndZeroQualityLv, "base cousin-base")]
    public void Each_rule_takes_its_own_partners(EquipMergeType rule, string fitting)
    {
        const EquipQuality purple = EquipQuality.Purple;
        // The main item has step 1 on purpose: base still fits the rules that ask for step 0,
        // which shows that they look at the partner's step.
        var main = Grant("101", purple, qualityLv: 1);
        (string Name, EquipData Item)[] partners =
        [
            ("twin", Grant("101", purple, qualityLv: 1)), ("base", Grant("101", purple)),
            ("cousin", Grant("102", purple, qualityLv: 1)),
            ("cousin-base", Grant("102", purple)), ("glove", Grant("201", purple)), ("blue", Grant("101", EquipQuality.Blue)),
        ];

        Assert.Equal(fitting.Split(' '),
            partners.Where(each => EquipUtils.CheckEquipHitMergeType(rule, main, each.Item)).Select(each => each.Name));
    }

    [Fact]
    public void Over_a_long_random_run_no_item_or_currency_appears_or_vanishes()
    {
        var whitesGranted = 0;
        var expected = Currencies.ToDictionary(type => type, Wealth);

        for (var turn = 1; turn <= 4000; turn++)
        {
            // Picked afresh each turn, because a restart or a merge can leave earlier references
            // pointing at items no longer owned.
            var item = Owned.Count > 0 ? Rng.Pick(Owned) : null;
            switch (item == null ? 0 : Rng.Range(0, 9))
            {
                case 0 or 1:
                    whitesGranted += WorthInWhites(Grant(Rng.Pick(["101", "102", "601"]), (EquipQuality)Rng.Range(1, 5)));
                    break;
                case 2:
                    var type = Rng.Pick(Currencies);
                    var gift = Rng.Range(1, type == CurrencyType.Coin ? 30_000 : 40);
                    Inventory.AddCurrencyCount(type, gift);
                    expected[type] += gift;
                    break;
                case 3 when Equipment.HasEquip(item!): Equipment.Unequip(item!); break;
                case 3: Equipment.Equip(item!); break;
                // Upgrading needs no ledger entry: what leaves the stock turns up as invested, so
                // the sum stays the same.
                case 4: EquipWorkshop.UpgradeOnce(item!); break;
                case 5: EquipWorkshop.UpgradeToMax(item!); break;
                // The guard itself performs the reset. If it is refused, no other case matches and
                // the turn changes nothing; if it succeeds, only the fee leaves the ledger, as the
                // levels are refunded.
                case 6 when EquipWorkshop.Reset(item!):
                    foreach (var fee in ConfigManager.Instance.EquipCommonConfig.resetLvCostList) expected[fee.type] -= fee.count;
                    break;
                case 7: LosingLevels(() => MergeByHand(item!)); break;
                case 8: LosingLevels(() => Equipment.OneKeyMergeEquip()); break;
            }
            if (turn % 10 == 0) Game.Step();
            if (turn % 1000 == 0) Game.Restart();

            Assert.Equal(whitesGranted, Owned.Sum(WorthInWhites));
            Assert.All(Currencies, type =>
                Assert.True(Wealth(type) == expected[type] && Inventory.GetCurrencyCount(type) >= 0, $"{type}, turn {turn}"));
            Assert.All(Equipment.EquipDataList, worn => Assert.Same(worn, Equipment.GetEquipData(worn.EquipType)));
            Assert.DoesNotContain(Owned, each => each.lv > each.MaxLv);
        }
        // Proves that the run climbed through the merge rules up to Red, so the checks above did
        // not pass on low pieces alone.
        Assert.Contains(Owned, each => each.quality == EquipQuality.Red);

        // The levels of consumed items are not refunded: a merge may lose those, and nothing else.
        void LosingLevels(Action merge)
        {
            var before = Currencies.ToDictionary(type => type, Invested);
            merge();
            foreach (var type in Currencies)
            {
                // A merge may lower the invested amount but not raise it, which would mean levels
                // made from nothing. The loss is then booked, so a change of the stock during the
                // merge still fails the ledger check.
                Assert.InRange(Invested(type), 0, before[type]);
                expected[type] -= before[type] - Invested(type);
            }
        }
    }

    private static int Wealth(CurrencyType type) => Inventory.GetCurrencyCount(type) + Invested(type);

    /// <summary>
    /// Sums the rows for the levels already bought: an item at level 4 counts three rows, one at
    /// level 1 none. This needs the table sorted by level from 1. Blueprints count only for the
    /// item's own type.
    /// </summary>
    private static int Invested(CurrencyType type) => Owned.Sum(item => ConfigManager.Instance.EquipLvUpgradeConfigData.dataList
        .Take(item.lv - 1).Sum(row =>
            type == CurrencyType.Coin ? row.upgradeCoinCount : type == item.Blueprint ? row.blueprintCount : 0));

    private static int WorthInWhites(EquipData item) => WorthInWhites(item.quality, item.qualityLv);

    /// <summary>
    /// Follows the merge rules backwards: the main item's worth plus needCount partners at step 0,
    /// and 1 where no rule produces the piece. With two partners a Green is 1 + 2 x 1 = 3. The
    /// recursion ends because each rule leads back to a lower stage.
    /// </summary>
    private static int WorthInWhites(EquipQuality quality, int step) =>
        ConfigManager.Instance.EquipMergeConfigData.dataList.Find(rule =>
            rule.resultQuality == quality && rule.resultQualityLv == step) is { } from
            ? WorthInWhites(from.mergeQuality, from.mergeQualityLv) + from.needCount * WorthInWhites(from.mergeQuality, 0)
            : 1;

    private static void MergeByHand(EquipData main)
    {
        var merge = new EquipMergeInfo();
        merge.SelectMergeItem(Entry(main));
        // The main item was refused, as a Red one is, so there is nothing to merge.
        if (merge.mainMergeItemData == null) return;
        // Offers just step 0 partners, in line with WorthInWhites, which values partners at that
        // step. SelectMergeItem turns away those that do not fit or are too many.
        foreach (var partner in Owned.Where(item => item != main && item.qualityLv == 0)) merge.SelectMergeItem(Entry(partner));
        merge.Merge();
    }

    /// <summary>
    /// Records whether the item is worn at this moment, so an entry should be built right before it
    /// is used.
    /// </summary>
    private static EquipMergeItemData Entry(EquipData item) => new() { equipData = item, isEquip = Equipment.HasEquip(item) };

    private static string Describe(EquipData item) => $"{item.id} {item.quality} {item.lv}";
}
