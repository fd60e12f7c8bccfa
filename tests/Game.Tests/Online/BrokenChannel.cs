/*
 * Lets tests see how the game copes with a channel that fails. One object plays the bridge,
 * adapter, SDK and activity, so whichever way the game reaches the channel it ends up here.
 * Starting succeeds and does nothing; the calls after it throw, except the getters and
 * GetInstance.
 */
namespace Lanternfall.Game.Tests.Online;

/// <summary>A channel whose adapter is missing, or throws at every call after its start.</summary>
internal sealed class BrokenChannel(bool hasAdapter) : IChannelBridge, IQozSDKAdapter, IQozSDK, IActivity
{
    public const string Fault = "The channel has crashed.";

    public IQozSDKAdapter Adapter => hasAdapter ? this : null!;
    public IActivity CurrentActivity => this;

    public IQozSDK GetInstance() => this;

    public void StartQozSDK()
    {
    }

    public void Pay(string orderId, float price, string shopId, string shopName, IOnPaymentListener listener) => throw Crash();
    public void InitQozSdk() => throw Crash();
    public void OpenLogin() => throw Crash();
    public void AddLoginListener(ILoginListener listener) => throw Crash();
    public void UploadRole(int roleType) => throw Crash();
    public void ShowRewardVideo() => throw Crash();
    public object GetApplicationContext() => throw Crash();
    public void RunOnUiThread(Action runnable) => throw Crash();

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stands in each member and
    /// also suits the one that must return a value.
    /// </summary>
    private static InvalidOperationException Crash() => new(Fault);
}
