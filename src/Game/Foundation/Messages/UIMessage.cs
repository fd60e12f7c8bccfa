namespace Lanternfall.Game.Foundation;

/// <summary>The dialog: a message with one or two buttons. It has begun to close by the time a button's call-back runs.</summary>
public sealed partial class UIMessage : UIBase
{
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
        if (!curUIData.needAd)
        {
            CloseThen(curUIData.rightBtnCb);
            return;
        }
        // The answer may come late: it belongs to the dialog that was clicked, not to one opened since.
        var clicked = curUIData;
        AdsManager.Instance.ShowRewardVideo(clicked.adId, (success, _) =>
        {
            if (success && !IsClosed && curUIData == clicked) CloseThen(clicked.rightBtnCb);
        });
    }

    private void CloseThen(Action? cb)
    {
        CloseUI();
        cb?.Invoke();
    }
}
