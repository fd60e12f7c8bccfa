namespace Lanternfall.Game.Progression;

/// <summary>The picture at the head of the idle panels.</summary>
internal static class IdleScene
{
    public static Image Create(SceneItem caption) =>
        Kit.Picture("chapters/cover-forest",
            Kit.Box(Kit.Glow(300), Kit.Icon("icons/lobby/idle", 170).Animated(AnimationClip.Loop(2.4f).Bob(6))).At(-160, -14),
            caption.At(100, 0)).Sized(576, 270);
}
