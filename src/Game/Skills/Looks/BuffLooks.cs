/*
 * Builds the scenes that show buffs, one template method to a key. The frozen, slowed, mired,
 * veil, aura and cloak looks stand still or loop and carry nothing here that ends them, so whoever
 * puts them up must take them away. The others play a clip once through Fx.Played, which also
 * holds them while the battle is paused. Only the sash's burst has a collider box, and its
 * firework comes from GiftedLooks.
 */
namespace Lanternfall.Game.Skills;

/// <summary>What shows a buff. Most hang under the entity that holds it, with their origin at its feet.</summary>
internal static class BuffLooks
{
    /// <summary>Its parent is the middle of a monster, scaled so that one unit covers it.</summary>
    [Template("FX_Frozen")]
    private static SpriteRenderer Frozen() => Stage.Sprite("effects/statuses/ice").InLayer(SortingLayer.Effects, -5);

    [Template("FX_Slowed")]
    private static SpriteRenderer Slowed() => Stage.Sprite("effects/statuses/slow").InLayer(SortingLayer.Floor, 3).Scaled(1.2f);

    /// <summary>
    /// Shares its picture, layer and order with the slowed look, so only the tint and the pulse
    /// tell the two apart.
    /// </summary>
    [Template("FX_Mired")]
    private static SpriteRenderer Mired() => Stage.Sprite("effects/statuses/slow").InLayer(SortingLayer.Floor, 3)
        .Tinted(Color.Hex(0xff5ad0)).Animated(AnimationClip.Loop(0.6f).Pulse(0.1f, 1.3f));

    [Template("FX_Bleed")]
    private static SortGroup Bleed()
    {
        var clip = AnimationClip.Once(0.45f);
        // The drops leave at 20, 92, 164, 236 and 308 degrees, by turns reaching 0.6 and 0.42
        // units, and start to shrink after 0.18 s.
        var drops = clip.Scatter("effects/statuses/drop", 5, 0.6f, Color.White, 1.1f).At(0, 0.5f);
        return Fx.Played(clip, drops).With(new AnimEndUnActive());
    }

    [Template("FX_SashBurst")]
    private static SortGroup Burst(SashBurst burst)
    {
        var clip = AnimationClip.Once(0.55f);
        var firework = Fx.Played(clip, GiftedLooks.Firework(clip, 1.8f));
        // Fx.Played has just given the node its clip, so the animator can be fetched only after
        // that call.
        burst.animator = firework.Node.Get<Animator>()!;
        return firework.With(burst.colliderBox = Fx.RoundBox(1.8f));
    }

    [Template("FX_JudgeSeal")]
    private static SortGroup JudgeSeal()
    {
        var seal = Stage.Sprite("effects/judgement/seal").At(0, 0.5f).Turned(10);
        // The seal slams down from double size to 0.9 at 0.2 of the clip, the moment at which the
        // shock ring below starts.
        var clip = AnimationClip.Once(0.55f).On(seal).Scale(Curve.Keys((0, 2), (0.2f, 0.9f), (0.3f, 1))).Fade(0, 1, 1, 1, 1, 0);
        return Fx.Played(clip, clip.Shock(Theme.Gold, 0.9f, 0.2f).At(0, 0.5f), seal).With(new AnimEndDestroy());
    }

    [Template("FX_MoonVeil")]
    private static SortGroup MoonVeil() => Stage.Group(SortingLayer.Effects,
        Fx.Glow(Color.Hex(0x9fb0ff, 0.7f), 1.1f).InLayer(SortingLayer.Floor, 3).At(0, 0.3f),
        Fx.Orbit("effects/statuses/moon", 3, 0.75f, 1.6f, 0.8f).At(0, 0.55f));

    /// <summary>
    /// Four whole waves to one turn of 4 s give a swell each second and let the loop join without a
    /// jump.
    /// </summary>
    [Template("FX_HunterAura")]
    private static SpriteRenderer HunterAura() => Stage.Sprite("effects/statuses/hunt").InLayer(SortingLayer.Floor, 3).At(0, 0.1f)
        .Animated(AnimationClip.Loop(4).Spin(-1).Scale(Curve.Wave(1.15f, 0.06f, cycles: 4)));

    [Template("FX_HunterRouse")]
    private static SortGroup HunterRouse()
    {
        var clip = AnimationClip.Once(0.6f);
        return Fx.Played(clip, clip.Shock(Theme.Lamplight, 2), clip.Scatter(Fx.Streak, 10, 2, Theme.Gold, 1.3f))
            .With(new AnimEndDestroy());
    }

    [Template("FX_MistCloak")]
    private static SortGroup MistCloak() =>
        Stage.Group(SortingLayer.Effects, Fx.Orbit(Fx.Puff, 6, 0.55f, 2.2f, 0.9f).At(0, 0.5f)).Tinted(Color.Hex(0xcfeaff, 0.6f));
}
