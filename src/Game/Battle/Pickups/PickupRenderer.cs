namespace Lanternfall.Game.Battle;

/// <summary>
/// A picture that hovers, over a halo if it is worth a detour. It moves only as it is drawn, so the
/// thousands that lie out of view cost nothing.
/// </summary>
public sealed class PickupRenderer(Sprite picture, Color? halo) : StageRenderer
{
    private const float BobHeight = 0.05f;
    private const float BobsPerSecond = 0.8f;

    private readonly Rect area = Rect.Around(Vector2.Zero, picture.Size / DrawList.PixelsPerUnit);
    private readonly Sprite? glow = halo == null ? null : Sprite.Of("effects/battle/halo");

    public override Rect Bounds => area.Grown(glow == null ? BobHeight : area.Width / 2);

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        // Its place sets its phase, so that a field of gems ripples instead of marching.
        var (x, y) = (Node.Position.X, Node.Position.Y);
        var wave = Curves.Sine((float)(Time.Game * BobsPerSecond % 1) + 0.3f * (x + y));
        if (glow != null) list.Add(glow, Bounds, toCanvas, color * halo!.Value.WithAlpha(0.55f + 0.2f * wave)).Additive = true;
        list.Add(picture, area with { Y = area.Y + BobHeight * wave }, toCanvas, color);
    }
}
