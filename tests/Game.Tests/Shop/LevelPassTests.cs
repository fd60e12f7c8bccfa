using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class LevelPassTests
{
    [Fact]
    public void Each_track_of_a_reached_level_is_claimed_once_and_the_special_one_needs_the_pass()
    {
        using var game = TestGame.Loaded();
        var first = ConfigManager.Instance.LevelPassRewardConfig.dataList[0];
        LevelPassRewardItem Icon(int row, Index index) =>
            game.All<LevelPassItem>()[row].Node.GetAllInChildren<LevelPassRewardItem>()[index];
        void AssertRefused(int row, Index index, string reason)
        {
            game.Tap(Icon(row, index));
            game.Run(0.3f);
            Assert.True(game.Sees(reason) && !game.IsOpen<UIGetProp>(), reason);
        }
        game.SetAccountLevel(first.expLv);
        SetDiamonds(0);
        game.Open<UILevelPass>(UILevelPass.Key);
        AssertRefused(1, 0, "冒险等级不足");
        AssertRefused(0, ^1, "激活后可领取");
        game.Tap(Icon(0, 0));
        game.ConfirmReward();

        game.Tap(game.Label("激活"));
        game.Run(0.5f);
        Assert.Equal(first.specialRewardList.Count, game.All<CurrencyStrip>()[1].Node.Children.Count);
        game.Hammer(game.Label($"￥{Row("3101").moneyCount} 激活"));
        game.Pay();
        Assert.Single(game.Cloud.Calls, "createOrder");
        game.Hammer(Icon(0, ^1));
        game.ConfirmReward();

        game.Restart();
        game.Open<UILevelPass>(UILevelPass.Key);
        Assert.True(game.Sees("已激活"));
        AssertRefused(0, 0, "已领取奖励");
        AssertRefused(0, ^1, "已领取奖励");
        Assert.Equal(DiamondsIn([.. first.normalRewardList, .. first.specialRewardList]), Diamonds);
    }

    [Fact]
    public void A_stored_level_with_too_few_flags_keeps_those_it_has()
    {
        var record = new LevelPassStoreData { passLvDataList = [new() { expLv = 2, drawReward = [true] }] };
        Assert.Equal([true, false], record.GetPassLvData(2).drawReward);
    }
}
