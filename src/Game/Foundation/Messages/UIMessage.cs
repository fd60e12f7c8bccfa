namespace Lanternfall.Game.Foundation;

/// <summary>The dialog: a message with one or two buttons. It has begun to close by the time a button's call-back runs.</summary>
public sealed partial class UIMessage : UIBase
{
    public const string Key = "Message_Panel";

    private Label msgText = null!;
    private Label tipText = null!;
    private Label leftBtnText = null!;
    private Label rightBtnText = null!;
    private Node leftBtnGo = null!;
    private Node watchAdIcon = null!;
    private UIMessage_UIData curUIData = new();

    public override void OnOpen(object? uiData)
    {
        curUIData = uiData as UIMessage_UIData ?? new();
        RefreshView();
    }

    private void RefreshView()
    {
        msgText.Text = curUIData.msg;
        tipText.Text = curUIData.tip;
        tipText.SetActive(curUIData.tip != "");
        leftBtnText.Text = curUIData.leftBtnText;
        rightBtnText.Text = curUIData.rightBtnText;
        leftBtnGo.SetActive(curUIData.showLeftBtn);
        watchAdIcon.SetActive(curUIData.needAd);
    }

    private void OnCloseBtnClick() => CloseThen(curUIData.closeBtnCb);

    private void OnLeftBtnClick() => CloseThen(curUIData.leftBtnCb);

    private void OnRightBtnClick()
    {
        // Taken at the click: by the time a video has ended, this dialog may have been opened again with other data.
        var (shown, cb) = (curUIData, curUIData.rightBtnCb);
        if (!shown.needAd)
        {
            CloseThen(cb);
            return;
        }
        AdsManager.Instance.ShowRewardVideo(shown.adId, (success, _) =>
        {
            if (!success) return;
            if (!IsClosed && curUIData == shown) CloseUI();
            cb?.Invoke();
        });
    }

    private void CloseThen(Action? cb)
    {
        CloseUI();
        cb?.Invoke();
    }
}
