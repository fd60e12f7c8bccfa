/*
 * Shows the coupon bonus and the remaining count, then shares the last recording. On success
 * OnShared closes the panel, calls GiveCoupons and only then the opener's callback.
 */
namespace Lanternfall.Game.Online;

/// <summary>Offers coupons for sharing the last recording.</summary>
public sealed partial class UIShareBouncePlus : ShareOffer
{
    public const string Key = "ShareBouncePlus_Panel";

    private const int Coupons = 10;
    private const int RewardsPerDay = 2;

    private CurrencyCountIcon bonusIcon = null!;
    private Label countText = null!;

    public override void OnOpen(object? uiData)
    {
        base.OnOpen(uiData);
        bonusIcon.Init(CurrencyType.RandomCoupon, Coupons);
        // The saved count is subtracted from the daily number: after one video share the line
        // reads "1 / 2".
        countText.Text = $"奖励次数:{RewardsPerDay - PlatformShareManager.Instance.ShareDataStore.shareVideoCount} / {RewardsPerDay}";
    }

    protected override void OnShareBtnClick() =>
        PlatformShareManager.Instance.ShareVideo(() => OnShared(ShareBounceType.VideoShare, GiveCoupons));

    /// <summary>
    /// Runs only as the bonus step of a successful share, so a refused one grants nothing.
    /// </summary>
    private static void GiveCoupons()
    {
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.RandomCoupon, Coupons);
        InventoryManager.Instance.ShowGainCurrencyCountTip(CurrencyType.RandomCoupon, Coupons);
    }
}
