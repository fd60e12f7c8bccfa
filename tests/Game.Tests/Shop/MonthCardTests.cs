using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class MonthCardTests
{
    private static MonthCardManager Cards => MonthCardManager.Instance;

    private static MonthCardConfigElement Card(string id) => ConfigManager.Instance.MonthCardConfig.Get(id)!;

    [Fact]
    public void A_card_gives_its_buy_reward_once_even_after_a_restart_and_its_day_reward_once_a_day()
    {
        using var game = TestGame.Loaded();
        var (onBuying, daily) = (DiamondsIn(Card("1").buyRewardList), DiamondsIn(Card("1").dayRewardList));
        SetDiamonds(0);
        game.Open<UIMonthCard>(UIMonthCard.Key);
        game.Hammer(game.All<MonthCardItem>()[0].Node.GetInChildren<FaceButton>()!);
        game.Pay();
        Assert.Single(game.Cloud.Calls, "createOrder");

        game.Restart(quitFirst: false);
        game.Open<UIMonthCard>(UIMonthCard.Key);
        game.ConfirmReward();
        game.Tap("领取");
        game.ConfirmReward();

        game.Restart();
        game.Open<UIMonthCard>(UIMonthCard.Key);
        Assert.True(game.Sees("剩30天") && game.Sees("今日已领") && !game.IsOpen<UIGetProp>());
        Assert.Equal(onBuying + daily, Diamonds);

        game.Clock.Jump(TimeSpan.FromHours(14));
        Assert.True(Cards.GetMonthCardData("1").GetCanDrawDayReward());
    }

    [Fact]
    public void Two_cards_whose_buy_rewards_are_both_due_each_give_theirs_once()
    {
        using var game = TestGame.Loaded();
        SetDiamonds(0);
        Cards.ActiveMonthCard("1");
        Cards.ActiveMonthCard("2");
        for (var opening = 0; opening < 3; opening++)
        {
            var panel = game.Open<UIMonthCard>(UIMonthCard.Key);
            while (game.IsOpen<UIGetProp>()) game.ConfirmReward();
            panel.CloseUI();
            game.Run(0.5f);
        }
        Assert.Equal(DiamondsIn([.. Card("1").buyRewardList, .. Card("2").buyRewardList]), Diamonds);
    }

    [Fact]
    public void A_buy_reward_whose_pop_up_is_taken_over_by_another_list_is_still_given_once()
    {
        using var game = TestGame.Loaded();
        SetDiamonds(0);
        Cards.ActiveMonthCard("1");
        var panel = game.Open<UIMonthCard>(UIMonthCard.Key);
        Assert.True(game.IsOpen<UIGetProp>());
        InventoryManager.Instance.DrawAndShowReward([new(CurrencyType.Coin, 5)]);
        game.ConfirmReward();
        panel.CloseUI();
        game.Run(0.5f);

        game.Open<UIMonthCard>(UIMonthCard.Key);
        game.ConfirmReward();
        Assert.Equal(DiamondsIn(Card("1").buyRewardList), Diamonds);
    }

    [Fact]
    public void Bonuses_add_up_over_valid_cards_and_a_renewal_restarts_the_term()
    {
        using var game = TestGame.Loaded();
        game.EditTable<MonthCardConfig>(table =>
        {
            table.Get("2")!.additionList = [new() { type = MonthCardAdditionType.QuickIdleCount, param = 2 }];
            table.Get("3")!.additionList = [new() { type = MonthCardAdditionType.QuickIdleCount, param = 5 }];
        });
        foreach (var id in new[] { "2", "3", "withdrawn" }) Cards.ActiveMonthCard(id);
        game.Clock.Jump(TimeSpan.FromDays(10));
        Cards.ActiveMonthCard("2");

        game.Clock.Jump(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(1));
        Assert.Equal(7, Cards.GetMonthCardAddition(MonthCardAdditionType.QuickIdleCount));
        game.Clock.Jump(TimeSpan.FromSeconds(1));
        Assert.Equal(5, Cards.GetMonthCardAddition(MonthCardAdditionType.QuickIdleCount));
        Assert.False(Cards.GetMonthCardData("2").GetCanDrawDayReward() || Cards.GetMonthCardData("withdrawn").IsValid);
    }

    [Fact]
    public void The_flash_sale_runs_from_the_first_look_and_ends_before_the_players_eyes()
    {
        using var game = TestGame.Loaded();
        game.Open<UIMonthCard>(UIMonthCard.Key).CloseUI();
        game.Clock.Jump(TimeSpan.FromHours(Card("3").flashSaleTime) - TimeSpan.FromSeconds(4.5));
        game.Open<UIMonthCard>(UIMonthCard.Key);
        Assert.True(game.Sees("特惠"));
        game.RunUntil(() => !game.Sees("特惠"), seconds: 6);

        game.Tap(game.All<MonthCardItem>()[2].Node.GetInChildren<FaceButton>()!);
        game.Pay();
        Assert.Equal((1, 0), (Bought(Card("3").buyShopId), Bought(Card("3").flashSaleShopId)));
        Assert.True(game.Sees("永久有效"));
    }

    [Fact]
    public void A_card_without_a_catalogue_row_cannot_be_bought()
    {
        using var game = TestGame.Loaded();
        game.EditTable<MonthCardConfig>(table => table.Get("1")!.buyShopId = "gone");
        UIManager.Instance.OpenUI(UIMonthCard.Key);
        game.Run(0.5f);
        game.ExpectError("gone");
        Assert.Null(game.All<MonthCardItem>()[0].Node.GetInChildren<FaceButton>());
    }
}
