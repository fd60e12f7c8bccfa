/*
 * Follows a purchase from the pay sheet through order, payment, grant and confirmation, and breaks
 * it at different points to check that goods are neither lost nor granted twice. Start loads a
 * game with one extra shop row and notes the key balance, Buy creates the order and opens the
 * sheet, and a tap on the confirm button pays. Orders that are paid but unconfirmed stay in the
 * service's database until the replay grants and confirms them. AssertSettled compares keys,
 * purchase count, money spent and open orders with the number of grants since Start.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Game.Tests.Online;

public sealed class PaymentTests
{
    private const string Item = "9901";

    /// <summary>
    /// The JSON contains two closing braces in a row, so the literal uses three dollar signs:
    /// single and double braces stay text and triple ones insert the id.
    /// </summary>
    private const string ItemRow = $$$"""
        {"id": "{{{Item}}}", "shopName": "一把金钥匙", "costType": "Money", "moneyCount": 6,
         "rewardList": [{"rewardType": "Currency", "currency": {"type": "GoldKey", "count": 1}}]}
        """;

    /// <summary>
    /// Filled by the callbacks in Buy. The test class is created anew for each test case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> outcomes = [];
    private int keysAtStart;

    private static VarnothSDKManager Channel => VarnothSDKManager.Instance;
    private static int Keys => InventoryManager.Instance.GetCurrencyCount(CurrencyType.GoldKey);

    [Fact]
    public void The_sheet_says_that_nothing_is_charged_and_only_its_confirm_button_pays()
    {
        using var game = Start();
        Buy(game);
        Assert.True(game.Sees("一把金钥匙") && game.Sees("¥6") && game.Sees("不会收取任何费用"));
        game.Tap("取消");
        game.Run(0.5f);
        Assert.True(game.Sees("1-支付已取消"));
        AssertSettled(game, granted: 0);
        AssertTheNextPurchasePays(game);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("updateData")]
    [InlineData("confirmOrder")]
    public void A_paid_order_is_granted_once_at_whichever_frame_the_game_is_killed(string? hangingAction)
    {
        using var game = Start();
        var paid = 0;
        // One game goes through all twenty rounds, each killed one frame later than the last, so
        // grants add up and paid counts them since the start.
        for (var frames = 0; frames < 20; frames++)
        {
            UIManager.Instance.CloseAll();
            Buy(game);
            if (hangingAction != null) game.Cloud.Hang(hangingAction);
            // Press and Release are used separately so that the frames are counted from the
            // release of the button.
            game.Press(game.Panel<UIPaySheet>().Node.GetAllInChildren<TextButton>()
                .Single(button => button.Caption.Text == "确认支付").Node.WorldRect.Center);
            // The call list keeps growing over the rounds, so the count before the release is
            // needed to spot a confirmation made in this one.
            var confirmations = game.Cloud.Calls.Count(action => action == "confirmOrder");
            game.Release();
            game.Step(frames);
            // An order counts as paid if it is waiting unconfirmed or if its confirmation was
            // already sent; a confirmed order has left the first list, so one condition alone
            // would miss cases.
            if (Unconfirmed(game).Count > 0 || game.Cloud.Calls.Count(action => action == "confirmOrder") > confirmations) paid++;

            // The replay is killed at that frame too, before one is let run to its end.
            KillAndReplay(game, frames);
            KillAndReplay(game, frames: 40);
            AssertSettled(game, granted: paid);
        }
        // Shows that the sweep fell on both sides of the payment: of 20 rounds, between one and
        // five must have been killed before it.
        Assert.InRange(paid, 15, 19);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("lose reply")]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"errCode":5}""")]
    [InlineData("""{"errCode":"0"}""")]
    public void A_confirmation_that_goes_wrong_is_repeated_without_a_second_grant(string? fault)
    {
        using var game = Start();
        Buy(game);
        Spoil(game, "confirmOrder", fault);
        game.Tap("确认支付");
        game.Run(0.5f);
        if (fault == null) game.ExpectError("Response Error");
        // The goods are granted before the confirmation succeeds, so its failure must not hold
        // them back.
        Assert.Equal(keysAtStart + 1, Keys);

        game.Cloud.Heal();
        game.Await(Channel.LoadAndConfirmAllSuccessOrder());
        // One faulty call plus one from the replay. A reply without errCode, or with the text "0"
        // in it, must therefore not pass for success, or the replay would have nothing to repeat.
        Assert.Equal(2, game.Cloud.Calls.Count(action => action == "confirmOrder"));
        AssertSettled(game, granted: 1);
    }

    [Fact]
    public void An_order_is_not_confirmed_while_its_goods_cannot_be_written_down()
    {
        using var game = Start();
        Buy(game);
        // Blocks both the local backup and the cloud save, so the grant exists in memory alone and
        // the order has to stay unconfirmed. The kill then discards that grant, and the replay
        // makes the one that lasts.
        game.Data.FailWrites = true;
        game.Cloud.Hang("updateData");
        game.Tap("确认支付");
        game.Run(0.5f);
        game.ExpectError("backup file cannot be written");
        Assert.Single(Unconfirmed(game));

        game.Data.FailWrites = false;
        KillAndReplay(game, frames: 40);
        AssertSettled(game, granted: 1);
    }

    [Theory]
    [InlineData("fail", "请尝试检查网络后重试")]
    [InlineData("""{"errCode":7,"errMsg":"商店打烊了"}""", "商店打烊了")]
    [InlineData("""{"errCode":0,"orderId":""}""", null)]
    public void Without_an_order_the_purchase_fails_and_no_sheet_opens(string fault, string? toast)
    {
        using var game = Start();
        Spoil(game, "createOrder", fault);
        Buy(game);
        Assert.Equal(["failed"], outcomes);
        Assert.False(game.IsOpen<UIPaySheet>());
        if (toast != null) Assert.True(game.Sees(toast));
    }

    [Theory]
    [InlineData("success error", "bought", PayStatus.Confirm)]
    [InlineData("success success", "bought", PayStatus.Confirm)]
    [InlineData("error error", "failed", PayStatus.Fail)]
    [InlineData("error success", "failed", PayStatus.Confirm)]
    public void A_channel_that_answers_twice_neither_doubles_nor_undoes_a_payment(string answers, string firstOutcome,
        PayStatus status)
    {
        using var game = Start();
        // A fixed order id lets the test call the channel's callbacks itself, without the sheet.
        game.Cloud.Answer("createOrder", """{"orderId":"A"}""");
        game.Cloud.Answer("confirmOrder", """{"errCode":0}""");
        Buy(game);
        foreach (var answer in answers.Split(' '))
        {
            if (answer == "success") Channel.OnPaySuccess("A", "", 6);
            else Channel.OnPayFail("A", 3, "x", 6);
        }
        game.Run(0.5f);

        Assert.Equal((firstOutcome, status), (outcomes[0], Channel.GetOrder("A")!.status));
        // Forbids the same outcome twice but allows "failed" followed by "bought", as a success
        // after an error still has to deliver the goods.
        Assert.Equal(outcomes.Distinct(), outcomes);
        Assert.Equal(firstOutcome == "failed", game.Sees("3-x"));
        AssertSettled(game, granted: status == PayStatus.Confirm ? 1 : 0);
    }

    [Fact]
    public void The_replay_passes_over_an_order_without_a_row_and_bears_a_purchase_meanwhile()
    {
        using var game = Start();
        // The order with no shop row stands between two good ones, so the replay must pass over it
        // to reach the last.
        foreach (var shopId in new[] { Item, "gone", Item }) LeavePaidOrder(game, shopId);
        game.Cloud.Hang("confirmOrder");
        var replay = Channel.LoadAndConfirmAllSuccessOrder();
        game.Run(0.2f);
        // The replay is now stuck on the first confirmation, with one order granted. Buy then adds
        // a new order while the replay is under way; its sheet is not confirmed, so the final gain
        // is two keys and not three.
        Assert.Equal(keysAtStart + 1, Keys);
        Buy(game);
        game.Cloud.Heal();
        game.Await(replay);

        Assert.Equal(keysAtStart + 2, Keys);
        Assert.Equal("gone", Unconfirmed(game).Single().ShopId);
    }

    [Fact]
    public void A_sheet_lost_with_its_scene_counts_as_cancelled()
    {
        using var game = Start();
        Buy(game);
        Scenes.LoadNow(LaunchScene.Key);
        game.Run(0.5f);
        Assert.Equal(["failed"], outcomes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_channel_that_is_missing_or_throws_fails_the_purchase_and_frees_the_row(bool hasAdapter)
    {
        using var game = Start();
        var working = World.Host.Services.Get<IChannelBridge>();
        UseChannel(new BrokenChannel(hasAdapter));
        Buy(game);
        if (hasAdapter) game.ExpectError(BrokenChannel.Fault);
        // Without an adapter the purchase stops before an order is created; with one, the order
        // exists by the time the channel throws.
        Assert.Equal(hasAdapter, game.Cloud.Calls.Contains("createOrder"));
        AssertSettled(game, granted: 0);

        UseChannel(working);
        AssertTheNextPurchasePays(game);
    }

    [Fact]
    public void The_launch_delivers_what_an_earlier_run_paid_for()
    {
        using var game = Start();
        LeavePaidOrder(game, Item);
        game.RestartAtLaunch(quitFirst: false);
        game.LogIn();
        game.RunUntil(() => Unconfirmed(game).Count == 0);
        Assert.Equal("LobbyScene", Scenes.Name);
        AssertSettled(game, granted: 1);
    }

    /// <summary>
    /// The bridge has to be registered before InitSDK, which sets the manager up again with it.
    /// </summary>
    private static void UseChannel(IChannelBridge bridge)
    {
        World.Host.Services.Set(bridge);
        Channel.InitSDK();
    }

    /// <summary>
    /// Two words name a kind of failure; anything else, null included, becomes the reply itself.
    /// </summary>
    private static void Spoil(TestGame game, string action, string? fault)
    {
        if (fault == "fail") game.Cloud.Fail(action);
        else if (fault == "lose reply") game.Cloud.LoseReply(action);
        else game.Cloud.Answer(action, fault);
    }

    /// <summary>
    /// Writes straight to the service's database, so the running game has no knowledge of the order
    /// until it replays. The price matches the row added in Start.
    /// </summary>
    private static void LeavePaidOrder(TestGame game, string shopId) =>
        game.Database.MarkPaid(game.Database.CreateOrder(game.Database.LastPlayer()!, shopId, 6));

    private static List<(string OrderId, string ShopId)> Unconfirmed(TestGame game) =>
        game.Database.PaidOrders(game.Database.LastPlayer()!);

    /// <summary>
    /// Restarts without an orderly quit, and lifts the cloud fault only after that, so calls that
    /// hung do not complete in the killed run.
    /// </summary>
    private static void KillAndReplay(TestGame game, int frames)
    {
        game.Restart(quitFirst: false);
        game.Cloud.Heal();
        Channel.ReplayOrdersOnceLoaded();
        game.Step(frames);
    }

    /// <summary>
    /// Appends the row to the shipped table instead of replacing it. The key balance is read after
    /// loading, since the inventory belongs to the loaded game.
    /// </summary>
    private TestGame Start()
    {
        var catalogue = JsonNode.Parse(ContentFolder.Shipped.ReadText(TableFile.PathOf(typeof(ShopConfig))))!.AsArray();
        catalogue.Add(JsonNode.Parse(ItemRow));
        var game = TestGame.Loaded(new() { Content = new PatchedContent().WithTable<ShopConfig>(catalogue.ToJsonString()) });
        keysAtStart = Keys;
        return game;
    }

    /// <summary>
    /// The half second lets the order be created and the sheet open; nothing is paid yet.
    /// </summary>
    private void Buy(TestGame game)
    {
        ShopManager.Instance.BuyItem(Item, onSuccess: (_, _) => outcomes.Add("bought"), onFail: _ => outcomes.Add("failed"));
        game.Run(0.5f);
    }

    // After a purchase that failed, the next is paid and granted as if nothing had gone before.
    private void AssertTheNextPurchasePays(TestGame game)
    {
        Buy(game);
        game.Tap("确认支付");
        game.Run(0.5f);
        Assert.Equal(["failed", "bought"], outcomes);
        AssertSettled(game, granted: 1);
    }

    private void AssertSettled(TestGame game, int granted)
    {
        var shop = ShopManager.Instance;
        Assert.Equal((granted, granted, 6 * granted),
            (Keys - keysAtStart, shop.GetShopBuyItemData(Item).buyCount, shop.GetTotalPayMoney()));
        Assert.Empty(Unconfirmed(game));
    }
}
