/*
 * Starts a video through the channel's adapter and hands its outcome to the caller's call-back.
 * The outcome arrives either as a text message in Receive or through the nested listener, and both
 * ways end in EndShow. inShow and curShowCb belong together: they are set when a show starts and
 * cleared when it ends.
 */
namespace Lanternfall.Game.Online;

/// <summary>Plays the channel's reward video, one at a time.</summary>
public sealed class VarnothAds : Behaviour, IAdsInterface, IChannelReceiver
{
    private bool inShow;
    private Action<bool, int>? curShowCb;

    public void Init()
    {
    }

    public bool HasRewardVideo() => false;

    /// <summary>
    /// Nothing is loaded here; success is reported at once, before the method returns.
    /// </summary>
    public void LoadRewardVideo(string id, Action<bool, int>? loadCb) => loadCb?.Invoke(true, 0);

    public void ShowRewardVideo(string id, Action<bool, int>? showCb)
    {
        // A request made during a show is dropped, and its call-back is not called.
        if (inShow) return;
        (inShow, curShowCb) = (true, showCb);
        // Without an adapter no answer could arrive, so the show ends at once as not watched.
        if (VarnothSDKManager.Instance.QozAdapter is { } adapter) adapter.ShowRewardVideo();
        else OnAdError();
    }

    public void OnAdSuccess() => EndShow("OnAdSuccess", watched: true);

    public void OnAdError() => EndShow("OnAdError", watched: false);

    void IChannelReceiver.Receive(string message, string text)
    {
        if (message == nameof(OnAdSuccess)) OnAdSuccess();
        else if (message == nameof(OnAdError)) OnAdError();
    }

    private void EndShow(string outcome, bool watched)
    {
        Log.Info(outcome);
        // Runs before the state is cleared, so a new show requested inside the call-back is still
        // dropped. An outcome that comes with no show running finds a null call-back and is only
        // logged.
        Log.Guard(() => curShowCb?.Invoke(watched, 0));
        (inShow, curShowCb) = (false, null);
    }

    public sealed class OnToponADEventListener(VarnothAds ads) : IRewardVideoListener
    {
        public void OnRewardedVideoAdLoaded() => Relay("onRewardedVideoAdLoaded");

        public void OnRewardedVideoAdPlayStart(string id) => Relay("onRewardedVideoAdPlayStart id = " + id);

        public void OnRewardedSuccess(string msg) => Relay("onRewardedSuccess", ads.OnAdSuccess);

        public void OnRewardedFailed(string msg) => Relay("onRewardFailed", ads.OnAdError);

        public void OnRewardedClosed() => Relay("OnClose");

        /// <summary>
        /// The channel may call on its own thread, so both the logging and the follow-up are moved
        /// to the main one.
        /// </summary>
        private static void Relay(string line, Action? then = null) => ThreadUtil.RunInMainThread(() =>
        {
            Log.Info(line);
            then?.Invoke();
        });
    }
}
