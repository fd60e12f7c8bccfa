/*
 * Follows purchases from the shop window, or straight from ShopManager, to the goods, counts and
 * call-backs they leave. Prices and rewards are read from the shop rows instead of being written
 * out, so most expectations move with the table. Several tests restart the game before the final
 * comparison, which makes the totals come from what was stored. Diamonds are set to a known amount
 * before a purchase wherever the diamond balance is compared.
 */
using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class PurchaseTests
{
    [Fact]
    public void A_currency_pack_is_refused_without_its_price_and_bought_once_however_often_confirm_is_clicked()
    {
        using var game = TestGame.Loaded();
        var pack = Row("411");
        var wicks = Held(CurrencyType.Fragment);
        // One diamond short of the price, the closest amount that must still be refused.
        SetDiamonds(pack.currency.count - 1);
        game.Open<UIShop>(UIShop.Key);
        game.Tap(pack.shopName);
        game.Run(0.5f);
        game.Tap(game.Label("购买"));
        game.Run(0.5f);
        Assert.True(game.Sees("钻石不足") && game.IsOpen<UIBuyConfirm>());

        // Enough for three purchases, so a second or third click that got through would show. One
        // purchase leaves twice the price.
        SetDiamonds(pack.currency.count * 3);
        game.Hammer(game.Label("购买"));
        game.ConfirmReward();
        Assert.False(game.IsOpen<UIBuyConfirm>());

        game.Restart(quitFirst: false);
        Assert.Equal((1, pack.currency.count * 2, wicks + pack.rewardList[0].currency.count),
            (Bought("411"), Diamonds, Held(CurrencyType.Fragment)));
    }

    [Fact]
    public void A_diamond_pack_survives_a_cancelled_payment_and_doubles_only_its_first_purchase()
    {
        using var game = TestGame.Loaded();
        var pack = Row("301");
        SetDiamonds(0);
        game.Open<UIShop>(UIShop.Key);
        game.Tap(pack.shopName);
        game.Pay(confirm: false);
        // A cancelled payment moves neither the diamonds nor the total paid, and the
        // first-purchase offer stays on show.
        Assert.Equal((0, 0), (Diamonds, ShopManager.Instance.GetTotalPayMoney()));
        Assert.True(game.Sees(pack.firstRewardDesc));

        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Tap(pack.shopName);
            game.Pay();
            game.ConfirmReward();
            Assert.DoesNotContain(pack.firstRewardDesc, game.Texts);
        }
        game.Restart(quitFirst: false);
        // The first payment grants firstRewardList and the second rewardList, while the money
        // total counts the same price twice.
        Assert.Equal(DiamondsIn(pack.firstRewardList) + DiamondsIn(pack.rewardList), Diamonds);
        Assert.Equal(2 * pack.moneyCount, ShopManager.Instance.GetTotalPayMoney());
    }

    [Fact]
    public void A_row_has_one_open_order_and_only_that_order_answers_its_caller()
    {
        using var game = TestGame.Loaded();
        var shop = ShopManager.Instance;
        List<string> heard = [], announced = [];
        SetDiamonds(0);
        LobbyEvent.OnShopBuyFail.AddListener(announced.Add);
        // The first call opens the order for row 301. The second finds it open, so it fails at
        // once, through its own call-back and through the event, without touching the first
        // caller.
        shop.BuyItem("301", false, (_, _) => heard.Add("first bought"), _ => heard.Add("first failed"));
        shop.BuyItem("301", true, (_, _) => heard.Add("second bought"), _ => heard.Add("second failed"));
        Assert.Equal(["301"], announced);

        // Neither a failure without an order id nor a payment under another id may answer the
        // caller who is still waiting. The old order is reported twice and accepted both times,
        // but it is counted once.
        shop.OnOrderFailed("301", null);
        Assert.True(shop.OnOrderPaid("from an earlier run", "301", null));
        Assert.True(shop.OnOrderPaid("from an earlier run", "301", null));
        Assert.Equal(["second failed"], heard);
        game.Step(2);
        UIManager.Instance.CloseUI(UIGetProp.Key);

        game.Pay();
        Assert.Equal(["second failed", "first bought"], heard);
        // The count of 2 is the old order plus the one paid just now. A repeated report that was
        // granted again would have made it 3. The single createOrder call shows that the refused
        // purchase never reached the cloud.
        Assert.Equal((2, DiamondsIn(Row("301").firstRewardList)), (Bought("301"), Diamonds));
        Assert.Single(game.Cloud.Calls, "createOrder");
    }

    [Fact]
    public void Throwing_listeners_and_call_backs_cost_neither_goods_nor_the_count()
    {
        using var game = TestGame.Loaded();
        SetDiamonds(0);
        // This listener throws on currency updates and the call-back below throws on success, so a
        // grant that lets either exception through would lose goods or the count.
        LobbyEvent.OnCurrencyUpdate.AddListener(_ => throw new InvalidOperationException("listener"));
        ShopManager.Instance.BuyItem("1102", true, (_, _) => throw new InvalidOperationException("listener"));
        game.Pay();
        game.ExpectError("listener");

        game.Restart(quitFirst: false);
        Assert.Equal((1, DiamondsIn(Row("1102").rewardList)), (Bought("1102"), Diamonds));
        // At least, not exactly, because the keys are not set to a known amount beforehand as the
        // diamonds are.
        Assert.True(Held(CurrencyType.SilveryKey) >= Row("1102").rewardList[1].currency.count);
    }

    [Fact]
    public void Unknown_rows_fail_and_rows_without_a_video_ignore_one()
    {
        using var game = TestGame.Loaded();
        List<string> failed = [];
        // Row 101 has no video, so neither call-back may run: success would fail the test, and a
        // failure would add 101 to the list checked below.
        ShopManager.Instance.WatchAdBuyItem("101", true, (_, _) => Assert.Fail("bought"), failed.Add);
        ShopManager.Instance.BuyItem("gone", true, null, failed.Add);
        game.ExpectError("商品配置表不存在 gone");
        Assert.Equal(["gone"], failed);
        // A paid order for an unknown row is turned down and not marked as granted.
        Assert.False(ShopManager.Instance.OnOrderPaid("order", "gone", null) || ShopManager.Instance.IsOrderGranted("order"));
    }

    [Fact]
    public void A_bought_hero_joins_and_comes_as_fragments_the_second_time()
    {
        using var game = TestGame.Loaded();
        game.EditTable<ShopConfig>(table =>
            table.Get("2102")!.rewardList = [new() { rewardType = ShopRewardType.Hero, heroId = "5" }]);
        // The first purchase brings the hero and no fragments. The second finds him owned and
        // turns him into FindHeroChangeToFragmentCount fragments, with the notice on screen. Both
        // times the hero window takes the place of the usual reward window.
        foreach (var fragments in new[] { 0, Constant.FindHeroChangeToFragmentCount })
        {
            ShopManager.Instance.BuyItem("2102");
            game.Run(0.5f);
            Assert.True(game.IsOpen<UIGetRole>() && !game.IsOpen<UIGetProp>());
            Assert.Equal((fragments, fragments > 0),
                (InventoryManager.Instance.GetFragmentCount("5"), game.Sees("已拥有英雄自动转换成碎片")));
        }
    }

    [Fact]
    public void Rewards_are_rolled_summed_and_sorted_by_kind()
    {
        using var game = TestGame.Loaded();
        // With hero 1 the only one left, the three random fragments must fall to him and join his
        // five, which makes the roll predictable: 5 + 3 = 8.
        game.EditTable<HeroConfig>(heroes => heroes.dataList.RemoveAll(hero => hero.id != "1"));
        var idleCoins = IdleRewardManager.Instance.GetHourReward(CurrencyType.Coin, 2).Single().count;
        // The input is deliberately out of order. The 100 coins merge with two hours of idle
        // coins, currency moves ahead of fragments and equipment, and LevelPass adds no entry to
        // the list.
        var goods = ShopManager.Instance.ProcessShopInventoryRewardList(
        [
            new() { rewardType = ShopRewardType.Equip, equipId = "101" },
            new() { rewardType = ShopRewardType.HeroFragment, heroId = "1", fragmentCount = 5 },
            new() { rewardType = ShopRewardType.Currency, currency = new(CurrencyType.RandomRoleFragment, 3) },
            new() { rewardType = ShopRewardType.Currency, currency = new(CurrencyType.Coin, 100) },
            new() { rewardType = ShopRewardType.HourReward, currency = new(CurrencyType.Coin, 1), hourReward = 2 },
            new() { rewardType = ShopRewardType.LevelPass },
        ]);
        Assert.Equal(
            [
                InventoryRewardData.OfCurrency(CurrencyType.Coin, 100 + idleCoins),
                InventoryRewardData.OfHeroFragment("1", 8),
                InventoryRewardData.OfEquip("101", EquipQuality.White),
            ],
            goods);
    }
}
