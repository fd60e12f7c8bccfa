/*
 * Builds the two fires, which differ in art and size. The flames pop up on a child node, which
 * leaves the box on the group at its size. BurnDown sits beside the SortGroup because it looks
 * that up on its own node.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class Skill_HellFire
{
    [Template("FX_EmberTrail")]
    private static SortGroup EmberTrail(SkillEffect_ColliderBox fire) => Dress(fire, "ember-trail", 1.3f, 1);

    [Template("FX_WildfireTrail")]
    private static SortGroup WildfireTrail(SkillEffect_ColliderBox fire) => Dress(fire, "wildfire-trail", 2.2f, 1.6f);

    // On the floor, so that the monsters which wade through it stay in sight.
    private static SortGroup Dress(SkillEffect_ColliderBox fire, string key, float width, float depth)
    {
        var flames = new Node("Flames").Holding(Stage.Sprite($"effects/{key}/bed"), Flipbook($"{key}/flames", 0.33f))
            .Animated(AnimationClip.Once(0.25f).Pop());
        return Stage.Group(SortingLayer.Floor, flames).With(fire.colliderBox = Box(width, depth, y: 0.1f)).With(new BurnDown());
    }
}
