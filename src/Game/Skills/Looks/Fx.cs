namespace Lanternfall.Game.Skills;

/// <summary>The pieces that skills' templates are put together from. Sizes are in world units.</summary>
public static class Fx
{
    /// <summary>White pictures, to be tinted. The streak flies towards +x.</summary>
    public const string Dot = "effects/common/dot", Twinkle = "effects/common/twinkle",
        Streak = "effects/common/streak", Puff = "effects/common/puff";

    /// <summary>A soft light.</summary>
    public static SpriteRenderer Glow(Color color, float radius) =>
        Stage.Sprite("effects/battle/halo").Glowing().Tinted(color).Scaled(radius / 0.75f);

    public static Trail Trail(string mote, int count, float width, float drift, params Color[] colors) =>
        new Node("Trail").Add(new Trail(Sprite.Of(mote), count, width, colors) { Drift = drift });

    /// <summary>A box that grows with its object. A skill's own effects get their layer when they start.</summary>
    public static QuadTreeColliderBox Box(float width, float height) =>
        new() { colliderLayerEnum = ColliderLayerEnum.PlayerEffect, size = new(width, height), useTransformScale = true };

    /// <summary>
    /// The square that stands for a circle: a little inside it along the axes, a little outside at the corners.
    /// </summary>
    public static QuadTreeColliderBox RoundBox(float radius) => Box(1.7f * radius, 1.7f * radius);

    /// <summary>For a circle drawn on the ground: raised to where the bodies are of those who stand in it.</summary>
    public static QuadTreeColliderBox GroundBox(float radius)
    {
        var box = RoundBox(radius);
        box.offset = new(0, 0.35f);
        return box;
    }

    /// <summary>A bullet that flies straight, unless it is given another movement.</summary>
    public static SortGroup Missile(QuadTreeColliderBox box, SceneItem[] pieces, BulletBaseMovement? movement = null)
    {
        movement ??= new BulletLineMovement();
        return Stage.Group(SortingLayer.Effects, pieces).With(new Bullet { colliderBox = box, movement = movement })
            .With(movement).With(box);
    }

    /// <summary>A bullet that stays where it is put, and plays a clip as long as its row lets it live.</summary>
    public static SortGroup Strike(QuadTreeColliderBox box, AnimationClip clip, params SceneItem[] pieces) =>
        Played(clip, pieces).With(new Bullet { colliderBox = box }).With(box);

    /// <summary>An area that hits whoever it touches, and returns to its pool when its clip ends.</summary>
    public static SortGroup Blast(QuadTreeColliderBox box, AnimationClip clip, params SceneItem[] pieces) =>
        Played(clip, pieces).With(new SkillEffect_ColliderBox { colliderBox = box }).With(box).With(new AnimEndPutPool());

    /// <summary>A patch of ground that holds its skill's buffs, until its clip ends.</summary>
    public static SortGroup Patch(string key, float radius, AnimationClip clip, params SceneItem[] pieces)
    {
        var (box, patch) = (GroundBox(radius), Played(clip, pieces));
        patch.Layer = SortingLayer.Floor;
        return patch.With(new SkillEffect_DecelerationField { checkColliderBox = box }).With(box)
            .With(new AnimEndPutPool { poolName = key });
    }

    /// <summary>Pieces moved by a clip that waits while the battle is paused.</summary>
    public static SortGroup Played(AnimationClip clip, params SceneItem[] pieces) =>
        Stage.Group(SortingLayer.Effects, pieces).Animated(clip).With(new AnimPauseInBattlePause());

    /// <summary>Pictures that circle the origin for good.</summary>
    public static Node Orbit(string key, int count, float radius, float seconds, float scale = 1)
    {
        var clip = AnimationClip.Loop(seconds);
        var orbit = new Node("Orbit");
        for (var i = 0; i < count; i++)
        {
            var (piece, start) = (Stage.Sprite(key).Scaled(scale), 360f * i / count);
            clip.On(piece).Move(t => Maths.Direction(start + 360 * t) * radius);
            orbit.Holding(piece);
        }
        return orbit.Animated(clip);
    }

    // Each of these adds its motion to the clip, beginning at the moment `from` (0 to 1).
    extension(AnimationClip clip)
    {
        /// <summary>A ring that runs outward and fades.</summary>
        public SpriteRenderer Shock(Color color, float radius, float from = 0)
        {
            var ring = Stage.Sprite("effects/common/shock").Glowing().Tinted(color);
            clip.On(ring).Shown(from).Scale(Outward(0.2f * radius, radius, from)).Fade(Curve.Keys((from, 1), (1, 0)));
            return ring;
        }

        /// <summary>A light that flares and dies.</summary>
        public SpriteRenderer Flare(Color color, float radius, float from = 0)
        {
            var light = Glow(color, radius);
            clip.On(light).Shown(from).Fade(Curve.Keys((from, color.A), (float.Lerp(from, 1, 0.7f), 0)));
            return light;
        }

        /// <summary>Pictures that fly apart to uneven distances, each turned the way it goes.</summary>
        public Node Scatter(string key, int count, float radius, Color color, float scale = 1, float from = 0)
        {
            var sparks = new Node("Scatter");
            for (var i = 0; i < count; i++)
            {
                var angle = 20 + 360f * i / count;
                var (spark, way) = (Stage.Sprite(key).Tinted(color).Turned(angle), Maths.Direction(angle));
                var reach = Outward(0.15f * radius, i % 2 == 0 ? radius : 0.7f * radius, from);
                clip.On(spark).Move(t => way * reach(t)).Scale(Curve.Keys((float.Lerp(from, 1, 0.4f), scale), (1, 0)));
                sparks.Holding(spark);
            }
            if (from > 0) clip.On(sparks).Shown(from);
            return sparks;
        }

        /// <summary>A bolt of lightning that flickers through the groups of its picture.</summary>
        public SpriteRenderer Bolt(string key, float from = 0)
        {
            var bolt = Stage.Sprite($"{key}#flash-0").Animated(AnimationClip.Loop(0.15f).Frames(key));
            clip.On(bolt).Shown(from).Fade(Curve.Keys((float.Lerp(from, 1, 0.4f), 1), (float.Lerp(from, 1, 0.75f), 0)));
            return bolt;
        }
    }

    private static Curve Outward(float start, float end, float from) =>
        t => float.Lerp(start, end, Ease.OutCubic.At(Maths.Clamp01((t - from) / (1 - from))));
}
