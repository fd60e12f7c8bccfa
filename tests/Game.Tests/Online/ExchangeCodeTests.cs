/*
 * Checks the gift codes: how typed text is tidied, what a code grants, when it counts as used, and
 * how the cloud's list relates to the built-in one. Codes are entered through either panel or
 * redeemed directly on the manager. Fetch loads a list from the cloud and returns only when the
 * manager has reported back, so a code can be redeemed right after it.
 */
namespace Lanternfall.Game.Tests.Online;

public sealed class ExchangeCodeTests
{
    private static ExchangeCodeManager Codes => ExchangeCodeManager.Instance;
    private static int Diamonds => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Diamond);

    [Fact]
    public void A_typed_code_is_tidied_and_works_once_for_good()
    {
        using var game = TestGame.Loaded();
        // Worked out before the first entry, so the same total must hold after the second: the
        // reward is paid once only.
        var expected = Diamonds + Codes.GetCodeReward("LANTERN")!.rewardCurrencyCount.count;
        Enter(" lantern ");
        Assert.False(game.IsOpen<UIExchangeCode>());
        // The restart proves that the use was saved. The second spelling differs in case and
        // blanks and must still count as the same code.
        game.Restart();
        Enter("Lantern");
        Assert.True(game.Sees("兑换码使用过了"));
        Assert.Equal(expected, Diamonds);

        void Enter(string code)
        {
            game.Tap(game.Open<UIExchangeCode>(UIExchangeCode.Key).Node.GetInChildren<InputField>()!);
            game.Type(code);
            game.Tap("兑换");
            game.Run(0.3f);
        }
    }

    [Fact]
    public void The_profile_takes_a_code_with_blanks_round_it()
    {
        using var game = TestGame.InLobby();
        game.Tap(game.Open<UIUserInfo>(UIUserInfo.Key).Node.GetInChildren<InputField>()!);
        game.Type(" lantern ");
        game.Tap("兑换");
        game.Panel<UIGetProp>();
        Assert.True(Codes.HasUsedCode("LANTERN"));
    }

    [Fact]
    public void The_hidden_hero_code_makes_the_hero_owned()
    {
        using var game = TestGame.Loaded();
        Fetch(game, """{"codeList":[{"code":"AGAIN","rewardType":2}]}""");
        Codes.Redeem("moonshade");
        game.Tap("太好了");
        // The code is not in the fetched list, and it must leave the hero owned.
        Assert.Equal(HeroState.Unlock, HeroManager.Instance.GetHeroData(ConfigManager.Instance.RoomActConfig.hideHeroId)!.state);

        Codes.Redeem("again");
        game.RunUntil(() => game.Sees("兑换失败，英雄已拥有"));
        // The hero is already owned, so the second code grants nothing, yet it is used up all the
        // same.
        Assert.True(Codes.HasUsedCode("AGAIN"));
    }

    [Fact]
    public void The_clouds_codes_come_first_and_only_a_list_replaces_them()
    {
        using var game = TestGame.Loaded();
        var before = Diamonds;
        Fetch(game, """{"codeList":[{"code":"OLD"}]}""");
        // This list replaces the one with OLD. The null entry is reported as malformed and LATE
        // behind it is not taken, while LANTERN before it stays valid.
        Fetch(game, """{"codeList":[{"code":"LANTERN","rewardCurrencyCount":{"type":5,"count":3}},null,{"code":"LATE"}]}""");
        game.ExpectError("malformed");
        // An error reply has no list, so the codes fetched before must stay.
        Fetch(game, """{"errCode":"BUSY"}""");

        Codes.Redeem("lantern");
        game.Panel<UIGetProp>();
        // A rise of exactly 3 shows that the cloud's reward was paid and not the built-in one for
        // the same code.
        Assert.Equal(before + 3, Diamonds);
        Assert.Equal((null, null), (Codes.GetCodeReward("OLD"), Codes.GetCodeReward("LATE")));
    }

    [Fact]
    public void A_currency_code_without_an_amount_does_not_exist_and_is_not_used_up()
    {
        using var game = TestGame.Loaded();
        Fetch(game, """{"codeList":[{"code":"BARE"}]}""");
        Codes.Redeem("bare");
        game.RunUntil(() => game.Sees("兑换码不存在"));
        // The code stays unused, so it can still be redeemed if a later list gives it an amount.
        Assert.False(Codes.HasUsedCode("BARE"));
    }

    private static void Fetch(TestGame game, string reply)
    {
        var done = false;
        game.Cloud.Answer("getExchangeCode", reply);
        Codes.LoadRemoteCodeList(() => done = true);
        game.RunUntil(() => done);
    }
}
