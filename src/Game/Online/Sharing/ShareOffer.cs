/*
 * Holds the opener's data, the common dialog frame and the two ways out of a share offer. A
 * subclass starts the share in OnShareBtnClick and passes OnShared as its success callback. Both
 * ways out close the panel before they call the opener back.
 */
namespace Lanternfall.Game.Online;

/// <summary>What the two panels that offer a bonus for a share have in common.</summary>
public abstract class ShareOffer : UIBase
{
    protected UIShareBounce_UIData? Offer { get; private set; }

    /// <summary>
    /// Data of another type gives null, and then no opener callback runs.
    /// </summary>
    public override void OnOpen(object? uiData) => Offer = uiData as UIShareBounce_UIData;

    protected abstract void OnShareBtnClick();

    /// <summary>
    /// The subclass's own bonus is granted before the opener's callback, so that callback already
    /// finds it in place.
    /// </summary>
    protected void OnShared(ShareBounceType type, Action? giveBonus = null)
    {
        CloseUI();
        giveBonus?.Invoke();
        Offer?.shareCb?.Invoke();
        PlatformShareManager.ReportShare(type, "结算一键分享");
    }

    protected DialogFrame Frame(string title, SceneItem bonus, params IEnumerable<SceneItem> lines) =>
        Kit.Dialog(title, null,
            Kit.Box(Kit.Rays(340), bonus).Sized(200, 200),
            Kit.Column(8, lines).Padded(24, 28).On(Skin.Card).StretchX(),
            Kit.Row(32,
                Kit.Button("放弃", ButtonStyle.Quiet, OnGiveUpBtnClick),
                Kit.Button("立即分享", ButtonStyle.Primary, OnShareBtnClick)));

    private void OnGiveUpBtnClick()
    {
        CloseUI();
        Offer?.giveUpShareCb?.Invoke();
    }
}
