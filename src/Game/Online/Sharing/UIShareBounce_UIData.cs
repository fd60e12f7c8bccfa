/*
 * Carries the kind of share and the opener's callbacks into a share offer.
 */
namespace Lanternfall.Game.Online;

public enum ShareBounceType
{
    None = 0,
    Share = 1,
    VideoShare = 2,
}

public sealed class UIShareBounce_UIData
{
    public ShareBounceType shareType;
    public Action? shareCb;
    public Action? giveUpShareCb;
}
