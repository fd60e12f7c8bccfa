/*
 * Builds what monsters attack with: flying shots, patches of ground, warned strikes and bursts.
 * Most keys stand in the table of All, while the blast and the downpour have methods of their own.
 * A shot wrapped by Leaving names the template that follows it, a blast for the fireball and a
 * mire for each glob. Everything except the mires passes through InFront, and the mires lie on the
 * floor layer instead.
 */
namespace Lanternfall.Game.Skills;

/// <summary>
/// What monsters attack with: all of it red or magenta, over the hero's effects, and a little smaller to touch than to see.
/// </summary>
internal static class MonsterLooks
{
    private const string Art = "effects/monster/";
    /// <summary>
    /// Each key serves as a glob's successor, as a template's name and as the pool that the patch
    /// returns to, so the three uses must agree.
    /// </summary>
    private const string MudKey = "FX_MonsterMud", WebKey = "FX_MonsterWeb", RimeKey = "FX_MonsterRime";
    private const string BlastKey = "FX_MonsterBlast";

    /// <summary>The moment of a warned strike's clip at which the warning ends.</summary>
    private const float Erupts = 0.7f;

    private static readonly Color Scarlet = Color.Hex(0xff4a5a), Magenta = Color.Hex(0xff4ac8);

    /// <summary>
    /// Each entry holds a function, so every call builds its own nodes and clip and no two objects
    /// share an animation. The web and rime globs fly with the picture of their own mire, which is
    /// why they are scaled down to 0.28.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> All() =>
    [
        new("FX_MonsterSpore", () => Shot("spore", 0.16f, Magenta, Spinning(2))),
        new("FX_MonsterAcorn", () => Shot("acorn", 0.2f, Scarlet, Spinning(0.7f))),
        new("FX_MonsterDust", () => Shot("dust", 0.16f, Magenta, Spinning(1.2f))),
        new("FX_MonsterMoth", () =>
            Shot("moth", 0.22f, Magenta, AnimationClip.Loop(0.2f).Stretch(t => new(1, 0.8f + 0.25f * Curves.Sine(t))))),
        new("FX_MonsterBubble", () => Shot("bubble", 0.24f, Magenta, AnimationClip.Loop(0.9f).Waddle(0.1f))),
        new("FX_MonsterRain", () => Shot("rain", 0.15f, Scarlet, Throbbing())),
        new("FX_MonsterSpine", () => Shot("spine", 0.15f, Scarlet, Throbbing())),
        new("FX_MonsterRock", () => Shot("rock", 0.22f, Scarlet, Spinning(1))),
        new("FX_MonsterSnowball", () => Shot("snowball", 0.4f, Scarlet, Spinning(0.9f))),
        new("FX_MonsterShard", () => Shot("shard", 0.16f, Magenta, Throbbing())),
        new("FX_MonsterBlade", () => Shot("blade", 0.26f, Scarlet, Spinning(0.4f))),
        new("FX_MonsterMask", () => Shot("mask", 0.24f, Scarlet, AnimationClip.Loop(0.8f).Turn(Curve.Wave(0, 18)))),
        new("FX_MonsterStar", () => Shot("star", 0.19f, Magenta, Spinning(1))),
        new("FX_MonsterGaze", () => Shot("gaze", 0.16f, Magenta, Throbbing())),
        new("FX_MonsterFlame", () => Shot("flame", 0.22f, Scarlet, Throbbing())),
        new("FX_MonsterFireball", () => Leaving(BlastKey, Shot("flame", 0.3f, Scarlet, Throbbing(1.4f)))),
        new("FX_MonsterMudGlob", () => Leaving(MudKey, Shot("glob", 0.22f, Magenta, Spinning(1)))),
        new("FX_MonsterWebGlob", () => Leaving(WebKey, Shot("web", 0.22f, Magenta, Spinning(1).Scale(0.28f)))),
        new("FX_MonsterRimeGlob", () => Leaving(RimeKey, Shot("rime", 0.22f, Magenta, Spinning(1).Scale(0.28f)))),
        new(MudKey, () => Mire(MudKey, "pool")),
        new(WebKey, () => Mire(WebKey, "web")),
        new(RimeKey, () => Mire(RimeKey, "rime")),
        new("FX_MonsterRoots", () => Warned(1, clip => Sprout(clip, "roots"))),
        new("FX_MonsterSpikes", () => Warned(0.9f, clip => Sprout(clip, "spikes"))),
        new("FX_MonsterBolt", () => Warned(1, clip => clip.Bolt(Art + "bolt", Erupts))),
        new("FX_MonsterStomp", () => Warned(2.8f, clip => clip.Scatter(Art + "rock", 10, 2.8f, Color.White, 1, Erupts))),
        new("FX_MonsterThorns", () => InFront(GiftedLooks.Thorns(Art + "thorns", Scarlet, 1.6f))),
    ];

    [Template(BlastKey)]
    private static SortGroup Blast()
    {
        var fire = Stage.Sprite(Art + "blast");
        // The fire reaches full size after 0.2 s. The box is 1.7 units wide, while the ring runs
        // out to a radius of 1.3, so the edge of the ring does not hurt.
        var clip = AnimationClip.Once(0.4f).On(fire).Pop(1.15f, until: 0.5f).Spin(0.05f).FadeOut(0.4f);
        return InFront(Fx.Blast(Fx.RoundBox(1), clip, clip.Shock(Scarlet, 1.3f), fire));
    }

    private static AnimationClip Spinning(float seconds) => AnimationClip.Loop(seconds).Spin(-1);

    private static AnimationClip Throbbing(float scale = 1) => AnimationClip.Loop(0.3f).Pulse(0.07f, scale);

    /// <summary>
    /// The radius sets the box and the trail but not the picture: 0.2 gives a box 0.34 wide and a
    /// trail of 0.4. A change of radius alone leaves the picture as large as before.
    /// </summary>
    private static SortGroup Shot(string picture, float radius, Color trail, AnimationClip motion) => InFront(Fx.Missile(
        Fx.RoundBox(radius),
        [
            Fx.Trail(Fx.Dot, 8, 2 * radius, 0.06f, trail.WithAlpha(0.5f)),
            Stage.Sprite(Art + picture).Animated(motion),
        ]));

    /// <summary>Thrown up, it falls back in an arc.</summary>
    [Template("FX_MonsterDownpour")]
    private static SortGroup Downpour() => InFront(Fx.Missile(Fx.RoundBox(0.2f),
    [
        Fx.Trail(Fx.Dot, 12, 0.4f, 0, Magenta.WithAlpha(0.5f)),
        Stage.Sprite(Art + "glob").Scaled(0.85f).Animated(Spinning(0.8f)),
    ], new BulletAccelMovement()));

    private static SortGroup Leaving(string key, SortGroup shot) => shot.With(new BulletRecreateInEnd { createName = key });

    private static SortGroup Mire(string key, string picture)
    {
        var ground = Stage.Sprite(Art + picture);
        // The patch holds its buffs for the clip's 4 s and is at full size after 0.32 s. Its box
        // is 2.21 units wide.
        return Fx.Patch(key, 1.3f, AnimationClip.Once(4).On(ground).Pop(1.15f, until: 0.08f).Spin(0.04f).FadeOut(0.85f), ground);
    }

    /// <summary>A circle fills on the ground for a second; only then does it hurt. Its row must let it live for 1.5 s.</summary>
    private static SortGroup Warned(float radius, Func<AnimationClip, SceneItem> eruption)
    {
        var rim = Stage.Sprite(Art + "warning").InLayer(SortingLayer.Floor, 4).Scaled(radius);
        // One order above the rim, so that the growing disc covers it from the middle outward and
        // meets it when the strike lands.
        var fill = Stage.Sprite(Art + "warning").InLayer(SortingLayer.Floor, 5);
        var box = Fx.GroundBox(0.85f * radius);
        // The box hangs on a hidden node, and this delays the harm: the clip shows the node only
        // when the warning ends. It must start hidden, or it could touch someone during the
        // warning.
        var danger = new Node("Danger").Hidden().With(box);
        // The warning ends at 0.7 * 1.5 = 1.05 s, and the box is then live for 0.12 of the clip,
        // 0.18 s. A longer clip stretches both, and the row's lifetime must grow with it.
        var clip = AnimationClip.Once(1.5f)
            .On(rim).Fade(Curve.Keys((0, 0), (0.1f, 1), (Erupts, 1), (0.9f, 0)))
            .On(fill).Shown(0, Erupts).Scale(Curve.Keys((0, 0), (Erupts, radius)))
            .On(danger).Shown(Erupts, Erupts + 0.12f);
        // The shock and the eruption add their tracks to the clip while the arguments are worked
        // out, before Played receives it. Fx.Strike would not do here, as it puts the box on the
        // group itself, where the clip could not hide it apart from the pictures.
        return InFront(Fx.Played(clip, rim, fill, danger, clip.Shock(Scarlet, 1.15f * radius, Erupts), eruption(clip))
            .With(new Bullet { colliderBox = box }));
    }

    private static SpriteRenderer Sprout(AnimationClip clip, string picture)
    {
        var growth = Stage.Sprite(Art + picture);
        // The growth shoots from 0.2 to 1.15 of its height within 0.075 s, settles at 1, and sinks
        // away over the last 0.12 s. Its width stays the same.
        clip.On(growth).Shown(Erupts)
            .Stretch(Curve.Through(1), Curve.Keys((Erupts, 0.2f), (0.75f, 1.15f), (0.8f, 1), (0.92f, 1), (1, 0)));
        return growth;
    }

    /// <summary>
    /// Changes the group it is given and returns it, so it can wrap a finished template. The order
    /// lifts monsters' attacks over effects of lower order in the same layer, which keeps them
    /// readable in a crowd.
    /// </summary>
    private static SortGroup InFront(SortGroup group)
    {
        group.Order = 30;
        return group;
    }
}
