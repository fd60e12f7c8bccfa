/*
 * Plays the equipment panels as a player would: wearing, upgrading, resetting, merging and
 * browsing a long bag. Pieces come from Grant and currency from Hold, both before a panel opens.
 * Taps then find a piece's widget through EntryOf, and results are read from the panel texts,
 * toasts and the equipment data. Pauses with Game.Run let one panel finish before the next tap. A
 * restart at the end of some tests shows that the outcome was saved.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class EquipPanelTests : RolePageTest
{
    private static CurrencyType Blueprint => EquipUtils.GetEquipUpgradeBlueprintCurrencyType(EquipType.Weapon);

    [Fact]
    public void APieceIsWornUpgradedAndResetAndEveryCountFollows()
    {
        // Upgrading from level n costs 100 × n coins and 2 blueprints, which makes the sums below
        // easy to follow.
        SetRows<EquipLvUpgradeConfig, EquipLvUpgradeConfigElement>(table => table.dataList,
            [.. Enumerable.Range(1, 9)
                .Select(lv => new EquipLvUpgradeConfigElement { lv = lv, upgradeCoinCount = 100 * lv, blueprintCount = 2 })]);
        // The reset price is held as well, because the test pays it later.
        Hold([new(CurrencyType.Coin, 650), new(Blueprint, 6), .. ConfigManager.Instance.EquipCommonConfig.resetLvCostList]);
        var blade = Grant("601");
        OpenPage();

        Game.Tap(EntryOf<UIRoleEquip>(blade));
        // At level 1 there is nothing to reset, so this only brings up a message and must not use
        // up the reset price.
        Game.Tap("重置");
        AssertToast("当前装备等级已经是 1 级");
        Game.Tap("装备");
        Game.Run(0.5f);
        Assert.True(ShowsUpgradeMarker(blade));

        Game.Tap(EntryOf<UIRoleEquip>(blade));
        Game.Tap("升级");
        Game.Tap("一键升级");
        // One upgrade and then the one-key upgrade cost 100, 200 and 300 coins and all 6
        // blueprints. That reaches level 4 with 50 coins left, while the next step costs 400.
        Assert.Equal(4, blade.lv);
        Assert.Contains("50/400", TextsOf<UIEquipmentProperty>());
        Assert.Equal(Roster.GetCurHeroAndEquipProperty(), StatsOn<UIRoleEquip>());
        Assert.False(ShowsUpgradeMarker(blade));
        // With no blueprints left the page has no count widget; the refund below brings one back.
        Assert.Empty(Widgets<UIRoleEquip, CurrencyCountIconItem>());

        Game.Tap("重置");
        Game.Tap("确认");
        Game.Run(0.3f);
        // The reset returns everything that was spent: 650 coins and 6 blueprints, against the
        // price of level 1.
        Assert.Superset(new HashSet<string> { "650/100", "6/2", $"1/{blade.MaxLv}" }, TextsOf<UIEquipmentProperty>().ToHashSet());
        Assert.DoesNotContain(Widgets<UIEquipmentProperty, TextButton>(),
            button => button.Face.Sprite!.Key == Skin.Of(ButtonStyle.Disabled));
        Assert.True(ShowsUpgradeMarker(blade));
        Assert.Single(Widgets<UIRoleEquip, CurrencyCountIconItem>());

        Game.Tap("升级");
        Game.Restart();
        Assert.Equal(2, Equipment.GetEquipData(EquipType.Weapon)!.lv);
    }

    [Fact]
    public void AtTheTopLevelThereIsNoPrice()
    {
        // Red at this step is given its highest level, so there is no next level to price and the
        // upgrade tap ends in a message.
        var top = ConfigManager.Instance.GetEquipQualityMaxLvConfig(EquipQuality.Red, 0)!.maxLv;
        Game.Open<UIEquipmentProperty>(UIEquipmentProperty.Key,
            new UIEquipmentProperty_UIData(Grant("601", EquipQuality.Red, top)));
        Assert.Empty(Widgets<UIEquipmentProperty, CurrencyCountItem>());
        Game.Tap("升级");
        AssertToast("当前装备已到达最高级");
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void AQualitySkillLooksUnlockedOnlyOnceItsStepIsReached(int step, int unlocked)
    {
        // Makes the purple skill need step 1, so step 0 unlocks two rows and step 1 unlocks three.
        // The edit comes before the panels open, and both must agree.
        Game.EditTable<EquipConfig>(table =>
            table.Get("601")!.addQualitySkillList.Find(entry => entry.quality == EquipQuality.Purple)!.qualityLv = 1);
        Game.Open<UIEquipmentProperty>(UIEquipmentProperty.Key,
            new UIEquipmentProperty_UIData(Grant("601", EquipQuality.Purple, qualityLv: step)));
        Game.Open<UIEquipmentPropertyShow>(UIEquipmentPropertyShow.Key,
            new UIEquipmentPropertyShow_UIData { equipId = "601", quality = EquipQuality.Purple, qualityLv = step });

        Assert.Equal(unlocked, Widgets<UIEquipmentProperty, EquipQualitySkillItem>().Count(row => row.IsUnlock));
        Assert.Equal(unlocked, Widgets<UIEquipmentPropertyShow, EquipQualitySkillItem>().Count(row => row.IsUnlock));
    }

    [Fact]
    public void AWornPieceIsMergedByHandFromWhiteToRed()
    {
        Equipment.Equip(Grant("601", lv: 7));
        var rules = ConfigManager.Instance.EquipMergeConfigData.dataList;
        // Grants all the material for each rule up front. ToList matters: the Select would
        // otherwise grant nothing until it was read, after the page had opened.
        var partners = rules.ConvertAll(rule => Enumerable.Range(0, rule.needCount).Select(_ => Grant("601", rule.mergeQuality))
            .ToList());
        OpenPage();
        Game.Tap("合成");
        Game.Run(0.3f);

        foreach (var group in partners)
        {
            // Worn() is asked again for each group, since the quality rises with each merge. It is
            // tapped first to be the main piece, whose level 7 the result keeps.
            foreach (var piece in group.Prepend(Worn())) Game.Tap(EntryOf<UIEquipCombin>(piece));
            Game.Tap("合成");
            Game.Run(0.3f);
            Assert.Contains("Lv7", TextsOf<UIEquipCombinResult>());
            Game.Tap("确认");
        }

        Game.Tap(EntryOf<UIEquipCombin>(Worn()));
        // A red piece has no further merge: the tap neither selects it nor brings up the refusal
        // message.
        Assert.False(EntryOf<UIEquipCombin>(Worn()).IsSelect || Game.Sees("无法选中"));
        Game.Restart();
        Assert.Equal((EquipQuality.Red, 7), (Worn().quality, Worn().lv));
        Assert.Empty(Equipment.EquipDatasInInventory);

        static EquipData Worn() => Equipment.GetEquipData(EquipType.Weapon)!;
    }

    [Fact]
    public void TheBenchSaysWhatIsMissingAndRefusesWhatDoesNotFit()
    {
        var (main, partner, hat, epic) = (Grant("301"), Grant("301"), Grant("101"), Grant("601", EquipQuality.Purple));
        Game.Open<UIEquipCombin>(UIEquipCombin.Key);
        foreach (var piece in new[] { main, partner, hat }) Game.Tap(EntryOf<UIEquipCombin>(piece));
        // The hat is of another kind than the chosen main piece and is refused. One partner of the
        // two needed is in place, so merging is refused too.
        AssertToast("无法选中当前装备");
        Assert.True(Game.Sees("需要2x普通 棉夜袄") && Game.Sees("优良 棉夜袄"));
        Game.Tap("合成");
        AssertToast("添加的装备不足");

        // The first slot holds the main piece, and taking it out clears the partner as well.
        Game.Tap(Widgets<UIEquipCombin, EquipIconWithBlack>()[0]);
        Assert.DoesNotContain(Widgets<UIEquipCombin, EquipIconItem>(), entry => entry.IsSelect);
        Game.Tap(EntryOf<UIEquipCombin>(epic));
        Assert.True(Game.Sees("需要1x任意史诗武器"));
        // An epic merge accepts any epic weapon, so the second slot shows "600" instead of the
        // piece's own "601".
        Assert.Equal(["601", "600"], Widgets<UIEquipCombin, EquipIconWithBlack>().Select(slot => slot.equipId));
    }

    [Fact]
    public void OneKeyMergesAStepAtATimeAndThePageBeneathFollows()
    {
        MergeByThrees();
        for (var i = 0; i < 27; i++) Grant("301");
        OpenPage();
        Game.Tap("合成");
        // Merging by threes, each tap handles one quality: 27 pieces become 9, then 3, then 1. The
        // fourth tap finds nothing to merge and says so.
        foreach (var left in new[] { 9, 3, 1, 1 })
        {
            Game.Tap("一键合成");
            Assert.Equal(left, Widgets<UIEquipCombin, EquipIconItem>().Count);
        }
        AssertToast("没有可以合成的低品质装备");
        Close<UIEquipCombin>();
        Assert.Equal(EquipQuality.Purple,
            Widgets<UIRoleEquip, EquipIconItem>().Single(entry => entry.equipData != null).equipData!.quality);
    }

    [Fact]
    public void ALongBagHasFewWidgetsAndShowsEachPieceInItsPlace()
    {
        // Levels run down from 503 to 1, so each piece is different and the bag's order matches
        // the order of granting.
        var pieces = Enumerable.Range(0, 503).Select(index => Grant("601", lv: 503 - index)).ToList();
        OpenPage();
        var bag = Widgets<UIRoleEquip, ScrollView>().Single();
        // Rows are 130 high and hold five pieces. The jumps go forward, far ahead, one row back
        // and near the end, so widgets must be filled again in both directions.
        foreach (var row in new[] { 0, 1, 3, 50, 49, 99 })
        {
            bag.ScrollTo(new Vector2(0, row * 130));
            Game.Step();
            var entries = bag.Node.GetAllInChildren<EquipIconItem>().ToList();
            var inView = entries.Where(entry => bag.Viewport.WorldRect.Contains(entry.Node.Position))
                .OrderBy(entry => (-entry.Node.Position.Y, entry.Node.Position.X)).Select(entry => entry.equipData).ToList();
            // Some 500 pieces must be served by at most 40 widgets.
            Assert.InRange(entries.Count, 8, 40);
            Assert.Equal(pieces.Skip(row * 5).Take(10), inView.Take(10));
        }
        Game.Tap(EntryOf<UIRoleEquip>(pieces[^1]));
        // The last piece has level 1, so this text shows that the tapped widget opened its own
        // piece.
        Assert.Contains($"1/{pieces[^1].MaxLv}", TextsOf<UIEquipmentProperty>());
    }

    [Fact]
    public void APictureThatLoadsLateDoesNotReplaceTheOneAskedForSince()
    {
        var icon = Template.Of(EquipIcon.Create).Instantiate(UIManager.Instance.Node);
        icon.InitEquip("601", EquipQuality.White, 0);
        // Lets the first picture load. The later return to "601" can then be served sooner than
        // "101", whose picture arrives after it is no longer wanted.
        Game.Step(3);
        icon.InitEquip("101", EquipQuality.Red, 0);
        icon.InitEquip("601", EquipQuality.White, 0);
        Game.Step(3);

        var pictures = icon.Node.GetAllInChildren<Image>().Select(image => image.Sprite?.Key).ToList();
        Assert.Contains("icons/equipment/crescent-blade", pictures);
        Assert.DoesNotContain("ui/sparkle", pictures);
    }

    /// <summary>
    /// Single fails the test when the piece has no widget or has two, so in a long bag the piece
    /// must be scrolled near first.
    /// </summary>
    private EquipIconItem EntryOf<TPanel>(EquipData piece) where TPanel : UIBase =>
        Widgets<TPanel, EquipIconItem>().Single(entry => entry.equipData == piece);

    private bool ShowsUpgradeMarker(EquipData piece) =>
        EntryOf<UIRoleEquip>(piece).Node.GetAllInChildren<Image>().Any(image => image.Sprite?.Key == "ui/arrow-up");
}
