/*
 * Joins two services of the host: the account SDK, which tells who the player is, and the
 * play-time check, which tells whether they may play. LoginTapTap finds or logs in the user,
 * stores its two call-backs and starts the check. The answer arrives later in
 * OnAntiAddictionResult, which takes the call-backs out and calls one of them or quits. InitSdk
 * has to come first, since it registers that handler.
 */
namespace Lanternfall.Game.Online;

/// <summary>Logs the player in, and lets the play-time check decide whether the game may start.</summary>
public sealed class TapTapManager : MonoSingleton<TapTapManager>
{
    private const string LoginFailed = "登录失败，尝试重新登录";

    /// <summary>
    /// Set only while a login waits for the play-time check. An answer that comes at another time,
    /// such as during play, finds null and calls nobody, but it can still quit the application.
    /// </summary>
    private Action? onAntiSuccessCb;
    private Action<string>? onAntiFailCb;

    public string channel { get; } = OnlineSettings.Current.Channel;
    /// <summary>
    /// Empty until a profile has been fetched; the cloud login makes no call for an empty id.
    /// </summary>
    public string CurUserOpenId { get; private set; } = "";
    /// <summary>
    /// Says that an account is logged in, not that the play-time check has admitted the player.
    /// </summary>
    public bool isLogin { get; private set; }

    private static ITapSdk Sdk => World.Host.Services.Get<ITapSdk>();
    private static IAntiAddictionUIKit AntiAddiction => World.Host.Services.Get<IAntiAddictionUIKit>();

    public void InitSdk()
    {
        Log.Info("Init TapTap Sdk");
        var settings = OnlineSettings.Current;
        var version = typeof(TapTapManager).Assembly.GetName().Version!.ToString(3);
        Sdk.Init(new()
        {
            ClientID = settings.ClientId,
            ClientToken = settings.ClientToken,
            ServerURL = settings.ServerApiUrl,
            Region = "CN",
            TapDBConfig = new(Enabled: true, channel, version, CollectAdvertiserId: true),
        });
        InitAntiAddiction();
    }

    public void InitAntiAddiction() =>
        AntiAddiction.Init(new(OnlineSettings.Current.ClientId, UseTapLogin: true, ShowSwitchAccount: false),
            OnAntiAddictionResult);

    public Task<bool> HasLoginTapTap() => Sdk.HasCurrentUser();

    /// <summary>Ends in exactly one of the two call-backs, or in the quit of the application.</summary>
    public async void LoginTapTap(Action onSuccess, Action<string> onFail)
    {
        (onAntiSuccessCb, onAntiFailCb) = (null, null);
        // With the old call-backs cleared, a late answer to an earlier check cannot end this
        // login.
        try
        {
            if (!await HasUsableUser())
            {
                Log.Info("当前未登录");
                await Sdk.LoginWithTapTap(["basic_info"]);
            }
            Log.Info("已登录");
            isLogin = true;
            CurUserOpenId = (await Sdk.FetchProfile()).OpenId;
            // Analytics is optional: a host without it is passed over, whereas the two services
            // above are fetched with Get.
            World.Host.Services.Find<ITapDB>()?.SetUser(CurUserOpenId);
            (onAntiSuccessCb, onAntiFailCb) = (onSuccess, onFail);
            // The call-backs are stored before the start, so that an answer given during Startup
            // already finds them. If Startup throws, the handler below clears them again before it
            // reports the failure.
            CheckAntiAddiction();
        }
        catch (Exception failure)
        {
            (onAntiSuccessCb, onAntiFailCb) = (null, null);
            // Stays null for exceptions that are not the SDK's own, and those get the general
            // message. Only a cancelled login is told apart.
            var code = (failure as TapException)?.Code;
            Log.Warn($"encounter exception:{code} message:{failure.Message}");
            if (code == TapException.Cancelled) Log.Info("登录取消");
            onFail(code == TapException.Cancelled ? "登录取消" : LoginFailed);
        }
    }

    public void CheckAntiAddiction() => AntiAddiction.Startup(CurUserOpenId);

    protected override void OnAwake() => Node.SurviveScenes();

    /// <summary>
    /// A stored user whose access token cannot be fetched counts as not logged in, so LoginTapTap
    /// sends the player through the login again.
    /// </summary>
    private static async Task<bool> HasUsableUser()
    {
        if (!await Sdk.HasCurrentUser()) return false;
        try
        {
            await Sdk.GetAccessToken();
            return true;
        }
        catch (Exception)
        {
            Log.Info("未登录");
            return false;
        }
    }

    private void OnAntiAddictionResult(int code, string message)
    {
        Log.Info($"AntiAddiction code: {code} msg: {message}");
        // Taken out before either is called, so a repeated answer calls nobody, and a new login
        // begun from a call-back keeps the pair it stores.
        var (onSuccess, onFail) = (onAntiSuccessCb, onAntiFailCb);
        (onAntiSuccessCb, onAntiFailCb) = (null, null);
        switch (code)
        {
            case AntiAddictionCode.Admitted:
                onSuccess?.Invoke();
                break;
            // These answers end the application, and neither call-back is called.
            case AntiAddictionCode.Exited or AntiAddictionCode.SwitchAccount:
                World.Current.Quit();
                break;
            case AntiAddictionCode.OutsideHours or AntiAddictionCode.TimeUsedUp:
                onFail?.Invoke("未成年玩家当前时间段无法进行游戏");
                break;
            case AntiAddictionCode.RealNameCancelled:
                onFail?.Invoke("取消实名");
                break;
            // Any other answer would leave the launch screen's button locked for good, so the player may try again.
            default:
                onFail?.Invoke(LoginFailed);
                break;
        }
    }
}
