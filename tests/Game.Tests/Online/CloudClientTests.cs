/*
 * Checks how the cloud client turns replies into values and what it does with unusable ones. Each
 * test sets the answer of a named cloud function, awaits the client call, and looks at the result,
 * the toast or the expected error.
 */
namespace Lanternfall.Game.Tests.Online;

public sealed class CloudClientTests
{
    private static CloudBaseManager Client => CloudBaseManager.Instance;

    [Fact]
    public void A_reply_becomes_plain_values_and_its_error_a_toast()
    {
        using var game = TestGame.Loaded();
        game.Cloud.Answer("confirmOrder", """{"errCode":7,"errMsg":"订单过期","share":0.5,"late":true}""");
        var reply = game.Await(Client.ConfirmOrder("A"));
        // Whole numbers arrive as long and fractions as double, which is why 7L is compared and
        // not 7.
        Assert.Equal(new() { ["errCode"] = 7L, ["errMsg"] = "订单过期", ["share"] = 0.5, ["late"] = true }, reply);
        game.RunUntil(() => game.Sees("订单过期"));
    }

    [Fact]
    public void An_unsigned_call_without_data_gives_the_transports_code()
    {
        using var game = TestGame.Loaded();
        // A null answer carries no data, so the error code comes from the transport and not from
        // the function.
        game.Cloud.Answer("getNotice", null);
        Assert.Equal("INTERNAL", game.Await(Client.GetNoticeData())!["errCode"]);
        game.ExpectError("responseErr");
    }

    [Fact]
    public void A_token_that_is_not_a_text_ends_the_signing()
    {
        using var game = TestGame.Loaded();
        game.Cloud.Answer("getNotice", """{"token":5}""");
        game.Await(Client.GetNoticeData());
        // The token received before is a number, so the signed call ends with null and never
        // reaches the cloud.
        Assert.Null(game.Await(Client.GetSuccessOrderList()));
        Assert.DoesNotContain("getSuccessOrderList", game.Cloud.Calls);
        game.ExpectError("Sign Token 不存在");
    }
}
