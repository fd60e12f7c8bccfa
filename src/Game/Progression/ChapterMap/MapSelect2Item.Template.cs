/*
 * Builds a level's button and fills the fields that Init later switches: the glow with its bobbing
 * icon for the next level, the open picture that carries the stars, the locked picture and the
 * number.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class MapSelect2Item
{
    public static MapSelect2Item Create() => Template.Build<MapSelect2Item>(item =>
        Kit.Box(
            item.nextGo = Kit.Layer(
                Kit.Glow(300).Animated(AnimationClip.Loop(1.4f).Pulse(0.12f)),
                Kit.Box(Kit.Icon("icons/lobby/adventure", 76).Animated(AnimationClip.Loop(1).Bob(12))).At(-104, 16)),
            item.unlockGo = Kit.Picture("chapters/level-open",
                (item.stars = Kit.Stars(ChapterLevelUtil.MaxChapterLevelStar, size: 42)).Top(-40)),
            item.lockGo = Kit.Picture("chapters/level-locked", Kit.Lock(52).TopRight(-4, -10)),
            item.levelText = Kit.Title(size: 52).At(0, 12)).Sized(136, 116).Clickable(item.OnBtnClick));
}
