/*
 * Builds the pictures, motion and hit boxes for two slashes and for a flying wave. The slash
 * templates differ only in what they pass to Dress. It fills in anim and animName, which Lash
 * plays and then watches to end the stroke.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

/// <summary>A slash, drawn upwards.</summary>
public sealed class SkillEffect_DirectionWhip() : Lash("")
{
    [Template("FX_CrescentSlash")]
    private static SortGroup CrescentSlash(SkillEffect_DirectionWhip slash) => slash.Dress("crescent-slash", 3, 2.6f, Ice);

    [Template("FX_CrescentStorm")]
    private static SortGroup CrescentStorm(SkillEffect_DirectionWhip slash) => slash.Dress("crescent-storm", 3.9f, 3.1f, Indigo);

    [Template("FX_CrescentWave")]
    private static SortGroup CrescentWave(Bullet wave) =>
        Stage.Group(SortingLayer.Effects,
                Glow(Indigo, 1.5f),
                Stage.Sprite("effects/crescent-storm/wave").Animated(AnimationClip.Loop(0.25f).Pulse()))
            .With(wave.colliderBox = Box(0.9f, 0.9f)).With(wave.movement = new BulletLineMovement());

    private SortGroup Dress(string key, float width, float reach, Color light)
    {
        var blade = Stage.Sprite($"effects/{key}/slash");
        var echo = Stage.Sprite($"effects/{key}/slash").Tinted(light).Glowing().Scaled(0.7f);
        // The state takes its name from the same expression that sets animName, so Lash.OnInit
        // asks for a state that exists.
        anim = new Animator().State(animName = "Slash", AnimationClip.Once(0.3f)
            .On(blade).MoveY(Curve.Eased(0.2f, 0.48f * reach, Ease.OutCubic)).Turn(Curve.Eased(35, -8, Ease.OutCubic))
            .Scale(Curve.Eased(0.55f, 1, Ease.OutCubic, 0.5f)).FadeOut(0.55f)
            .On(echo).MoveY(Curve.Eased(0, 0.3f * reach)).Turn(Curve.Eased(50, 0)).Fade(0, 0.5f, 0));
        // A reach of 2.6 gives a height of 2.8 centred on 1.2, so the box runs from -0.2 to 2.6.
        colliderBox = Box(width, reach + 0.2f, y: reach / 2 - 0.1f);
        // Lash.Shape turns the node to the aim, so the box has to turn with it.
        colliderBox.useOBBCollider = colliderBox.useTransformRotation = true;
        return Stage.Group(SortingLayer.Effects, echo, blade).With(anim).With(colliderBox);
    }
}
