/*
 * Checks sharing, screen recording and reward videos in a loaded game, mostly by tapping the real
 * panels and buttons. Share counts live in a data store that survives a restart and starts again
 * on a new day, so one test moves the clock on to see them reset. The recording test reads the
 * written analytics file, and the video test looks at when callbacks run relative to the calls and
 * frames.
 */
using Lanternfall.Services;

namespace Lanternfall.Game.Tests.Online;

public sealed class SharingTests
{
    private static PlatformShareManager Share => PlatformShareManager.Instance;

    [Fact]
    public void A_recording_can_be_shared_once_and_the_counts_start_again_each_day()
    {
        using var game = TestGame.Loaded();
        var coupons = InventoryManager.Instance.GetCurrencyCount(CurrencyType.RandomCoupon);
        Share.AutoRecordVideo();
        Share.StopRecordVideo();
        // The first share lowers the display from 2 to 1. The second tap finds the recording
        // already used, so it neither pays nor counts: ten coupons in total and a stored count of
        // 1.
        foreach (var left in new[] { 2, 1 })
        {
            game.Open<UIShareBouncePlus>(UIShareBouncePlus.Key);
            Assert.True(game.Sees($"奖励次数:{left} / 2"));
            game.Tap("立即分享");
        }
        Assert.Equal(coupons + 10, InventoryManager.Instance.GetCurrencyCount(CurrencyType.RandomCoupon));

        game.Restart();
        Assert.Equal(1, Share.ShareDataStore.shareVideoCount);
        game.Clock.Jump(TimeSpan.FromDays(1));
        var shared = false;
        game.Open<UIShareBounce>(UIShareBounce.Key,
            new UIShareBounce_UIData { shareType = ShareBounceType.Share, shareCb = () => shared = true });
        game.Tap("立即分享");
        Assert.Equal((true, 1, 0), (shared, Share.ShareDataStore.shareCount, Share.ShareDataStore.shareVideoCount));
    }

    [Fact]
    public void The_record_button_takes_over_an_automatic_recording_and_reports_its_share()
    {
        using var game = TestGame.Loaded();
        Share.AutoRecordVideo();
        var button = RecordBtn.Create(shareInStop: true);
        button.Node.SetParent(UIManager.Instance);
        game.Tap(button);
        // While the manual recording runs, the automatic one it replaced must not be on offer for
        // sharing.
        Assert.True(game.Sees("录制中") && !Share.HasShareVideo());
        game.Tap(button);
        Assert.False(game.Sees("录制中"));

        var line = game.Data.Read(AnalyticsFile.FileName);
        Assert.Contains($"\"event\":\"#sharefriend\",\"user\":\"{TapTapManager.Instance.CurUserOpenId}\"", line);
        // The description distinguishes a share of a manual recording; the event name and user are
        // matched separately, so the text between the two parts is left open.
        Assert.Contains("""{"#sharetype":"Video","#desc":"手动录屏分享"}""", line);
    }

    [Fact]
    public void A_reward_video_succeeds_inside_the_call_and_the_provider_plays_one_at_a_time()
    {
        using var game = TestGame.Loaded();
        List<string> watched = [];
        AdsManager.Instance.ShowRewardVideo((success, _) => watched.Add($"facade {success}"));
        // No frame has passed, so the callback must have run before ShowRewardVideo returned.
        Assert.Single(watched);

        var provider = AdsManager.Instance.Node.Get<VarnothAds>()!;
        provider.ShowRewardVideo("", (success, _) => watched.Add($"first {success}"));
        // Called in the same frame as the first, so it meets a video still playing; it is dropped,
        // and its callback does not run in the frames that follow.
        provider.ShowRewardVideo("", (success, _) => watched.Add($"second {success}"));
        game.Step(3);
        Assert.Equal(["facade True", "first True"], watched);
    }
}
