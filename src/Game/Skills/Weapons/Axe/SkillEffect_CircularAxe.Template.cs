/*
 * Builds the two axes from one wheel that holds a swirl and one or more heads. Dress also sets
 * anim, whose finished state tells the effect to hide after a swing.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_CircularAxe
{
    [Template("FX_WhirlAxe")]
    private static SortGroup WhirlAxe(SkillEffect_CircularAxe axe) => axe.Dress("whirl-axe", 2.2f, heads: 1);

    [Template("FX_MountainAxe")]
    private static SortGroup MountainAxe(SkillEffect_CircularAxe axe) => axe.Dress("mountain-axe", 2.9f, heads: 2);

    private SortGroup Dress(string key, float reach, int heads)
    {
        var wheel = new Node("Wheel").At(0, 0.2f).Holding(Picture($"{key}/swirl", 2 * reach));
        // Spaces the heads evenly: two of them stand at 0 and 180 degrees.
        for (var i = 0; i < heads; i++) wheel.Holding(Stage.Sprite($"effects/{key}/axe").Turned(360f * i / heads));
        // Turning from -60 to 480 degrees makes one and a half turns in half a second, fully
        // opaque between a tenth and eight tenths of it.
        anim = new Animator().State("Swing", AnimationClip.Once(0.5f)
            .Fade(Curve.Keys((0, 0.4f), (0.1f, 1), (0.8f, 1), (1, 0)))
            .On(wheel).Turn(Curve.Eased(-60, 480)).Scale(Curve.Eased(0.6f, 1, Ease.OutCubic, 0.25f)));
        // A square of about the circle's area.
        colliderBox = Box(1.8f * reach, 1.8f * reach, y: 0.2f);
        return Stage.Group(SortingLayer.Effects, wheel).With(anim).With(colliderBox).With(new FollowPlayer());
    }
}
