/*
 * Connects the game to the channel's SDK and tracks whether start-up and login have succeeded.
 * InitSDK starts the SDK, whose answer comes back as a text message in Receive: success opens the
 * login, an error offers a retry. Login results come through LoginListener, which AddLoginListener
 * has to register, and LoginCloudBase completes the login on the game's side. Without a channel
 * bridge the adapter and SDK stay null, and calls to them are skipped.
 */
namespace Lanternfall.Game.Online;

/// <summary>The game's end of the channel SDK: its start-up, its own login, and payments in money.</summary>
public sealed partial class VarnothSDKManager : MonoSingleton<VarnothSDKManager>, IChannelReceiver
{
    private const string CheckNetwork = "请尝试检查网络后重试";

    public readonly CustomEvent onLoginSuccessEvent = new();

    private IQozSDK? QozSDK { get; set; }

    /// <summary>
    /// UploadRole sends these numbers to the channel, so they must not be renumbered.
    /// </summary>
    public enum RoleType
    {
        ONLINE = 1,
        CREATE = 2,
        LEVELUP = 3,
        OFFLINE = 4,
        OTHER = 5,
        DELETE = 6,
    }

    public IQozSDKAdapter? QozAdapter { get; private set; }
    public bool hasInitSuccess { get; private set; }
    public bool hasLoginSuccess { get; private set; }

    public void StartInitSDK() => InitSDK();

    public void InitSDK()
    {
        // Find may give null, in which case both properties become null and no start-up message
        // will follow.
        var bridge = World.Host.Services.Find<IChannelBridge>();
        (QozAdapter, QozSDK) = (bridge?.Adapter, bridge?.GetInstance());
        QozAdapter?.StartQozSDK();
    }

    public void AddLoginListener() => QozAdapter?.AddLoginListener(new LoginListener(this));

    public void OnLoginSuccess(string memId, string userToken) => Log.Info($"OnLoginSuccess {memId}");

    /// <summary>
    /// An empty or null message is replaced by the hint to check the network. The retry opens the
    /// login again.
    /// </summary>
    public void OnLoginFail(int code, string? msg)
    {
        hasLoginSuccess = false;
        OfferRetry(string.IsNullOrEmpty(msg) ? CheckNetwork : msg, () => Run(DelayOpenLogin()));
    }

    /// <summary>
    /// Checks the login with the cloud service, and only this sets hasLoginSuccess.
    /// </summary>
    public async Task LoginCloudBase(string memId, string userToken)
    {
        // No reply ends the attempt quietly: the flag stays as it was and neither the event nor a
        // retry follows.
        if (await CloudBaseManager.Instance.CheckLogin(memId, userToken) is not { } reply) return;
        // Only a non-empty text counts as an error; a missing, null or empty errMsg passes as
        // success.
        if (reply.GetValueOrDefault("errMsg") is string { Length: > 0 } errMsg)
        {
            OnLoginFail(0, errMsg);
            return;
        }
        // Set before the event, so that its handlers already see the login as done.
        hasLoginSuccess = true;
        onLoginSuccessEvent.Invoke();
    }

    public void UploadRole(RoleType type)
    {
        Log.Info($"Upload Role {type}");
        QozAdapter?.UploadRole((int)type);
    }

    /// <summary>
    /// Other messages are logged and otherwise ignored.
    /// </summary>
    void IChannelReceiver.Receive(string message, string text)
    {
        Log.Info($"{message} {text}");
        switch (message)
        {
            case "OnInitSuccess":
                OnInitSuccess();
                break;
            case "OnInitError":
                OnInitError(text);
                break;
            case "OnLogoutSuccess":
                OnLogoutSuccess();
                break;
        }
    }

    protected override void OnAwake()
    {
        // The manager has to outlive scene changes, because OnLogoutSuccess loads a scene and then
        // runs a routine on this same object.
        Node.SurviveScenes();
        ThreadUtil.CreateIns();
    }

    /// <summary>
    /// The left button is hidden, so the panel offers the retry alone.
    /// </summary>
    private static void OfferRetry(string msg, Action retry) =>
        UIManager.Instance.OpenMsgPanel(new() { msg = msg, showLeftBtn = false, rightBtnCb = retry });

    private void OnInitSuccess()
    {
        hasInitSuccess = true;
        QozSDK?.OpenLogin();
        UIManager.Instance.OpenMsgBox("登录中");
    }

    private void OnInitError(string text)
    {
        hasInitSuccess = false;
        // Retries with InitQozSdk and not StartQozSDK; the answer comes back through the same two
        // messages.
        OfferRetry(text, () => QozAdapter?.InitQozSdk());
    }

    private void OnLogoutSuccess()
    {
        hasLoginSuccess = false;
        // A logout in the launch scene does not load it again, but the login is opened in either
        // case.
        if (Scenes.Name != LaunchScene.Key) Scenes.Load(LaunchScene.Key);
        Run(DelayOpenLogin());
    }

    private IEnumerator<Wait> DelayOpenLogin()
    {
        // Lets a frame pass, so the login does not open in the same frame as the retry click or
        // the scene change.
        yield return Wait.NextFrame;
        QozSDK?.OpenLogin();
    }

    /// <summary>
    /// Takes the channel's answers on whatever thread they come and passes them to the manager on
    /// the main one, where panels can be opened.
    /// </summary>
    private sealed class LoginListener(VarnothSDKManager manager) : ILoginListener
    {
        public void LoginSuccess(string memId, string userToken) =>
            ThreadUtil.RunInMainThread(() => manager.OnLoginSuccess(memId, userToken));

        public void LoginFail(int code, string msg) => ThreadUtil.RunInMainThread(() => manager.OnLoginFail(code, msg));
    }
}
