using System.Text.RegularExpressions;
using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class ChestTests
{
    private static RandomChestManager Chests => RandomChestManager.Instance;

    [Fact]
    public void Over_100000_draws_of_each_chest_the_guarantees_hold_and_the_odds_are_those_shown()
    {
        using var game = TestGame.Loaded();
        foreach (var chest in ConfigManager.Instance.ShopRandomChestConfig.dataList)
        {
            var rows = RandomChestManager.RowsOf(chest).ToList();
            var tiers = chest.guaranteeConfig;
            var drought = new int[tiers.Count];
            var byLuck = rows.ToDictionary(row => row, _ => 0);
            foreach (var draw in Chests.RandomChest(chest.id, 100_000))
            {
                var row = rows.Single(row => row.rewardType == draw.rewardType && row.equipQuality == draw.equipQuality);
                var served = tiers.FindIndex(tier => tier.rewardWeightConfigId == row.id);
                var due = -1;
                for (var tier = 0; tier < tiers.Count; tier++)
                {
                    if (++drought[tier] == tiers[tier].maxDrawCount) due = tier;
                    if (tier <= served) drought[tier] = 0;
                }
                if (due < 0) byLuck[row]++;
                else Assert.Equal(due, served);
            }
            foreach (var (row, hits) in byLuck)
            {
                var shown = double.Parse(Regex.Match(row.weightDesc, @"([\d.]+)%").Groups[1].Value) / 100;
                var draws = byLuck.Values.Sum();
                Assert.Equal(shown, (double)hits / draws, tolerance: 4 * Math.Sqrt(shown * (1 - shown) / draws));
            }
            Assert.Equal(tiers.Select((tier, i) => tier.maxDrawCount - drought[i]),
                tiers.Select((_, i) => Chests.GetChestGuaranteeRemainderCount(chest.id, i)));
        }
    }

    [Fact]
    public void Counters_of_tiers_that_are_gone_are_ignored_and_an_empty_draw_can_be_left()
    {
        using var game = TestGame.Loaded();
        Chests.RandomChest("1", 3);
        game.EditTable<ShopRandomChestConfig>(table =>
        {
            table.Get("1")!.guaranteeConfig.Clear();
            table.Get("2")!.rewardWeightConfigIdRange = [2, 1];
        });
        Assert.Equal(5, Chests.RandomChest("1", 5).Count);
        Assert.Equal((-1, -1),
            (Chests.GetChestGuaranteeRemainderCount("1", 0), Chests.GetChestGuaranteeRemainderCount("gone", 0)));

        ShopManager.Instance.WatchAdBuyItem("201");
        game.ExpectError("nothing to give");
        game.Tap("返回");
        Assert.False(game.IsOpen<UITenDraw>());
    }

    [Fact]
    public void A_single_draw_is_paid_once_and_turned_by_a_tap()
    {
        using var game = TestGame.Loaded();
        var (price, pieces) = (Row("201").currency.count, EquipCount);
        SetDiamonds(price * 3);
        game.Open<UIShop>(UIShop.Key);
        game.Hammer(game.All<EquipChestItem>()[0].BuyButton);
        game.Run(1);
        Assert.False(game.Sees("返回") || game.Sees("全部翻开"));
        var name = EquipManager.Instance.EquipDatasInInventory[^1].Config!.equipName;
        Assert.False(game.Sees(name));

        game.Tap(game.All<DrawCardItem>().Single());
        game.Run(0.5f);
        Assert.True(game.Sees(name) && !game.Sees("再抽一次"));
        game.Tap("返回");

        var drawsLeft = Chests.GetChestGuaranteeRemainderCount("2", 0);
        game.Restart();
        Assert.Equal((price * 2, pieces + 1, drawsLeft), (Diamonds, EquipCount, Chests.GetChestGuaranteeRemainderCount("2", 0)));
    }

    [Fact]
    public void A_chest_bought_with_a_key_counts_the_keys_that_are_left()
    {
        using var game = TestGame.Loaded();
        var key = Row("203").currency.type;
        SetDiamonds(777);
        InventoryManager.Instance.AddCurrencyCount(key, 47 - Held(key));
        ShopManager.Instance.BuyItem("203");
        game.RunUntil(() => game.IsOpen<UITenDraw>());
        game.Run(0.5f);

        var counter = game.Panel<UITenDraw>().Node.GetInChildren<TopCurrencyItem>()!.Node;
        var shown = counter.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
        Assert.Equal(["46"], shown);
        Assert.Contains(InventoryUtils.GetItemConfig(key)!.icon, counter.GetAllInChildren<Image>().Select(image => image.Sprite));
    }

    [Fact]
    public void A_ten_draw_is_turned_all_at_once_and_again_deals_ten_more_while_the_diamonds_last()
    {
        using var game = TestGame.Loaded();
        OnlyDraw(game, RandomChestRewardType.Equip);
        var pieces = EquipCount;
        SetDiamonds(Row("102").currency.count * 2);
        game.Open<UIShop>(UIShop.Key);
        game.Tap("十连");
        for (var deal = 1; deal <= 2; deal++)
        {
            game.RunUntil(() => game.Sees("全部翻开"));
            Assert.Equal(10, game.All<DrawCardItem>().Count(card => !card.IsOpen));
            game.Tap("全部翻开");
            game.RunUntil(() => game.Sees("返回"));
            Assert.Equal(pieces + 10 * deal, EquipCount);
            game.Hammer(game.Label("再抽一次"));
        }
        game.Run(0.3f);
        Assert.True(game.Sees("钻石不足") && game.Sees("返回"));
        Assert.Equal((0, 2), (Diamonds, Bought("102")));
    }

    [Fact]
    public void A_draw_keeps_its_price_and_its_goods_together_at_whichever_frame_the_game_is_killed()
    {
        const int Funds = 1_000_000;
        using var game = TestGame.Loaded();
        var (row, piecesAtStart) = (Row("201"), EquipCount);
        InventoryManager.Instance.AddCurrencyCount(row.currency.type, Funds - Held(row.currency.type));
        game.Restart();
        for (var frames = 0; frames < 6; frames++)
        {
            ShopManager.Instance.BuyItem(row.id);
            game.Step(frames);
            game.Restart(quitFirst: false);
            var bought = Bought(row.id);
            Assert.Equal((Funds - bought * row.currency.count, piecesAtStart + bought), (Held(row.currency.type), EquipCount));
        }
        Assert.InRange(Bought(row.id), 1, 5);
    }

    [Fact]
    public void Tapping_other_cards_while_heroes_are_presented_does_not_stall_open_all()
    {
        using var game = TestGame.Loaded();
        OnlyDraw(game, RandomChestRewardType.Hero);
        int Worth() => HeroManager.Instance.HeroDataList.Sum(hero =>
            InventoryManager.Instance.GetFragmentCount(hero.id) + (hero.IsFindAndUnlock
                ? Constant.FindHeroChangeToFragmentCount : 0));
        var before = Worth();
        SetDiamonds(Row("102").currency.count);
        ShopManager.Instance.BuyItem("102");
        Assert.Equal(before + 10 * Constant.FindHeroChangeToFragmentCount, Worth());

        game.RunUntil(() => game.Sees("全部翻开"));
        game.Tap("全部翻开");
        var last = game.All<DrawCardItem>()[^1];
        game.Tap(last);
        Assert.False(last.IsOpen);
        for (var hero = 0; hero < 10; hero++)
        {
            game.RunUntil(() => UIManager.Instance.GetUI(UIGetRole.Key) != null);
            game.Run(1);
            Assert.Equal(hero + 1, game.All<DrawCardItem>().Count(card => card.IsOpen));
            UIManager.Instance.CloseUI(UIGetRole.Key);
        }
        game.Run(0.5f);
        game.Tap("返回");
        Assert.False(game.IsOpen<UITenDraw>());
    }

    [Fact]
    public void The_free_chest_comes_back_when_its_countdown_ends_also_after_a_restart()
    {
        using var game = TestGame.Loaded();
        var (diamonds, pieces) = (Diamonds, EquipCount);
        game.Open<UIShop>(UIShop.Key);
        game.Hammer(game.Label("免费"));
        game.Restart();
        Assert.Equal((diamonds, pieces + 1), (Diamonds, EquipCount));

        game.Clock.Jump(TimeSpan.FromHours(Row("201").watchAdCd) - TimeSpan.FromSeconds(3.4));
        game.Open<UIShop>(UIShop.Key);
        Assert.DoesNotContain("免费", game.Texts);
        game.RunUntil(() => game.Texts.Contains("免费"), seconds: 5);
    }

    [Fact]
    public void The_free_chest_counts_down_the_exact_time_left_and_comes_back_on_the_second()
    {
        using var game = TestGame.Loaded();
        game.Open<UIShop>(UIShop.Key);
        game.Hammer(game.Label("免费"));
        game.Restart();
        var due = DateTimeOffset.FromUnixTimeSeconds(ShopManager.Instance.GetShopBuyItemData("201").lastWatchAdTime)
            + TimeSpan.FromHours(Row("201").watchAdCd);

        // A moment that is not on a whole second, a little over two seconds before the chest is free again.
        game.Clock.SetUtcNow(due - TimeSpan.FromSeconds(2.6));
        game.Open<UIShop>(UIShop.Key);
        Assert.Contains("2秒", game.Texts);
        game.RunUntilDue(() => game.Texts.Contains("免费"), due);
    }

    [Fact]
    public void The_odds_are_listed_from_the_rarest_prize_down()
    {
        using var game = TestGame.Loaded();
        game.Open<UIShop>(UIShop.Key);
        game.Tap(game.All<ShopRoleRandom>().Single().Node.GetInChildren<Button>()!);
        game.Run(0.5f);
        var odds = RandomChestManager.RowsOf(ConfigManager.Instance.ShopRandomChestConfig.Get("1")!)
            .Select(row => row.weightDesc);
        Assert.Equal(odds.Reverse(), game.All<ChestDetailItem>().Select(item => item.Node.GetInChildren<Label>()!.Text));
    }

    private static void OnlyDraw(TestGame game, RandomChestRewardType type) =>
        game.EditTable<ShopRandomChestRewardWeightConfig>(table =>
            table.dataList.ForEach(row => (row.rewardType, row.equipQuality) = (type, EquipQuality.Blue)));
}
