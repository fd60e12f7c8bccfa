using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class FirstChargeTests
{
    [Fact]
    public void Paying_opens_the_tiers_it_reaches_and_their_days_come_one_by_one()
    {
        using var game = TestGame.Loaded();
        int Claimable() => game.Texts.Count(text => text == "领取");
        game.Open<UIFirstCharge>(UIFirstCharge.Key);
        Assert.Equal(0, Claimable());
        game.Tap("前往充值");
        game.Run(1);
        Assert.False(game.IsOpen<UIFirstCharge>());
        game.Tap("￥6");
        game.Tap("￥6 购买");
        game.Pay();
        game.ConfirmReward();

        var pieces = EquipCount;
        game.Open<UIFirstCharge>(UIFirstCharge.Key);
        Assert.Equal(1, Claimable());
        game.Hammer(game.Label("领取"));
        game.ConfirmReward();

        game.Clock.Jump(TimeSpan.FromHours(14 + 24));
        game.Restart();
        game.Open<UIFirstCharge>(UIFirstCharge.Key);
        Assert.Equal((3, 2, pieces + 1), (FirstChargeManager.Instance.GetPassDay(), Claimable(), EquipCount));
        game.Tap("累充30");
        Assert.Equal(0, Claimable());
    }

    [Fact]
    public void Without_tiers_there_is_nothing_to_claim_and_the_panel_still_closes()
    {
        using var game = TestGame.Loaded();
        Assert.False(FirstChargeManager.Instance.IsAllDraw());
        game.EditTable<FirstChargeRewardConfig>(table => table.dataList.Clear());
        Assert.True(FirstChargeManager.Instance.IsAllDraw());
        game.Tap(game.Open<UIFirstCharge>(UIFirstCharge.Key).Node.Get<DialogFrame>()!.CloseButton);
        Assert.False(game.IsOpen<UIFirstCharge>());
    }
}
