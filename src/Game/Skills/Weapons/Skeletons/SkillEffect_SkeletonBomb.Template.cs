/*
 * Builds the bomb as two siblings under a plain node: the running figure with the box that sets it
 * off, and the hidden blast with the box that hits. Apart like this, each can be switched without
 * the other.
 */
using static Lanternfall.Game.Skills.WeaponLooks;

namespace Lanternfall.Game.Skills;

public sealed partial class SkillEffect_SkeletonBomb
{
    [Template("FX_CrackerBones")]
    private static Node CrackerBones(SkillEffect_SkeletonBomb bones) => bones.Dress("cracker-bones", 0.9f, 2.8f, Gold);

    [Template("FX_FireworkBones")]
    private static Node FireworkBones(SkillEffect_SkeletonBomb bones) => bones.Dress("firework-bones", 1.1f, 4.2f, Jade);

    /// <param name="width">Of the blast.</param>
    private Node Dress(string key, float figureScale, float width, Color light)
    {
        var shadow = Picture("actors/shadow", 0.6f).InLayer(SortingLayer.Floor, -1);
        var runner = Stage.Group(SortingLayer.Figures, shadow, Glow(light, 1.2f).At(-0.2f, 0.6f),
            Flipbook($"{key}/runner", 0.24f))
            .Scaled(figureScale).With(skeletonColliderBox = Box(0.5f, 0.6f, y: 0.35f));
        var blast = Blast($"{key}/blast", light, width, 0.5f);
        // Kept because its progress tells Update when the exploded bomb can go back to the pool.
        bombAnim = blast.Get<Animator>()!;
        return new Node().Holding(
            runner, Stage.Group(SortingLayer.Effects, blast).At(0, 0.35f)
                .With(colliderBox = Box(0.8f * width, 0.8f * width)).Hidden());
    }
}
