/*
 * Composes a fixed 588 by 286 picture from a tinted cover, a glowing icon that bobs in a loop, and
 * a shaded box holding the caller's caption.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The picture at the head of the idle panels.</summary>
internal static class IdleScene
{
    public static Image Create(SceneItem caption) =>
        Kit.Inset(
            Kit.Picture("chapters/cover-forest").Stretch(10).Tinted(Theme.Mist),
            Kit.Box(Kit.Glow(280), Kit.Icon("icons/lobby/idle", 160).Animated(AnimationClip.Loop(2.4f).Bob(6))).At(-176, -14),
            Kit.Picture(Skin.Round, caption).Tinted(Theme.Shade).Sized(340, 156).At(96, 0)).Sized(588, 286);
}
