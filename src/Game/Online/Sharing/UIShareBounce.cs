/*
 * Words the offer and starts the share according to the shareType in its open data. It grants
 * nothing itself: success leads to OnShared, which runs the opener's shareCb.
 */
namespace Lanternfall.Game.Online;

/// <summary>Offers to double a battle's rewards for a share. The opener does the doubling.</summary>
public sealed partial class UIShareBounce : ShareOffer
{
    public const string Key = "ShareBounce_Panel";

    private Label descText = null!;

    public override void OnOpen(object? uiData)
    {
        base.OnOpen(uiData);
        if (Offer?.shareType == ShareBounceType.Share) descText.Text = "分享好友立即获得双倍结算奖励";
        else if (Offer?.shareType == ShareBounceType.VideoShare) descText.Text = "分享录屏立即获得双倍结算奖励";
    }

    /// <summary>
    /// OnShared runs only on success, so the panel stays open when there is no recording to share.
    /// </summary>
    protected override void OnShareBtnClick()
    {
        var share = PlatformShareManager.Instance;
        if (Offer?.shareType == ShareBounceType.Share) share.ShareMsgByTemplateId(null, () => OnShared(ShareBounceType.Share));
        else if (Offer?.shareType == ShareBounceType.VideoShare) share.ShareVideo(() => OnShared(ShareBounceType.VideoShare));
    }
}
