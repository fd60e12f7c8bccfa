namespace Lanternfall.Game.Skills;

/// <summary>Motes left along the path of its node, which shrink and fade.</summary>
/// <param name="count">How many there are at once; forty are left each second.</param>
/// <param name="colors">Given to the motes in turn.</param>
public sealed class Trail(Sprite mote, int count, float width, params Color[] colors) : StageRenderer
{
    private const float Interval = 1 / 40f;

    private readonly Vector2[] points = new Vector2[count];
    private int dropped;
    private float sinceDrop;

    /// <summary>How far, in units, a mote drifts off the path.</summary>
    public float Drift { get; init; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, new(6));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (dropped, sinceDrop) = (0, 0);
    }

    protected override void LateUpdate()
    {
        if (!BattleManager.Playing || (sinceDrop += Time.Delta) < Interval) return;
        sinceDrop %= Interval;
        points[dropped++ % count] = Node.Position;
    }

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toLocal)) return;
        var (worldToCanvas, first) = (toLocal * toCanvas, list.Quads.Length);
        for (var i = Math.Max(0, dropped - count); i < dropped; i++)
        {
            var age = (dropped - 1 - i + sinceDrop / Interval) / count;
            // The golden angle sends neighbours different ways.
            var place = points[i % count] + Maths.Direction(137.5f * i) * (Drift * age);
            var tint = colors[i % colors.Length] * color;
            list.Add(mote, Rect.Around(place, new(width * (1 - 0.7f * age))), worldToCanvas, tint.WithAlpha(tint.A * (1 - age)));
        }
        ApplyLook(list, first);
    }
}
