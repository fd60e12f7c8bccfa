/*
 * Builds the pictures and hit boxes of the shooting skills' effects, with one factory method for
 * each template key. Flying effects come from Fx.Missile, which is given a trail and a picture,
 * while the gust and the two thunder strikes play a single clip that also makes their extra parts.
 * The gale is tied to its gust only by name: it carries a component whose createName is the gust's
 * template key.
 */
namespace Lanternfall.Game.Skills;

/// <summary>The hero's arrows, darts, needles, lightning and orbs, each followed by its super weapon.</summary>
internal static class ShootingLooks
{
    /// <summary>
    /// Serves both the gust's Template attribute and the gale's createName, so that the two cannot
    /// come to differ. It has to be a constant, as attribute arguments must be.
    /// </summary>
    private const string GustKey = "FX_GinkgoGust";

    /// <summary>
    /// Each tint is shared by two looks, so a change recolours both: Breeze, for instance, serves
    /// the gale and the rainbow orb.
    /// </summary>
    private static readonly Color Firefly = Color.Hex(0xd4ff6a), Frost = Color.Hex(0xbfeeff), Breeze = Color.Hex(0x8ff5e0);

    /// <summary>
    /// A trail drops forty motes a second, so these ten cover the last quarter second of flight.
    /// </summary>
    [Template("FX_FireflyArrow")]
    private static SortGroup FireflyArrow() => Fx.Missile(Fx.RoundBox(0.26f),
    [
        Fx.Trail(Fx.Dot, 10, 0.3f, 0.22f, Firefly).Glowing(),
        Stage.Sprite("effects/firefly-arrow/arrow").Scaled(0.9f),
    ]);

    [Template("FX_FireflyStorm")]
    private static SortGroup FireflyStorm() => Fx.Missile(Fx.RoundBox(0.28f),
    [
        Fx.Trail(Fx.Twinkle, 10, 0.3f, 0.3f, Firefly, Theme.Gold).Glowing(),
        Stage.Sprite("effects/firefly-storm/firefly#wings-0").Scaled(1.2f)
            .Animated(AnimationClip.Loop(0.12f).Frames("effects/firefly-storm/firefly").Bob(0.04f)),
    ]);

    [Template("FX_GinkgoDart")]
    private static SortGroup GinkgoDart() => Fx.Missile(Fx.RoundBox(0.28f),
    [
        Fx.Trail(Fx.Dot, 7, 0.36f, 0, Theme.Lamplight.WithAlpha(0.5f)).Glowing(),
        Stage.Sprite("effects/ginkgo-dart/leaf").Scaled(0.9f).Animated(AnimationClip.Loop(0.35f).Spin(-1)),
    ]);

    [Template("FX_GinkgoGale")]
    private static SortGroup GinkgoGale() => Fx.Missile(Fx.RoundBox(0.45f),
    [
        Fx.Trail(Fx.Dot, 8, 0.5f, 0.1f, Breeze.WithAlpha(0.45f)).Glowing(),
        Stage.Sprite("effects/ginkgo-gale/pinwheel").Scaled(0.85f).Animated(AnimationClip.Loop(0.4f).Spin(-1)),
    ]).With(new BulletRecreateInEnd { createName = GustKey });

    [Template(GustKey)]
    private static SortGroup GinkgoGust()
    {
        var gust = Stage.Sprite("effects/ginkgo-gale/gust");
        // The leaves are scattered by this same clip, so its 0.45 seconds set the length of the
        // whole gust.
        var clip = AnimationClip.Once(0.45f).On(gust).Spin(-0.7f).Scale(Curve.Eased(0.4f, 1)).FadeOut(0.4f);
        return Fx.Blast(Fx.RoundBox(0.95f), clip, gust, clip.Scatter("effects/ginkgo-dart/leaf", 4, 1, Color.White, 0.5f));
    }

    [Template("FX_FrostNeedle")]
    private static SortGroup FrostNeedle() => Fx.Missile(Fx.RoundBox(0.36f),
    [
        Fx.Trail(Fx.Twinkle, 10, 0.28f, 0.28f, Frost, Color.White),
        Stage.Sprite("effects/frost-needle/needle"),
    ]);

    /// <summary>
    /// The wheel takes two nodes because its clips run differently: the picture spins in an endless
    /// loop, while the node that holds it grows from 0.3 to 0.95 just once, in a quarter second.
    /// </summary>
    [Template("FX_WinterWheel")]
    private static SortGroup WinterWheel() => Fx.Missile(Fx.RoundBox(0.62f),
    [
        Fx.Trail(Fx.Twinkle, 14, 0.36f, 0.55f, Frost, Theme.Blue),
        new Node().Holding(Stage.Sprite("effects/winter-wheel/wheel").Animated(AnimationClip.Loop(0.7f).Spin(-1)))
            .Animated(AnimationClip.Once(0.25f).Scale(Curve.Eased(0.3f, 0.95f))),
    ]);

    [Template("FX_ThunderCharm")]
    private static SortGroup ThunderCharm()
    {
        var charm = Stage.Sprite("effects/thunder-charm/charm").Turned(-12);
        // Moves the charm and also makes the shock, flare, bolt and streaks below, so changing its
        // length retimes the strike as a whole.
        var clip = AnimationClip.Once(0.4f).On(charm).MoveY(Curve.Eased(0.6f, 1.2f)).Pop(0.85f, until: 0.3f).FadeOut(0.6f);
        return Fx.Strike(Fx.GroundBox(0.85f), clip,
            clip.Shock(Theme.Violet, 0.9f), clip.Flare(Theme.Violet, 0.8f), clip.Bolt("effects/thunder-charm/bolt"),
            clip.Scatter(Fx.Streak, 6, 1, Color.White, 0.7f), charm);
    }

    [Template("FX_ThunderArray")]
    private static SortGroup ThunderArray()
    {
        var array = Stage.Sprite("effects/thunder-array/array").InLayer(SortingLayer.Floor, 2);
        var clip = AnimationClip.Once(0.55f).On(array).Pop(1.1f, until: 0.3f).Spin(0.12f).FadeOut(0.6f);
        return Fx.Strike(Fx.GroundBox(1.35f), clip,
            array, clip.Flare(Theme.Gold, 1), clip.Bolt("effects/thunder-array/bolt"),
            clip.Scatter(Fx.Streak, 8, 1.5f, Theme.Gold));
    }

    [Template("FX_BounceOrb")]
    private static SortGroup BounceOrb() => Fx.Missile(Fx.RoundBox(0.38f),
    [
        Fx.Trail(Fx.Dot, 12, 0.55f, 0.05f, Color.Hex(0xffb03b, 0.5f)).Glowing(),
        Fx.Glow(Theme.Lamplight.WithAlpha(0.5f), 0.6f),
        Stage.Sprite("effects/bounce-orb/orb").Animated(AnimationClip.Loop(0.5f).Waddle(0.14f)),
    ]);

    /// <summary>
    /// The trail deals its five colours out by mote number modulo five, so mote 7 gets the third,
    /// Breeze. Eighteen motes reach back 0.45 seconds.
    /// </summary>
    [Template("FX_RainbowOrb")]
    private static SortGroup RainbowOrb() => Fx.Missile(Fx.RoundBox(0.55f),
    [
        Fx.Trail(Fx.Twinkle, 18, 0.62f, 0.2f, Theme.Gold, Theme.Green, Breeze, Theme.Blue, Theme.Violet),
        Stage.Sprite("effects/rainbow-orb/ball").Animated(AnimationClip.Loop(0.8f).Spin(-1).Pulse(0.06f, 1.05f)),
    ]);
}
