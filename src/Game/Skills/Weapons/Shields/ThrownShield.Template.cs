/*
 * Builds both shields through one method; the parameter type of each template decides which flight
 * its look gets. Only the sprite is spun, while the square box sits on the group and is as wide as
 * the shield.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public abstract partial class ThrownShield
{
    [Template("FX_ReturnShield")]
    private static SortGroup ReturnShield(SkillEffect_SlalomShield shield) => shield.Dress("return-shield", 0.9f, Ice);

    [Template("FX_MoonShield")]
    private static SortGroup MoonShield(SkillEffect_SlalomShieldSuper shield) => shield.Dress("moon-shield", 1.5f, Gold);

    private SortGroup Dress(string key, float width, Color light) =>
        Stage.Group(SortingLayer.Effects,
                Streak(light, 1.5f * width, seconds: 0.25f),
                Glow(light, 1.9f * width),
                Stage.Sprite($"effects/{key}/shield").Animated(AnimationClip.Loop(0.45f).Spin()))
            .With(colliderBox = Box(width, width));
}
