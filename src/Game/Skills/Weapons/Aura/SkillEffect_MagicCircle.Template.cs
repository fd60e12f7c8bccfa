/*
 * Builds the two looks of the aura, which differ in pictures, width, light and direction of spin.
 * Dress also fills colliderBox and followPlayer, which the aura's own logic relies on.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_MagicCircle
{
    /// <summary>Units across the ring of the pictures.</summary>
    private const float DrawnWidth = 3.2f;

    [Template("FX_WardCircle")]
    private static SortGroup WardCircle(SkillEffect_MagicCircle aura) => aura.Dress("ward-circle", 3.2f, Ice, turns: 1);

    [Template("FX_DawnCircle")]
    private static SortGroup DawnCircle(SkillEffect_MagicCircle aura) => aura.Dress("dawn-circle", 5.6f, Gold, turns: -1);

    private SortGroup Dress(string key, float width, Color light, float turns)
    {
        var ripple = Stage.Sprite("effects/weapons/shock").Tinted(light).Glowing()
            .Animated(AnimationClip.Loop(1).Scale(Curve.Eased(0.3f, 1.35f)).Fade(0, 0.3f, 0));
        // Scales pictures drawn 3.2 units wide to the wanted width: 5.6 gives a factor of 1.75.
        // The collider is outside this node and takes the width directly.
        var circle = new Node("Circle").Scaled(width / DrawnWidth).Holding(
            Stage.Sprite($"effects/{key}/field").Animated(AnimationClip.Loop(2).Fade(1, 0.75f, 1)),
            ripple,
            Stage.Sprite($"effects/{key}/runes").Animated(AnimationClip.Loop(12).Spin(turns)));
        return Stage.Group(SortingLayer.Floor, circle).With(colliderBox = Box(width, width)).With(followPlayer = new());
    }
}
