/*
 * Asks NoticeManager for the notice on the first frame and fills the dialog when the answer comes.
 * A reward stays in rewardList until the player confirms, and the confirm button both pays it and
 * closes the panel.
 */
namespace Lanternfall.Game.Online;

/// <summary>Shows the current notice, and gives its reward once.</summary>
public sealed partial class UINotice : UIBase
{
    public const string Key = "NoticePanel";

    private readonly List<CurrencyCountIcon> currencyList = [];
    private Label titleText = null!;
    private Label descText = null!;
    private Node rewardContent = null!;
    private Node iconRow = null!;
    private string responseId = "";
    private List<CurrencyCount>? rewardList;

    protected override void OnFirstFrame() => NoticeManager.Instance.LoadNotice(Show);

    private void Show(NoticeResponse? response)
    {
        // The answer arrives asynchronously, so the panel may be closed by then. A null response
        // keeps the template's texts.
        if (response == null || IsClosed) return;
        (titleText.Text, descText.Text, responseId) = (response.title, response.notice, response.id);
        var isNew = response.id != NoticeManager.Instance.GetLastNoticeId();
        // Null means nothing to pay, either because this id was the last one drawn or because the
        // notice has no reward.
        rewardList = isNew && response.reward.Count > 0 ? response.reward : null;
        rewardContent.SetActive(rewardList != null);
        CurrencyCountIcon.InitList(rewardList ?? [], currencyList, iconRow, size: 104);
        Layout.RebuildNow(Node);
    }

    private void OnConfirmBtnClick()
    {
        if (rewardList is { } rewards)
        {
            // Cleared first, so a second click finds nothing to pay.
            rewardList = null;
            NoticeManager.Instance.DrawNoticeReward(responseId);
            InventoryManager.Instance.AddCurrencyCount(rewards);
            UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { rewardList = rewards });
        }
        CloseUI();
    }
}
