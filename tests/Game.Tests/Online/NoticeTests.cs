/*
 * Checks how the notice panel loads its message and pays the enclosed reward. Two tests open
 * UINotice in a loaded game and compare the diamond balance before and after, while the third
 * calls NoticeManager directly with scripted "getNotice" replies. Cloud replies need a few frames
 * to arrive, so those tests step the game before they look at the result.
 */
namespace Lanternfall.Game.Tests.Online;

public sealed class NoticeTests
{
    private static int Diamonds => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Diamond);

    [Fact]
    public void The_shipped_notice_gives_its_reward_once_despite_a_double_click_and_a_restart()
    {
        using var game = TestGame.Loaded();
        var before = Diamonds;
        var confirm = game.Open<UINotice>(UINotice.Key).Node.GetInChildren<TextButton>()!;
        var notice = NoticeManager.Instance.NoticeRes!;
        // The expected sum is read from the notice itself, so new figures in it do not break the
        // test; Single does require exactly one diamond entry.
        var expected = before + notice.reward.Single(reward => reward.type == CurrencyType.Diamond).count;
        // Both clicks are invoked directly with no frame between them, so the panel has no chance
        // to close before the second.
        confirm.Clicked!();
        confirm.Clicked!();
        game.Panel<UIGetProp>();
        Assert.Equal(expected, Diamonds);

        game.Restart();
        game.Open<UINotice>(UINotice.Key);
        Assert.True(game.Sees(notice.title) && !game.Sees("随信附赠"));
        game.Tap("确认");
        Assert.Equal(expected, Diamonds);
    }

    [Fact]
    public void Without_a_notice_the_panel_still_closes_and_a_late_reply_is_ignored()
    {
        using var game = TestGame.Loaded();
        var before = Diamonds;
        game.Cloud.Hang("getNotice");
        game.Open<UINotice>(UINotice.Key);
        Assert.True(game.Sees("暂时没有新的消息"));
        game.Tap("确认");
        game.Cloud.Heal();
        game.Step(3);
        Assert.NotNull(NoticeManager.Instance.NoticeRes);
        Assert.False(game.Sees("随信附赠"));
        Assert.Equal(before, Diamonds);
    }

    [Fact]
    public void An_empty_notice_is_asked_for_again_and_a_malformed_reward_keeps_its_start()
    {
        using var game = TestGame.Loaded();
        List<NoticeResponse?> loaded = [];
        foreach (var reply in new[] { """{"notice":""}""",
            """{"id":7,"notice":"好","reward":[{"type":5},{},{"type":"1","count":2},{"type":"x"},{"type":2}]}""", "{}" })
        {
            game.Cloud.Answer("getNotice", reply);
            NoticeManager.Instance.LoadNotice(loaded.Add);
            game.Step(3);
        }
        game.ExpectError("malformed");

        // The empty notice yields null and the next call loads id 7, a number read as text. The
        // third callback still gets 7 although the scripted reply is then "{}". In the reward list
        // the text "1" is read as Coin, and the entry with type "x" ends the reading, so the one
        // after it is missing.
        Assert.Equal([null, "7", "7"], loaded.Select(notice => notice?.id));
        Assert.Equal([(CurrencyType.Diamond, 0), (CurrencyType.Coin, 2)],
            loaded[1]!.reward.Select(reward => (reward.type, reward.count)));
    }
}
