/*
 * Builds effects for shields, bursts, bolts, the judgement sword and the mist. Guards that
 * surround the hero go through OnHero, flying ones through Fx.Missile, and bursts through
 * Fx.Blast, which returns them to their pool when the clip ends. The gourd is a missile that names
 * the mist as what follows it. Thorns and Firework are shared: MonsterLooks recolours the one and
 * BuffLooks reuses the other.
 */
namespace Lanternfall.Game.Skills;

/// <summary>The skills that heroes, talents and equipment grant.</summary>
internal static class GiftedLooks
{
    /// <summary>
    /// The gourd's successor, the mist's template and the pool it goes back to must all use this
    /// one key, or the mist would be made under one name and returned under another.
    /// </summary>
    private const string MistKey = "FX_SlowMist";

    [Template("FX_LampShield")]
    private static SortGroup LampShield()
    {
        var shade = Stage.Sprite("effects/lamp-shield/shade").Animated(AnimationClip.Loop(1.6f).Pulse(0.03f).Fade(1, 0.7f, 1));
        return OnHero(shade, Fx.Orbit(Fx.Twinkle, 2, 0.8f, 2.4f, 0.7f));
    }

    [Template("FX_ThornBurst")]
    private static SortGroup ThornBurst() => Thorns("effects/thorn-burst/thorns", Theme.Green, 2.2f);

    [Template("FX_KillFirework")]
    private static SortGroup KillFirework()
    {
        var clip = AnimationClip.Once(0.7f);
        // The box is 1.7 * 2.1 = 3.57 units wide, a little less than the firework's reach
        // suggests.
        return Fx.Blast(Fx.RoundBox(2.1f), clip, Firework(clip, 2.2f));
    }

    [Template("FX_MirrorBolt")]
    private static SortGroup MirrorBolt() => Fx.Missile(Fx.RoundBox(0.4f),
    [
        Fx.Trail(Fx.Dot, 9, 0.45f, 0.05f, Theme.Blue.WithAlpha(0.6f)).Glowing(),
        Stage.Sprite("effects/mirror-rebound/crescent").Scaled(1.2f),
    ]);

    [Template("FX_MirrorGuard")]
    private static SortGroup MirrorGuard() => OnHero(
        Stage.Sprite("effects/common/shock").Glowing().Tinted(Theme.Blue.WithAlpha(0.6f)),
        Fx.Orbit("effects/mirror-rebound/mirror", 4, 0.95f, 2, 0.85f));

    [Template("FX_Judgement")]
    private static SortGroup Judgement()
    {
        // At 0.15 of 0.7 s, about 0.1 s in, the sword touches down and the ring and sparks begin.
        // It times the pictures only; the clip has no track for the hit box.
        const float lands = 0.15f;
        var sword = Stage.Sprite("effects/judgement/sword");
        var beam = Stage.Sprite("effects/battle/beam").Glowing();
        var clip = AnimationClip.Once(0.7f)
            .On(sword).MoveY(Curve.Keys((0, 2.5f), (lands, 0))).Fade(Curve.Keys((0, 0), (0.08f, 1), (0.6f, 1), (1, 0)))
            .On(beam).Stretch(Curve.Through(0.4f, 1.2f, 0.8f, 0.1f), Curve.Through(1)).FadeOut(0.3f);
        return Fx.Blast(Fx.RoundBox(1.5f), clip, beam, clip.Shock(Theme.Gold, 1.6f, lands), sword,
            clip.Scatter(Fx.Twinkle, 8, 1.6f, Theme.Gold, 1.1f, lands));
    }

    [Template("FX_MistGourd")]
    private static SortGroup MistGourd() => Fx.Missile(Fx.RoundBox(0.25f),
    [
        Fx.Trail(Fx.Puff, 10, 0.45f, 0.15f, Color.Hex(0xd8f6ff, 0.5f)),
        Stage.Sprite("effects/slow-mist/gourd").Animated(AnimationClip.Loop(0.5f).Spin(-1)),
    ]).With(new BulletRecreateInEnd { createName = MistKey });

    [Template(MistKey)]
    private static SortGroup SlowMist()
    {
        var (outer, inner) = (Stage.Sprite("effects/slow-mist/mist"), Stage.Sprite("effects/slow-mist/mist"));
        // These 4 s are also how long the ground holds its buffs, as the patch ends with its clip.
        // The same picture twice, at two sizes and turning opposite ways, looks like drifting
        // mist.
        var clip = AnimationClip.Once(4)
            .On(outer).Pop(1.35f, until: 0.1f).Spin(0.3f).FadeOut(0.85f)
            .On(inner).Pop(0.8f, until: 0.15f).Spin(-0.45f).FadeOut(0.8f);
        return Fx.Patch(MistKey, 2.2f, clip, outer, inner);
    }

    /// <summary>A ring of thorns that springs out to a radius.</summary>
    public static SortGroup Thorns(string picture, Color color, float radius)
    {
        var thorns = Stage.Sprite(picture);
        // Dividing by 1.65 turns a radius into a scale for this picture: 2.2 gives 1.33 and 1.6
        // gives 0.97. New art of another size needs another divisor.
        var clip = AnimationClip.Once(0.5f).On(thorns).Pop(radius / 1.65f, until: 0.5f).Spin(-0.08f).FadeOut(0.55f);
        return Fx.Blast(Fx.RoundBox(radius), clip, clip.Shock(color.WithAlpha(0.6f), radius), thorns);
    }

    /// <summary>
    /// Adds its motions to the caller's clip and returns the pieces, so the caller must play them
    /// with that same clip. A radius of 2.2 scales the outer bloom to 1.47 and the inner one to
    /// 0.85.
    /// </summary>
    public static SceneItem[] Firework(AnimationClip clip, float radius)
    {
        var outer = Stage.Sprite("effects/kill-firework/bloom");
        var inner = Stage.Sprite("effects/kill-firework/bloom").Turned(13).Tinted(Theme.Blue);
        clip.On(outer).Scale(Curve.Eased(0.1f, radius / 1.5f, Ease.OutQuint)).FadeOut(0.45f)
            .On(inner).Scale(Curve.Eased(0, radius / 2.6f, Ease.OutCubic)).FadeOut(0.6f);
        return [clip.Flare(Theme.Gold, 0.5f * radius), outer, inner, clip.Scatter(Fx.Twinkle, 6, radius, Color.White)];
    }

    /// <summary>
    /// The pop runs on an inner node, so it scales the pieces together about a point 0.55 above the
    /// hero's origin and leaves their own looping clips alone.
    /// </summary>
    private static SortGroup OnHero(params SceneItem[] pieces) => Stage.Group(SortingLayer.Effects,
        new Node().At(0, 0.55f).Holding(pieces).Animated(AnimationClip.Once(0.3f).Pop())).With(new FollowPlayer());
}
