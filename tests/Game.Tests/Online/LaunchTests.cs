/*
 * Checks the way from launch into the lobby: consent, login, reading the profile, failures on the
 * way and logging out. The drawn notice id "mine" serves as a mark in the profile; finding it
 * later proves that the same profile came back. Tests that need an existing profile create it
 * first and then restart, and the failure cases set the cloud's answers before logging in.
 */
using Lanternfall.Services;

namespace Lanternfall.Game.Tests.Online;

public sealed class LaunchTests
{
    [Fact]
    public void The_first_start_asks_for_consent_and_the_second_has_the_same_profile_without_asking()
    {
        using var game = TestGame.AtLaunch();
        game.LogIn();
        game.RunUntil(() => Scenes.Name == "LobbyScene");
        NoticeManager.Instance.DrawNoticeReward("mine");

        game.Restart();
        // Gives the consent panel time to appear, so that its absence means something.
        game.Run(0.5f);
        Assert.False(game.IsOpen<UIPrivacyAgreement>());
        game.Tap("开始游戏");
        game.RunUntil(() => Scenes.Name == "LobbyScene");
        Assert.Equal("mine", NoticeManager.Instance.GetLastNoticeId());
    }

    [Fact]
    public void Without_consent_nothing_is_sent_or_stored_and_a_refusal_quits()
    {
        using var game = TestGame.AtLaunch();
        // Reported before consent, this event must not reach the cloud, which is checked at the
        // end together with the empty data folder.
        AnalyticsManager.Instance.Report(AnalyticsEventId.KillBoss);
        // Agreeing without having accepted the documents only brings up a reminder.
        game.Tap("同意");
        game.RunUntil(() => game.Sees("请先同意隐私政策与服务协议"));
        // Every text calls the document by the toast's name.
        Assert.True(game.Sees("《服务协议》"));
        game.Tap("拒绝");
        game.RunUntil(() => game.Sees("需要同意服务协议和隐私政策"));
        game.Tap("退出游戏");

        Assert.True(game.World.HasQuit);
        Assert.Empty(game.Cloud.Calls);
        Assert.Empty(Directory.GetFiles(game.Data.Root));
    }

    [Fact]
    public void A_link_opens_its_document_but_not_from_under_another_panel()
    {
        using var game = TestGame.AtLaunch();
        game.Run(0.5f);
        var summary = game.Panel<UIPrivacyAgreement>().Node.GetAllInChildren<Label>()
            .Single(label => label.Text.Contains("<link"));
        // Takes the screen position of the linked word from the text without its markup, since the
        // index has to count visible characters.
        var agreementLink = summary.Node.ToWorld(summary.CharacterRect(summary.PlainText.IndexOf("协议")).Center);

        game.Tap("《隐私政策》");
        game.Run(0.5f);
        // The link now lies beneath the opened document. Neither a drag that ends on it nor a tap
        // may reach it, so the first document must still be the one shown.
        game.Drag(agreementLink - new Vector2(0, 80), agreementLink);
        game.TapAt(agreementLink);
        Assert.True(game.Sees("游戏保存什么"));

        game.Tap("我知道了");
        game.Run(0.5f);
        // The same point as before, now uncovered, opens the other document; this also proves that
        // the position was right.
        game.TapAt(agreementLink);
        game.RunUntil(() => game.Sees("账号与存档"));
        Assert.Contains("服务协议", game.Texts);
    }

    /// <summary>
    /// The ways a profile can be unreadable: the call fails, the reply has no data, the data is a
    /// list instead of an object, or an error code comes with data that looks usable.
    /// </summary>
    [Theory]
    [InlineData("checkLoginToken", null)]
    [InlineData("getData", null)]
    [InlineData("getData", """{"errCode":0}""")]
    [InlineData("getData", """{"errCode":0,"data":[]}""")]
    [InlineData("getData", """{"errCode":9,"data":{}}""")]
    public void A_launch_that_cannot_read_the_profile_stops_and_can_be_tried_again(string action, string? answer)
    {
        using var game = TestGame.Loaded();
        NoticeManager.Instance.DrawNoticeReward("mine");
        // Lets the mark be saved before the restart.
        game.Run(1);
        game.RestartAtLaunch();
        // Cleared so that the later check for updateData sees only the calls of the failed launch.
        game.Cloud.Calls.Clear();
        if (answer == null) game.Cloud.Fail(action);
        else game.Cloud.Answer(action, answer);

        game.LogIn();
        game.Run(1);
        if (action == "checkLoginToken") game.ExpectError("Sign Token 不存在");
        Assert.True(game.Sees("存档读取失败"));
        Assert.False(GameEntry.IsInstance);
        // Nothing may be written after a failed read, as an empty profile would replace the real
        // one.
        Assert.DoesNotContain("updateData", game.Cloud.Calls);

        game.Cloud.Heal();
        game.LogIn();
        game.RunUntil(() => GameEntry.IsInstance);
        // The second try finds the old mark, so the failure cost the player nothing.
        Assert.Contains("mine", DataStoreManager.Instance.LoadData("NoticeData"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("garbage")]
    public void A_lost_or_damaged_account_file_does_not_cost_the_profile(string? text)
    {
        using var game = TestGame.Loaded();
        var openId = TapTapManager.Instance.CurUserOpenId;
        // A null text stands for a deleted file, any other for damaged contents.
        if (text == null) game.Data.Delete(LocalAccount.FileName);
        else game.Data.Write(LocalAccount.FileName, text);
        game.Restart();
        Assert.Equal(openId, TapTapManager.Instance.CurUserOpenId);
    }

    [Fact]
    public void A_channel_logout_runs_the_launch_again_with_the_same_managers()
    {
        using var game = TestGame.AtLaunch();
        game.LogIn();
        game.RunUntil(() => Scenes.Name == "LobbyScene" && !LoadSceneManager.Instance.IsLoading);
        // Kept before the logout, to be compared with the managers after the second login: they
        // must be the same objects, not new ones.
        var (store, entry) = (DataStoreManager.Instance, GameEntry.Instance);

        ChannelMessages.Send(nameof(VarnothSDKManager), "OnLogoutSuccess");
        game.RunUntil(() => Scenes.Name == LaunchScene.Key);
        game.LogIn();
        game.RunUntil(() => Scenes.Name == "LobbyScene");
        Assert.Equal((store, entry), (DataStoreManager.Instance, GameEntry.Instance));
    }
}
