using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class GiftShopTests
{
    [Fact]
    public void A_level_pack_is_locked_then_sold_once_even_from_a_second_confirmation()
    {
        using var game = TestGame.Loaded();
        var pack = Row("1401");
        game.Open<UIGift>(UIGift.Key);
        game.Tap(game.All<GiftSubBottomTab>()[2]);
        game.Run(1);
        var buy = game.All<ShopItem2>()[0].Node.GetInChildren<FaceButton>()!;
        game.Tap(buy);
        game.Run(0.5f);
        Assert.False(game.IsOpen<UIGiftBuySure>());

        game.SetAccountLevel(pack.playerExpLimit);
        SetDiamonds(0);
        game.Tap(buy);
        game.Tap($"￥{pack.moneyCount} 购买");

        // The player leaves the confirmation while the order is being made, and comes back to it.
        game.Panel<UIGiftBuySure>().CloseUI();
        UIManager.Instance.OpenUI(UIGiftBuySure.Key, pack.id);
        game.Pay();
        game.ConfirmReward();
        Assert.False(game.IsOpen<UIGiftBuySure>());
        Assert.True(game.Sees("限购0/1次") && game.Sees("已售罄"));

        game.Tap(buy);
        game.Run(0.5f);
        Assert.False(game.IsOpen<UIGiftBuySure>());
        Assert.Equal(DiamondsIn(pack.rewardList), Diamonds);
    }

    [Fact]
    public void A_free_gift_is_given_once_to_a_click_and_no_more_than_its_limit_across_restarts()
    {
        using var game = TestGame.Loaded();
        var gift = Row("2106");
        var before = Held(CurrencyType.SilveryKey);
        for (var visit = 1; visit <= gift.buyLimitCount + 1; visit++)
        {
            game.Open<UIGift>(UIGift.Key, new UIGift_UIData("3", 21));
            game.Run(1);
            game.Hammer(game.All<ShopItem2>()[^1].Node.GetInChildren<FaceButton>()!);
            game.Restart();
            Assert.Equal(before + Math.Min(visit, gift.buyLimitCount), Held(CurrencyType.SilveryKey));
        }
    }

    [Fact]
    public void Goods_rotate_one_set_a_look_at_local_midnight_also_after_a_day_of_23_hours()
    {
        var start = new DateTimeOffset(2026, 3, 8, 0, 30, 0, TimeSpan.FromHours(-5));
        using var game = TestGame.Loaded(new() { Zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"), Start = start });
        game.EditTable<GiftShopDetailConfig>(table => table.Get(1)!.needRefreshEquipId = true);
        var shop = ShopManager.Instance;
        (int Set, string Equip) LookAfter(double hours)
        {
            game.Clock.JumpTo(start.AddHours(hours));
            shop.CheckGiftShopRefresh(1);
            return (shop.GetGiftShopData(1).shopListIdx, shop.GetGiftShopData(1).randomEquipId);
        }

        var first = LookAfter(0);
        Assert.Equal(TimeSpan.FromHours(22.5), shop.GetGiftShopRemainderRefreshTime(1));
        Assert.Equal(first, LookAfter(22.4));
        var second = LookAfter(22.5);
        Assert.NotEqual(first.Equip, second.Equip);
        Assert.Equal((0, 1, 0), (first.Set, second.Set, LookAfter(22.5 + 24 * 10).Set));
    }

    [Fact]
    public void Between_two_seconds_the_title_counts_down_the_time_left_to_midnight_cut()
    {
        using var game = TestGame.Loaded(new() { Start = DateTimeOffset.Parse("2026-03-11 23:59:57.4 +08:00") });
        game.Open<UIGift>(UIGift.Key);
        Assert.Contains("2秒后上新", game.Texts);
        game.Run(2);
        Assert.Contains("0秒后上新", game.Texts);
    }

    [Fact]
    public void A_main_tab_without_sub_shops_is_an_empty_page()
    {
        using var game = TestGame.Loaded();
        game.EditTable<GiftMainShopConfig>(table => table.Get("2")!.subShopIdRange.Clear());
        game.Open<UIGift>(UIGift.Key);
        Assert.NotEmpty(game.All<ShopItem2>());
        game.Tap("夜市");
        Assert.Empty(game.All<ShopItem2>());
        Assert.Empty(game.All<GiftSubBottomTab>());
    }
}
