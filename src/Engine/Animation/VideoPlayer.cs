/*
 * Turns elapsed unscaled time into an index into Frames on each update, and repaints Target only
 * when the texture or the picture differs from what was painted last. Enabling starts the sequence
 * over.
 */
namespace Lanternfall.Engine;

/// <summary>Loops a sequence of pictures into a render texture, on unscaled time. Each picture fills the whole texture.</summary>
public sealed class VideoPlayer : Component
{
    private float seconds;
    private (RenderTexture, Sprite) painted;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 12;
    public RenderTexture? Target { get; set; }

    protected override void OnEnabled() => seconds = 0;

    protected internal override void Update()
    {
        if (Frames.Count == 0 || Target is not { IsReleased: false }) return;
        var frame = Frames[(int)(seconds * FramesPerSecond) % Frames.Count];
        // Wrapping keeps the time within one loop: 24 frames at 12 a second wrap at 2 seconds.
        seconds = (seconds + Time.UnscaledDelta) % (Frames.Count / FramesPerSecond);
        if (painted != (Target, frame)) Paint(Target, frame);
    }

    private void Paint(RenderTexture target, Sprite frame)
    {
        painted = (target, frame);
        target.Paint(list => list.Add(frame, DrawList.Canvas, Matrix3x2.Identity, Color.White));
    }
}
