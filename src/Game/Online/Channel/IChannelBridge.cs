namespace Lanternfall.Game.Online;

/// <summary>The way to the distribution channel's side. It answers through listeners and <see cref="ChannelMessages"/>.</summary>
public interface IChannelBridge
{
    IQozSDKAdapter Adapter { get; }
    IActivity CurrentActivity { get; }

    IQozSDK GetInstance();
}

public interface IQozSDK
{
    void OpenLogin();
}

public interface IQozSDKAdapter
{
    /// <summary>Answered by the message "OnInitSuccess" or "OnInitError", as is <see cref="InitQozSdk"/>.</summary>
    void StartQozSDK();

    void InitQozSdk();
    void Pay(string orderId, float price, string shopId, string shopName, IOnPaymentListener listener);
    void AddLoginListener(ILoginListener listener);
    void UploadRole(int roleType);

    /// <summary>Answered by the message "OnAdSuccess" or "OnAdError".</summary>
    void ShowRewardVideo();
}

public interface IActivity
{
    object GetApplicationContext();
    void RunOnUiThread(Action runnable);
}
