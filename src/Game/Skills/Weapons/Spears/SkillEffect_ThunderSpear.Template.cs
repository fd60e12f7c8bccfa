/*
 * Builds the two spears and the explosion that goes with each. The explosions are effects of their
 * own, which the skill places where a spear ends its way out, so the spear can fly home while its
 * blast still plays.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_ThunderSpear
{
    [Template("FX_ThunderSpear")]
    private static SortGroup ThunderSpear(SkillEffect_ThunderSpear spear) => spear.Dress("thunder-spear", Ice, new(-0.95f, 1));

    [Template("FX_StormSpear")]
    private static SortGroup StormSpear(SkillEffect_ThunderSpear spear) => spear.Dress("storm-spears", Indigo, new(-1.35f, 1.2f));

    [Template("FX_ThunderSpearBoom")]
    private static SortGroup ThunderSpearBoom(SkillEffect_ColliderBox boom) => Boom(boom, "thunder-spear", Ice, 2.5f);

    [Template("FX_StormSpearBoom")]
    private static SortGroup StormSpearBoom(SkillEffect_ColliderBox boom) => Boom(boom, "storm-spears", Indigo, 3.4f);

    private static SortGroup Boom(SkillEffect_ColliderBox boom, string key, Color light, float width) =>
        Stage.Group(SortingLayer.Effects, Blast($"{key}/bolts", light, width, 0.35f, flickers: true))
            .With(boom.colliderBox = Box(0.8f * width, 0.8f * width)).With(new AnimEndPutPool());

    /// <summary>
    /// Sets the flight values along with the look. The two spears differ here only in their waiting
    /// place; at 540 degrees per second, half a turn back takes a third of a second.
    /// </summary>
    private SortGroup Dress(string key, Color light, Vector2 place)
    {
        (waitOffsetPos, moveSpeed, moveBackSpeed, minDistance, rotateBackSpeed) = (place, 15, 11, 2, 540);
        // The bobbing is on the shaft, not on the group whose position the flight code steers.
        var shaft = Stage.Sprite($"effects/{key}/spear").Animated(AnimationClip.Loop(1.4f).Bob(0.06f));
        return Stage.Group(SortingLayer.Effects, Streak(light.WithAlpha(0.7f), 0.6f, seconds: 0.1f),
            Glow(light, 0.7f).At(0, 0.55f), shaft)
            .With(colliderBox = Box(0.6f, 0.6f));
    }
}
