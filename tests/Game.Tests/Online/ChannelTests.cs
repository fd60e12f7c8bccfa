/*
 * Checks the bridge to the Android channel when it changes or fails under a running game. Both
 * tests begin with the working channel and then put a BrokenChannel in its place, so what still
 * works afterwards shows what had been kept.
 */
namespace Lanternfall.Game.Tests.Online;

public sealed class ChannelTests
{
    [Fact]
    public void The_activity_is_looked_up_once_and_runs_what_it_is_handed()
    {
        using var game = TestGame.Loaded();
        // This first call must come before the swap: the broken channel throws when asked for its
        // context, so the equal result below can only come from the activity found earlier.
        var context = AndroidUtils.GetApplicationContext();
        World.Host.Services.Set<IChannelBridge>(new BrokenChannel(hasAdapter: true));

        var runs = 0;
        AndroidUtils.RunOnUIThread(() => runs++);
        game.RunUntil(() => runs == 1);
        Assert.Same(context, AndroidUtils.GetApplicationContext());
    }

    [Fact]
    public void The_channel_plays_one_video_at_a_time_and_without_an_adapter_reports_an_error()
    {
        using var game = TestGame.Loaded();
        VarnothSDKManager.Instance.InitSDK();
        var ads = AdsManager.Instance.Node.Get<VarnothAds>()!;
        List<string> answers = [];
        void Show(string name) => ads.ShowRewardVideo("", (watched, _) => answers.Add($"{name} {watched}"));

        Show("first");
        // Asked for while the first video is still playing, this one gets no answer at all,
        // neither true nor false.
        Show("second");
        game.Run(0.5f);
        World.Host.Services.Set<IChannelBridge>(new BrokenChannel(hasAdapter: false));
        // Initialised again after the swap; the third request then reports false without any game
        // time passing.
        VarnothSDKManager.Instance.InitSDK();
        Show("third");
        Assert.Equal(["first True", "third False"], answers);
    }
}
