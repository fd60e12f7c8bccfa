/*
 * Builds the two meteor looks, and the animator whose two states the flight code plays by name: a
 * looping fall and a single burst.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_Meteorite
{
    [Template("FX_Meteor")]
    private static SortGroup Meteor(SkillEffect_Meteorite meteor) => meteor.Dress("meteor", 2.4f, Ember);

    [Template("FX_Starfall")]
    private static SortGroup Starfall(SkillEffect_Meteorite meteor) => meteor.Dress("starfall", 3.2f, Ice);

    /// <param name="width">Of the impact.</param>
    private SortGroup Dress(string key, float width, Color light)
    {
        var rock = Stage.Sprite($"effects/{key}/rock");
        // Turned by 45 degrees because a meteor starts as far to the left of its spot as above it.
        var comet = new Node("Comet").Turned(-45).Holding(
            Fx.Trail(Fx.Twinkle, 9, 0.4f, 0.6f, light, Gold).Glowing(), Glow(light, 2),
            Flipbook($"{key}/tail", 0.14f).Scaled(width / 2.6f), rock);
        var blast = Blast($"{key}/blast", light, width, 0.45f).Hidden();
        var scorch = Picture("weapons/scorch", 0.7f * width).InLayer(SortingLayer.Floor).Hidden();
        // This size serves the fall only. The burst state sets it to 0.8 of the width, so a meteor
        // of width 2.4 goes from 0.6 to 1.92.
        colliderBox = Box(0.6f, 0.6f);
        anim = new Animator()
            .State(FXStartAnim, AnimationClip.Loop(0.6f).On(rock).Spin(-1))
            .State(FXBoomAnim, AnimationClip.Once(0.5f)
                .Drive<QuadTreeColliderBox, Vector2>(box => box.size, (box, size) => box.size = size, _ => new(0.8f * width))
                .On(comet).Hide()
                .On(blast).Shown()
                .On(scorch).Shown().FadeOut(0.6f));
        return Stage.Group(SortingLayer.Effects, scorch, comet, blast).With(colliderBox).With(anim);
    }
}
