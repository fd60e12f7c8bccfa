/*
 * Queues where the figure stood as it moves, and draws its whole picture there, fainter with age.
 * LateUpdate drops the expired from the front, which holds the oldest, and Draw only reads.
 */
namespace Lanternfall.Engine;

/// <summary>Fading silhouettes, in this renderer's colour, left behind by a figure while it moves.</summary>
public sealed class GhostTrail : StageRenderer
{
    private const float Interval = 0.08f, Life = 0.32f, Strength = 0.3f, LeastStep = 0.05f;

    private readonly SkeletonRenderer figure;
    private readonly Queue<(Matrix3x2 ToWorld, double Born)> ghosts = [];
    private Vector2 lastPosition;
    private double nextAt;

    public GhostTrail(SkeletonRenderer figure) =>
        (this.figure, Order, Look, LookAmount, Additive) = (figure, -1, SpriteLook.Flash, 1, true);

    public override Rect Bounds => ghosts.Count > 0 ? figure.Bounds : default;

    protected internal override void LateUpdate()
    {
        while (ghosts.TryPeek(out var oldest) && Time.Game - oldest.Born >= Life) ghosts.Dequeue();
        if (Time.Game < nextAt) return;
        // Measured from the last check, not the last ghost: slower than about 0.05 / 0.08 = 0.625
        // units a second leaves none.
        if (Vector2.Distance(figure.Node.Position, lastPosition) >= LeastStep)
        {
            var facing = Matrix3x2.CreateScale(figure.Skeleton.FlipX ? -1 : 1, 1);
            // Kept in world space, so a ghost stays put when the figure moves on.
            ghosts.Enqueue((SkeletonRenderer.PixelsToUnits * facing * figure.Node.LocalToWorld, Time.Game));
        }
        (lastPosition, nextAt) = (figure.Node.Position, Time.Game + Interval);
    }

    protected internal override void OnFirstFrame() => lastPosition = figure.Node.Position;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        // A node scaled to zero has no inverse, so nothing is drawn.
        if (figure.Skeleton.Data is not { } data || !Matrix3x2.Invert(Node.LocalToWorld, out var toLocal)) return;
        var first = list.Quads.Length;
        foreach (var (toWorld, born) in ghosts)
        {
            // At 0.08 seconds old, 1 - 0.08 / 0.32 = 0.75 is left, giving 0.225 of the colour's
            // alpha.
            var left = 1 - (float)(Time.Game - born) / Life;
            list.Add(data.Whole, data.Area, toWorld * toLocal * toCanvas, color.WithAlpha(color.A * Strength * left));
        }
        ApplyLook(list, first);
    }
}
