/*
 * Walks the copy page from a copy locked by account level, through its opened difficulties, to its
 * star rewards and rules. Expected texts and counts come from the config tables, so they follow
 * changes to the data.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class CopyPageTests : LobbyTest
{
    [Fact]
    public void A_copy_opens_with_the_account_level_and_its_difficulties_one_after_another()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(3));
        var gate = Tables.GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction.MapCopy, 2)!;
        game.TapTab(LobbyTabEnum.Card);
        game.Tap("英灵神社");
        game.Run(0.3f);
        Assert.Equal(2, game.Texts.Count(text => text == FeatureLock.Demand(gate)));

        game.TapTab(LobbyTabEnum.Prop);
        game.SetAccountLevel(gate.expLv);
        game.Run(3);
        game.TapTab(LobbyTabEnum.Card);
        // The account now stands exactly at the required level, which must already be enough to
        // lift the demand.
        Assert.False(game.Sees(FeatureLock.Demand(gate)));
        game.Tap("英灵神社");
        game.Tap("难度2");
        game.Run(0.3f);
        Assert.Equal(2, game.Texts.Count(text => text == "通关难度1解锁"));

        game.Tap("星级奖励");
        var round = Tables.MapCopyLevelConfigData.Get(2)!.starRewardIdRound;
        // The round holds the first and last reward id, both included: ids 4 to 6 would make 3
        // items.
        Assert.Equal(round[1] - round[0] + 1, game.Panel<UIExploreReward>().Node.GetAllInChildren<ExploreRewardItem>().Count);
        Leave<UIExploreReward>(game);
        Leave<UIMapCopyDetailEntry>(game);

        game.Tap(Shown<MapCopyItem>()[2].Node.Children.Single(child => child.Name == "ui/help"));
        game.Run(0.3f);
        Assert.True(game.Sees(Tables.MapCopyLevelConfigData.Get(3)!.ruleDesc));
        Leave<UIMapRule>(game);
    }
}
