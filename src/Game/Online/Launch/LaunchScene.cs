/*
 * Leads from the first frame to the lobby. Consent starts the SDKs and the login check, which
 * shows one of two buttons; both lead to the same handler, which logs in, loads the profile and
 * enters the lobby. The flag hasClickBtn blocks further clicks along that path, and only a failure
 * releases it.
 */
namespace Lanternfall.Game.Online;

/// <summary>The front door: consent, login, the player's records, and then the lobby. It alone knows their order.</summary>
public sealed partial class LaunchScene : Behaviour
{
    public const string Key = nameof(LaunchScene);

    private Template gameEntry = null!;
    private Node startBtn = null!;
    private Node tapLoginBtn = null!;
    private Tween? seq;
    private bool hasClickBtn;

    /// <summary>
    /// Logs in to the cloud and reads the records. <see cref="DataStoreManager.IsLoaded"/> tells whether it worked.
    /// </summary>
    public static IEnumerator<Wait> LoadProfile()
    {
        // The login goes first because its reply brings the token that signed calls need, such as
        // the one that reads the records. A failed transport becomes null here, so the coroutine
        // carries on to the loading, and IsLoaded shows the outcome.
        yield return Wait.For(CloudBaseManager.Instance.CheckTapTapLogin(TapTapManager.Instance.CurUserOpenId).OrNothing());
        yield return Wait.For(DataStoreManager.Instance.LoadAllDataEnumerator());
    }

    public void PlayStartBtnAnim()
    {
        // Ends the earlier loop, or two sequences would set the scale of the same button.
        seq?.Kill();
        seq = Tween.Sequence(this)
            .Append(startBtn.TweenScale(1.8f, 0.5f).Eased(Ease.Linear))
            .Append(startBtn.TweenScale(1.6f, 0.5f).Eased(Ease.Linear))
            .Looped();
    }

    protected override void OnFirstFrame()
    {
        // Any stored value but 0 counts as consent. Otherwise the dialog gets the next step as its
        // open data, and no SDK is started from here until that runs.
        if (Prefs.GetInt(UIPrivacyAgreement.AgreePrivacy) != 0) OnAgreePrivacy();
        else UIManager.Instance.OpenUI(UIPrivacyAgreement.Key, (Action)OnAgreePrivacy);
    }

    private static void OnUserAgreementBtnClick() => UIPrivacyAgreementDetail.Open("agreement");

    private static void OnPrivateBtnClick() => UIPrivacyAgreementDetail.Open("privacy");

    private void OnAgreePrivacy()
    {
        VarnothSDKManager.Instance.StartInitSDK();
        TapTapManager.Instance.InitSdk();
        Run(CheckLogin());
    }

    private IEnumerator<Wait> CheckLogin()
    {
        UIManager.Instance.OpenMsgBox("正在检查登录状态");
        var check = TapTapManager.Instance.HasLoginTapTap();
        yield return Wait.For(check);
        if (check.Exception != null) Log.Warn($"The login state is unknown: {check.Exception.Message}");
        // A check that failed or was cancelled counts as not logged in, so the player still gets a
        // button to go on with.
        var hasLogin = check is { IsCompletedSuccessfully: true, Result: true };
        startBtn.SetActive(hasLogin);
        tapLoginBtn.SetActive(!hasLogin);
    }

    private void OnBtnClick()
    {
        // A second click during the login would replace the call-backs that the first one is
        // waiting for.
        if (hasClickBtn) return;
        hasClickBtn = true;
        // Success here means that the play-time check has admitted the player too, not just that
        // the account is logged in.
        TapTapManager.Instance.LoginTapTap(() => Run(DelayStart()), OnStartFailed);
    }

    private void OnStartFailed(string msg)
    {
        hasClickBtn = false;
        UIManager.Instance.OpenMsgBox(msg);
    }

    private IEnumerator<Wait> DelayStart()
    {
        yield return Wait.For(LoadProfile());
        // Without the records the managers would start afresh, and save that over the player's profile.
        if (!DataStoreManager.Instance.IsLoaded)
        {
            OnStartFailed("存档读取失败，请稍后重试");
            yield break;
        }

        gameEntry.Instantiate();
        // Gives the objects just instantiated a frame before the lobby is entered.
        yield return Wait.NextFrame;
        LoadSceneManager.Instance.FirstEnterLobbyScene();
        VarnothSDKManager.Instance.ReplayOrdersOnceLoaded();
    }
}
