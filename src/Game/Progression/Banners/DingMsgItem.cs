namespace Lanternfall.Game.Progression;

public enum DingMsgType
{
    /// <summary>An achievement.</summary>
    TaskComplete = 0,

    /// <summary>Any other task.</summary>
    ActComplete = 1,
}

/// <summary>One strip of the banner. A click leads to the matching page.</summary>
public sealed partial class DingMsgItem : Behaviour
{
    private const float FadeSeconds = 0.2f;

    private Label msgTitleText = null!;
    private Label msgText = null!;
    private Group canvasGroup = null!;
    private DingMsgType msgType;

    public void Init(DingMsgType type)
    {
        msgType = type;
        (msgTitleText.Text, msgText.Text) = type == DingMsgType.ActComplete
            ? ("叮！任务完成", "有新任务达成，点击跳转>>>")
            : ("叮！新成就", "有新成就解锁，点击跳转>>>");
    }

    /// <summary>It takes clicks once it has appeared.</summary>
    public Tween FadeIn() => canvasGroup.TweenFade(1, FadeSeconds).OnComplete(() => canvasGroup.BlocksPointer = true);

    /// <summary>A strip on its way out takes no clicks.</summary>
    public Tween FadeOut()
    {
        canvasGroup.BlocksPointer = false;
        return canvasGroup.TweenFade(0, FadeSeconds);
    }

    private void OnBtnClick()
    {
        if (msgType == DingMsgType.ActComplete)
            LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Room, () => UIManager.Instance.OpenUI(UITask2.Key));
        else if (FeatureLock.Admit(PlayerExpUnlockFunction.Talent, 0)) LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Task);
    }
}
