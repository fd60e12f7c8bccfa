namespace Lanternfall.Game.Skills;

/// <summary>Pieces that the weapons' templates share. Sizes are in world units.</summary>
internal static class WeaponLooks
{
    public static readonly Color Gold = Color.Hex(0xffd36b), Ember = Color.Hex(0xffa030), Ice = Color.Hex(0x8fdcff),
        Indigo = Color.Hex(0x8f8bff), Jade = Color.Hex(0x5ff0c8);

    /// <summary>A picture of a weapon, scaled to a width.</summary>
    public static SpriteRenderer Picture(string key, float width)
    {
        var picture = Stage.Sprite($"effects/{key}");
        return picture.Scaled(width * DrawList.PixelsPerUnit / picture.Sprite!.Size.X);
    }

    /// <summary>Flips through the groups of a picture, round and round.</summary>
    public static SpriteRenderer Flipbook(string key, float seconds) =>
        Stage.Sprite().Animated(AnimationClip.Loop(seconds).Frames($"effects/{key}"));

    public static SpriteRenderer Glow(Color color, float width) => Fx.Glow(color.WithAlpha(0.55f), width / 2);

    /// <summary>A streak behind whatever carries it.</summary>
    public static SpriteRenderer Streak(Color color, float thickness, float seconds) =>
        Stage.Sprite("effects/weapons/wake").Tinted(color).Glowing()
            .With(new MotionStreak { thickness = thickness, seconds = seconds });

    /// <summary>A box that grows and mirrors with its object.</summary>
    public static QuadTreeColliderBox Box(float width, float height, float x = 0, float y = 0)
    {
        var box = Fx.Box(width, height);
        box.offset = new(x, y);
        return box;
    }

    /// <summary>A picture that bursts open in a ring of sparks and is soon gone, each time the node is shown.</summary>
    public static Node Blast(string key, Color color, float width, float seconds, bool flickers = false)
    {
        var (burst, shock, sparks) = (Picture(key, width), Picture("weapons/shock", width), Picture("weapons/sparks", width));
        var (full, ring) = (burst.Node.LocalScale.X, shock.Node.LocalScale.X);
        var clip = AnimationClip.Once(seconds)
            .On(shock).Scale(Curve.Eased(0.2f * ring, 1.05f * ring, Ease.OutCubic, 0.7f)).Fade(0.9f, 0.5f, 0, 0)
            .On(sparks).Scale(Curve.Eased(0.4f * ring, 1.25f * ring, Ease.OutCubic)).FadeOut()
            .On(burst).Scale(Curve.Eased(0.35f * full, full, Ease.OutQuint, 0.7f)).FadeOut(0.25f);
        if (flickers) clip.Frames($"effects/{key}");
        return new Node("Blast").Holding(shock.Tinted(color).Glowing(), burst, sparks.Tinted(color).Glowing()).Animated(clip);
    }
}
