namespace Lanternfall.Engine;

/// <summary>A sprite on the stage, at 80 of its pixels to a unit, with its origin on the node.</summary>
public sealed class SpriteRenderer : StageRenderer, ISpriteView
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture about the node, and leaves the node's children alone.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>The point of the picture that lies on the node, as fractions with y up; null for the sprite's own.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Repeats the picture over this many units, from the lower left corner; null shows it once.</summary>
    public Vector2? TiledSize { get; set; }

    public override Rect Bounds
    {
        get
        {
            var area = Area;
            return new(FlipX ? -area.Right : area.X, FlipY ? -area.Top : area.Y, area.Width, area.Height);
        }
    }

    private Rect Area
    {
        get
        {
            if (Sprite == null) return default;
            var size = TiledSize ?? Sprite.Size / DrawList.PixelsPerUnit;
            var corner = -(Pivot ?? Sprite.Pivot) * size;
            return new(corner.X, corner.Y, size.X, size.Y);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        var first = list.Quads.Length;
        var placement = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * toCanvas : toCanvas;
        if (TiledSize == null) list.Add(Sprite!, Area, placement, color);
        else DrawTiles(list, placement, color);
        ApplyLook(list, first);
    }

    private void DrawTiles(DrawList list, in Matrix3x2 toCanvas, Color color)
    {
        if (!Matrix3x2.Invert(toCanvas, out var toLocal)) return;
        var (area, tile) = (Area, Sprite!.Size / DrawList.PixelsPerUnit);
        var seen = DrawList.Canvas.Transformed(toLocal).Intersect(area);
        var (from, to) = ((seen.Min - area.Min) / tile, (seen.Max - area.Min) / tile);
        for (var row = Maths.Floor(from.Y); row < to.Y; row++)
        {
            for (var column = Maths.Floor(from.X); column < to.X; column++)
            {
                var corner = area.Min + new Vector2(column, row) * tile;
                var piece = Rect.Between(corner, corner + tile).Intersect(area);
                list.Add(Sprite, piece, toCanvas, color).Source = new(0, 0, piece.Width / tile.X, piece.Height / tile.Y);
            }
        }
    }
}
