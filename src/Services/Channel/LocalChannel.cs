using Microsoft.Extensions.Logging;

namespace Lanternfall.Services;

/// <summary>
/// A channel that takes no money: it asks the player, and settles the order with the embedded cloud. It answers from the
/// worker.
/// </summary>
/// <param name="cloud">Null when the cloud is a remote one, which this channel cannot vouch to.</param>
public sealed class LocalChannel(Worker worker, LocalAccount account, CloudDatabase? cloud, ILogger logger)
    : IChannelBridge, IQozSDKAdapter, IQozSDK, IActivity
{
    private const int Cancelled = 1;
    private const int Unavailable = 2;
    private const int NotRecorded = 3;

    private ILoginListener? loginListener;

    public IQozSDKAdapter Adapter => this;
    public IActivity CurrentActivity => this;

    public IQozSDK GetInstance() => this;

    public void StartQozSDK() => InitQozSdk();

    public void InitQozSdk() => worker.Run(() => ChannelMessages.Send(nameof(VarnothSDKManager), "OnInitSuccess"));

    public void AddLoginListener(ILoginListener listener) => loginListener = listener;

    /// <summary>The local account needs no login screen.</summary>
    public void OpenLogin()
    {
        if (loginListener is not { } listener) return;
        worker.Run(() =>
        {
            if (Try(account.ReadOpenId) is { } memId && Try(() => cloud?.IssueToken(memId, TokenKind.Channel)) is { } token)
                listener.LoginSuccess(memId, token);
            else listener.LoginFail(Unavailable, "渠道账号暂时无法登录");
        });
    }

    public void Pay(string orderId, float price, string shopId, string shopName, IOnPaymentListener listener)
    {
        if (cloud == null)
        {
            worker.Run(() => listener.PaymentError(new(Unavailable, "使用远程存档时无法支付", price)));
            return;
        }
        new PayRequest(shopName, price).Ask(confirmed => worker.Run(() =>
        {
            if (!confirmed) listener.PaymentError(new(Cancelled, "支付已取消", price));
            else if (Try(() => cloud.MarkPaid(orderId))) listener.PaymentSuccess(new("支付成功", price));
            else listener.PaymentError(new(NotRecorded, "订单未能保存，请重试", price));
        }));
    }

    public void UploadRole(int roleType) => logger.RoleEventTold(roleType);

    /// <summary>There is no video to play, so it counts as watched.</summary>
    public void ShowRewardVideo() => worker.Run(() => ChannelMessages.Send(nameof(AdsManager), "OnAdSuccess"));

    public object GetApplicationContext() => this;

    public void RunOnUiThread(Action runnable) => worker.Run(runnable);

    // The listener must get its answer, whatever the disk does.
    private T? Try<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception failure)
        {
            logger.CloudUnreachable(failure.Message);
            return default;
        }
    }
}
