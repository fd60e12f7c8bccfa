namespace Lanternfall.Engine;

/// <summary>A cut-out figure on the stage, with its feet on the node.</summary>
public sealed class SkeletonRenderer : StageRenderer, ISkeletonView
{
    internal static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / DrawList.PixelsPerUnit);

    public Skeleton Skeleton { get; } = new();

    /// <summary>Room for the figure at any angle about its feet.</summary>
    public override Rect Bounds =>
        Rect.Around(Vector2.Zero, new(2 * (Skeleton.Data?.Whole.Size.Length() ?? 0) / DrawList.PixelsPerUnit));

    /// <summary>Where the figure stands at rest, in its node's units: what it covers, as against where it may reach.</summary>
    public Rect Figure => Skeleton.Data?.Area.Transformed(PixelsToUnits) ?? default;

    protected internal override void Update() => Skeleton.Advance(Time.Delta);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        var first = list.Quads.Length;
        Skeleton.Draw(list, PixelsToUnits * toCanvas, color);
        ApplyLook(list, first);
    }
}
