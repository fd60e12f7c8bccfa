/*
 * Draws one reward with its claimed, locked and claimable marks, and passes taps on to a callback.
 * It decides nothing itself: the owner supplies reward and callback through Init, and the marks
 * through SetState.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One reward icon of the level pass.</summary>
public sealed class LevelPassRewardItem : Behaviour
{
    private CurrencyCountIcon currencyIcon = null!;
    private Node hasDrawGo = null!;
    private Node lockGo = null!;
    private Node canDrawGo = null!;
    private Action? clickCb;

    /// <summary>
    /// The click handler reads clickCb at the moment of the tap, so Init can replace the callback
    /// on a reused icon; before Init a tap does nothing.
    /// </summary>
    public static LevelPassRewardItem Create() => Template.Build<LevelPassRewardItem>(item =>
        Kit.Box(
            item.currencyIcon = CurrencyCountIcon.Create(100),
            item.hasDrawGo = ShopKit.Cover(Kit.Tick()).Node,
            item.lockGo = Kit.Lock(38).TopRight(-8, -8).Node,
            item.canDrawGo = Kit.Selection().Holding(Kit.RedDot()).Animated(AnimationClip.Loop(1.2f).Pulse(0.025f)).Node)
        .Sized(100, 100).Clickable(() => item.clickCb?.Invoke()));

    public void Init(CurrencyCount reward, Action onClick)
    {
        currencyIcon.Init(reward);
        clickCb = onClick;
    }

    /// <summary>
    /// The three marks are switched independently; keeping them consistent is up to the caller.
    /// </summary>
    public void SetState(bool isClaimed, bool isLocked, bool canClaim)
    {
        hasDrawGo.SetActive(isClaimed);
        lockGo.SetActive(isLocked);
        canDrawGo.SetActive(canClaim);
    }
}
