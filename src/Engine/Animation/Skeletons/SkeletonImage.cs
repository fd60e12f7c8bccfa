namespace Lanternfall.Engine;

/// <summary>
/// A cut-out figure in the interface. It stands on the middle of its rectangle's lower edge, and is about as high.
/// </summary>
public sealed class SkeletonImage : Graphic, ISkeletonView
{
    /// <summary>One height for all figures, so that a tall one stays taller than a short one.</summary>
    private const float FigureHeight = 140;

    public Skeleton Skeleton { get; } = new();
    public bool Grey { get; set; }

    public override Rect Bounds => Skeleton.Data?.Area.Transformed(Placement) ?? default;

    private Matrix3x2 Placement =>
        Matrix3x2.CreateScale(Node.Height / FigureHeight) * Matrix3x2.CreateTranslation(Node.Rect.Center.X, Node.Rect.Bottom);

    protected internal override void Update() => Skeleton.Advance(Time.UnscaledDelta);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        var first = list.Quads.Length;
        Skeleton.Draw(list, Placement * toCanvas, Color * tint);
        if (!Grey) return;
        foreach (ref var quad in list.Since(first)) (quad.Look, quad.LookAmount) = (SpriteLook.Grey, 1);
    }
}
