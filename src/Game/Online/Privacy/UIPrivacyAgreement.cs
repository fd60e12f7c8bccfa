namespace Lanternfall.Game.Online;

/// <summary>Asks for consent, once per installation. Its open data is the action that waits for it.</summary>
public sealed partial class UIPrivacyAgreement : UIBase
{
    public const string Key = "PrivacyAgreement_Panel";

    public const string AgreePrivacy = nameof(AgreePrivacy);

    private Label contentText = null!;
    private Toggle toggle = null!;
    private Action? agreeCb;

    public override void OnOpen(object? uiData) => agreeCb = uiData as Action;

    private static void OnRefuseBtnClick() => UIManager.Instance.OpenUI(UIPrivateNoAgree.Key);

    private void OnAgreeBtnClick()
    {
        if (!toggle.IsOn)
        {
            UIManager.Instance.OpenMsgBox("请先同意隐私政策与服务协议");
            return;
        }
        Prefs.SetInt(AgreePrivacy, 1);
        agreeCb?.Invoke();
        CloseUI();
    }

    private void OnContentClick(Vector2 point)
    {
        if (contentText.LinkAt(point) is { } document) UIPrivacyAgreementDetail.Open(document);
    }

    // As a click it goes through hit testing, so a release over a link that another panel covers does nothing.
    private sealed class ClickPoint(Action<Vector2> onClick) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => onClick(pointer.Position);
    }
}
