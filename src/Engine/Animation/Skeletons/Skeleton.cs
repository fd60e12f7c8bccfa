namespace Lanternfall.Engine;

/// <summary>A cut-out figure in motion, as shown by a <see cref="SkeletonRenderer"/> or a <see cref="SkeletonImage"/>.</summary>
public sealed class Skeleton
{
    public const string Idle = "idle", Walk = "walk", Dead = "dead";

    private const float BlendSeconds = 0.12f;

    private Playback playing = new(SkeletonClip.All[0], true);
    private Playback? fading;

    /// <summary>Null shows nothing.</summary>
    public SkeletonData? Data { get; private set; }

    public string Skin { get; private set; } = SkeletonData.DefaultSkin;
    public string Animation => playing.Clip.Name;
    public float Speed { get; set; } = 1;

    /// <summary>Figures face right unless this is set.</summary>
    public bool FlipX { get; set; }

    /// <summary>Changes the figure. The animation goes on, so it may be chosen before the figure has loaded.</summary>
    public void Load(SkeletonData? data, string skin = SkeletonData.DefaultSkin) => (Data, Skin) = (data, skin);

    /// <summary>
    /// Starts an animation, blending into it from the present pose. One that does not loop holds its last pose.
    /// </summary>
    public void Play(string animation, bool loop)
    {
        var clip = Array.Find(SkeletonClip.All, each => each.Name == animation);
        if (clip != null) (fading, playing) = (playing, new(clip, loop));
        else Log.Error($"Figures have no animation \"{animation}\".");
    }

    internal void Advance(float seconds)
    {
        playing = playing with { Seconds = playing.Seconds + seconds * Speed };
        if (playing.Seconds >= BlendSeconds) fading = null;
    }

    /// <param name="toCanvas">From the figure's pixels, whose origin is at its feet.</param>
    internal void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        if (Data == null) return;
        var figure = PoseOf(SkeletonClip.Figure).About(Vector2.Zero) * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * toCanvas;
        for (var i = 0; i < Data.Bones.Count; i++)
            list.Add(Data.PictureOf(Data.Bones[i], Skin), Data.Area, PlacementOf(Data.Bones[i]) * figure, color);
    }

    private Matrix3x2 PlacementOf(SkeletonData.Bone bone)
    {
        var own = PoseOf(bone.Name).About(bone.Joint);
        return bone.Parent < 0 ? own : own * PlacementOf(Data!.Bones[bone.Parent]);
    }

    private BonePose PoseOf(string bone) => fading is { } old
        ? BonePose.Lerp(old.PoseOf(bone), playing.PoseOf(bone), playing.Seconds / BlendSeconds)
        : playing.PoseOf(bone);

    private readonly record struct Playback(SkeletonClip Clip, bool Loops, float Seconds = 0)
    {
        public BonePose PoseOf(string bone) =>
            Clip.PoseOf(bone, Loops ? Seconds / Clip.Seconds % 1 : MathF.Min(Seconds / Clip.Seconds, 1));
    }
}
