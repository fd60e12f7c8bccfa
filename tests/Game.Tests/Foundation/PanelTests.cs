/*
 * Opens, answers, closes and reopens panels through UIManager, and checks that callbacks run once
 * and that a key is free again after its panel has gone. Opening takes time, so a test either
 * steps the game until the panel is there or acts on purpose while it is still loading. Two small
 * panels at the end, Eager and Shy, misbehave while opening. Their templates are found only in
 * games started with this assembly as the source of templates.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class PanelTests
{
    private const string Dialog = UIMessage.Key;

    [Fact]
    public void A_double_click_answers_a_dialog_once_and_spares_the_dialog_that_follows()
    {
        using var game = TestGame.Loaded();
        // Raised inside the callback, so a second answer would show as 第二问 2 instead of 第二问 1.
        var answers = 0;
        game.Open<UIMessage>(Dialog, new UIMessage_UIData
        {
            msg = "第一问",
            rightBtnCb = () => UIManager.Instance.OpenMsgPanel(new() { msg = $"第二问 {++answers}", rightBtnText = "好" }),
        });
        var first = game.Panel<UIMessage>();
        var confirm = first.Node.GetAllInChildren<FaceButton>()[^1].Node.WorldRect.Center;

        game.TapAt(confirm);
        Pointer.Click(first.Node.GetAllInChildren<FaceButton>()[^1], new());
        // The old dialog is closed by hand while its successor, opened under the same key, is on
        // its way. The close must reach the old one alone.
        first.CloseUI();
        game.Run(seconds: 1);

        Assert.True(first.IsDestroyed);
        Assert.True(game.Sees("第二问 1"));
        game.Tap("好");
        game.Run(seconds: 1);
        Assert.False(UIManager.Instance.HasUI(Dialog));
    }

    [Fact]
    public void A_dialog_that_asks_for_a_video_answers_once_it_is_watched()
    {
        using var game = TestGame.Loaded();
        List<string> answers = [];
        UIManager.Instance.OpenMsgPanel(new()
        {
            msg = "看视频领奖励",
            needAd = true,
            adId = AdIdConfig.RoomRewardVideoId,
            rightBtnText = "领取",
            rightBtnCb = () => answers.Add("领取"),
        });
        game.Run(seconds: 0.5f);
        game.Tap("领取");
        game.Tap("领取");
        game.Run(seconds: 1);
        Assert.Equal(["领取"], answers);
        Assert.False(UIManager.Instance.HasUI(Dialog));
    }

    [Fact]
    public void Opening_is_ignored_while_loading_and_reopens_in_place_afterwards()
    {
        using var game = TestGame.Loaded();
        List<string> heard = [];
        void Open(string text) => UIManager.Instance.OpenUI(
            Dialog, new UIMessage_UIData { msg = text }, null,
            new(() => heard.Add($"{text} opened"), () => heard.Add($"{text} closed")));

        // 乙 comes while 甲 is still loading and is dropped together with its callbacks. 丙 finds the
        // panel open, so the same panel opens again and 丙's callbacks replace those of 甲, which is
        // why "甲 closed" is never heard. The extra CloseUI after the tap must not add a second "丙
        // closed".
        Open("甲");
        Open("乙");
        var panel = game.Panel<UIMessage>();
        Open("丙");
        Assert.Same(panel, game.Panel<UIMessage>());
        game.Tap("取消");
        UIManager.Instance.CloseUI(Dialog);

        Assert.Equal(["甲 opened", "丙 opened", "丙 closed"], heard);
    }

    [Fact]
    public void A_panel_closed_while_loading_never_shows_and_does_not_take_the_place_of_a_later_one()
    {
        using var game = TestGame.Loaded();
        UIManager.Instance.OpenMsgPanel(new() { msg = "旧的" });
        UIManager.Instance.CloseUI(Dialog);
        UIManager.Instance.OpenMsgPanel(new() { msg = "新的" });
        game.Run(seconds: 0.5f);

        Assert.True(game.Sees("新的"));
        Assert.False(game.Sees("旧的"));
    }

    /// <summary>
    /// The first key has no template and logs an error; the second belongs to a panel that closes
    /// itself while opening. Either way the opener must hear of the close exactly once, or it would
    /// wait for good.
    /// </summary>
    [Theory]
    [InlineData("No_Such_Panel")]
    [InlineData(Shy.Key)]
    public void A_panel_that_does_not_stay_frees_its_path_and_releases_its_opener(string key)
    {
        using var game = TestGame.Loaded(new() { Templates = typeof(Shy).Assembly });
        var closes = 0;
        UIManager.Instance.OpenUI(key, null, onClose: () => closes++);
        game.Step(2);

        Assert.Equal(1, closes);
        Assert.False(UIManager.Instance.HasUI(key));
        if (key != Shy.Key) game.ExpectError(key);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_starts_its_time_again()
    {
        using var game = TestGame.Loaded();
        UIManager.Instance.OpenMsgBox("体力不足");
        game.Run(seconds: 1);
        UIManager.Instance.OpenMsgBox("金币不足");
        // Now 3.1 seconds after the first toast but 2.1 after the second. The later check comes
        // 2.8 seconds after the second, so a toast has to last between 2.1 and 2.8 seconds.
        game.Run(seconds: 2.1f);
        Assert.Equal(["金币不足"], game.Texts);

        game.Run(seconds: 0.7f);
        Assert.False(game.IsOpen<UIMessageBox>());
    }

    [Fact]
    public void A_panel_cannot_reopen_itself_while_opening_and_hears_no_pointer_while_closing()
    {
        using var game = TestGame.Loaded(new() { Templates = typeof(Eager).Assembly });
        var panel = game.Open<Eager>(Eager.Key);
        game.TapAt(new(360, 640));
        // The fade keeps the panel alive after this call, so the next tap still lands where it
        // stands, yet must add nothing to what it heard.
        panel.CloseUI();
        game.TapAt(new(360, 640));

        Assert.False(panel.IsDestroyed);
        Assert.Equal(["open", "down", "click"], panel.Heard);
    }

    private sealed class Eager : UIBase, IClickHandler, IPressHandler
    {
        public const string Key = "Eager_Panel";

        public List<string> Heard { get; } = [];

        public override void OnOpen(object? uiData)
        {
            Heard.Add("open");
            // A nested open that got through would add a second "open" to the list. It passes
            // data, so it could not call itself without end.
            if (uiData == null) UIManager.Instance.OpenUI(Key, "again");
        }

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer)
        {
        }

        [Template(Key)]
        private static Node Build(Eager _) => Kit.Layer().With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
    }

    private sealed class Shy : UIBase
    {
        public const string Key = "Shy_Panel";

        public override void OnOpen(object? uiData) => CloseUI();

        [Template(Key)]
        private static Node Build(Shy _) => Kit.Layer();
    }
}
