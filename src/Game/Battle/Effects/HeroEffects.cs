/*
 * Builds the pooled effects shown when the hero heals or revives. Each template method makes its
 * sprites, writes one clip that moves them all, and hands both to Pooled, which groups them and
 * adds the component that puts the group back. The same key names the template and the pool to
 * return to, so the two must stay equal.
 */
namespace Lanternfall.Game.Battle;

/// <summary>What plays at the hero's feet when he heals or rises. Each goes back to the pool that is named after it.</summary>
internal static class HeroEffects
{
    private const string HealKey = "HeroHeal";
    private const string ReviveKey = "HeroRevive";

    [Template(HealKey)]
    private static SortGroup Heal()
    {
        var ring = Ring(Theme.Green);
        var clip = AnimationClip.Once(0.8f).On(ring).Scale(Curve.Eased(0.3f, 0.8f)).FadeOut(0.2f);
        // The spread runs the lazy Motes to its end, so the clip holds every mote's motion before
        // Pooled receives it.
        return Pooled(HealKey, clip, [ring, .. Motes(clip, "effects/battle/heal", count: 4, spread: 0.45f, height: 1.3f)]);
    }

    [Template(ReviveKey)]
    private static SortGroup Revive()
    {
        var ring = Ring(Theme.Lamplight);
        var beam = Stage.Sprite("effects/battle/beam").Glowing().InLayer(SortingLayer.Floor, 1);
        var clip = AnimationClip.Once(1.2f)
            .On(ring).Scale(Curve.Eased(0.2f, 2.4f, Ease.OutCubic)).FadeOut(0.3f)
            .On(beam).Stretch(Curve.Through(0.3f, 1.1f, 1, 0.8f, 0.2f), Curve.Eased(0.2f, 1, until: 0.25f)).FadeOut();
        return Pooled(ReviveKey, clip,
            [ring, beam, .. Motes(clip, "effects/battle/spark", count: 6, spread: 0.9f, height: 2.6f)]);
    }

    private static SpriteRenderer Ring(Color color) =>
        Stage.Sprite("effects/battle/ring").Tinted(color).InLayer(SortingLayer.Floor);

    /// <summary>Small pictures side by side, which the clip lets rise to uneven heights.</summary>
    private static IEnumerable<SceneItem> Motes(AnimationClip clip, string key, int count, float spread, float height)
    {
        for (var i = 0; i < count; i++)
        {
            // Spaces them evenly from -spread to spread: 4 motes at 0.45 stand at -0.45, -0.15,
            // 0.15 and 0.45. The count must be at least 2, or the division is by zero.
            var mote = Stage.Sprite(key).At(spread * (2f * i / (count - 1) - 1), 0);
            clip.On(mote).MoveY(Curve.Eased(0.2f, height * (i % 2 == 0 ? 1 : 0.65f))).Pop(0.7f, until: 0.3f).FadeOut();
            yield return mote;
        }
    }

    private static SortGroup Pooled(string key, AnimationClip clip, SceneItem[] pieces) =>
        Stage.Group(SortingLayer.Effects, pieces).Animated(clip).With(new AnimEndPutPool { poolName = key });
}
