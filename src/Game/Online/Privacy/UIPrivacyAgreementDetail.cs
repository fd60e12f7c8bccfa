/*
 * Displays one of two legal texts in a scrolling dialog. Open passes the document's name as open
 * data, OnOpen picks the title and asset for it, and any other data leaves title and text as they
 * were.
 */
namespace Lanternfall.Game.Online;

/// <summary>Shows the document that its open data names: "agreement" or "privacy".</summary>
public sealed partial class UIPrivacyAgreementDetail : UIBase
{
    public const string Key = "PrivacyAgreementDetail_Panel";

    private TextAsset? agreementTextAsset;
    private TextAsset? privacyTextAsset;
    private Label titleText = null!;
    private Label textContent = null!;
    private ScrollView scroll = null!;

    public static void Open(string document) => UIManager.Instance.OpenUI(Key, document);

    public override void OnOpen(object? uiData)
    {
        if (uiData is "agreement") Show("服务协议", agreementTextAsset);
        else if (uiData is "privacy") Show("隐私政策", privacyTextAsset);
        // The new text changes the content's height, so the layout is rebuilt before the list
        // scrolls to its start.
        Layout.RebuildNow(Node);
        scroll.ScrollToStart();
    }

    private void Show(string title, TextAsset? document)
    {
        titleText.Text = title;
        // Without an asset the title still changes, but the earlier text stays.
        if (document != null) textContent.Text = document.Text.TrimEnd();
    }
}
