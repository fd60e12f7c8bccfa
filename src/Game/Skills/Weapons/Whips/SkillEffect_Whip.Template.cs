/*
 * Builds the looks and hit box of two level lashes, which differ in picture, reach, light and
 * crack. Dress names its one state with the animName given to Lash's constructor, so OnInit finds
 * it. The clip's 0.3 seconds are also the time the lash can hit.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_Whip
{
    [Template("FX_LightWhip")]
    private static SortGroup LightWhip(SkillEffect_Whip whip) => whip.Dress("light-whip", 3.3f, Gold, Picture("battle/spark", 1));

    [Template("FX_SunWhip")]
    private static SortGroup SunWhip(SkillEffect_Whip whip) => whip.Dress("sun-whip", 4.3f, Ember, Picture("sun-whip/sun", 1.6f));

    /// <param name="crack">Flares up at the tip when the lash is at full stretch.</param>
    private SortGroup Dress(string key, float reach, Color light, SpriteRenderer crack)
    {
        var cord = Stage.Sprite();
        var tip = Stage.Group(SortingLayer.Effects, Glow(light, 0.55f * reach), crack).At(0.94f * reach, -0.1f);
        anim = new Animator().State(animName, AnimationClip.Once(0.3f)
            .On(cord).Frames($"effects/{key}/lash").FadeOut(0.7f)
            .On(tip).Scale(Curve.Keys((0.3f, 0), (0.5f, 1.1f), (1, 0))).Turn(0, -90));
        // A reach of 3.3 gives a width of 3.5 centred on 1.55, from -0.2 to 3.3.
        colliderBox = Box(reach + 0.2f, 0.5f * reach, x: reach / 2 - 0.1f, y: 0.05f);
        return Stage.Group(SortingLayer.Effects, cord, tip).With(anim).With(colliderBox);
    }
}
