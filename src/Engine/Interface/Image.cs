namespace Lanternfall.Engine;

/// <summary>A picture in a node's rectangle. Without a picture it draws nothing.</summary>
public sealed class Image : Graphic, ISpriteView
{
    private const int RadialStrips = 48;

    public Picture? Picture { get; set; }
    public Sprite? Sprite { get => Picture as Sprite; set => Picture = value; }
    public ImageMode Mode { get; set; }

    /// <summary>How much is shown, from 0 to 1. A sliced sprite shortens, and so keeps both of its ends.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }
    public bool Grey { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    private Vector2 NativeSize => Picture switch
    {
        Sprite sprite => sprite.Size,
        RenderTexture texture => new(texture.Width, texture.Height),
        _ => Node.Size,
    };

    public void SetNativeSize() => Node.Size = NativeSize;

    public Tween TweenFill(float to, float seconds) =>
        new ValueTween<float>(this, () => Fill, to, seconds, float.Lerp, value => Fill = value);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        var rect = Node.Rect;
        if (Picture == null || rect.IsEmpty || Fill <= 0) return;
        if (Mode == ImageMode.KeepAspect)
            rect = Rect.Around(rect.Center, NativeSize * MathF.Min(rect.Width / NativeSize.X, rect.Height / NativeSize.Y));

        var brush = new Brush(this, list, toCanvas, tint, rect);
        var part = FilledPart(new(Fill));
        if (FillMode == FillMode.Clockwise && Fill < 1) DrawSector(brush, rect);
        else if (Mode == ImageMode.Tile) DrawTiles(brush, Part(rect, part));
        else if (Mode == ImageMode.Stretch && Sprite is { } sprite && sprite.Slices != default) DrawSlices(brush, rect, sprite);
        else brush.Add(Part(rect, part), part);
    }

    private static Rect Part(in Rect whole, in Rect fractions) =>
        Rect.Between(whole.Min + whole.Size * fractions.Min, whole.Min + whole.Size * fractions.Max);

    /// <param name="fill">The share shown if the fill runs across, and if it runs upright.</param>
    private Rect FilledPart(Vector2 fill) => FillMode switch
    {
        FillMode.FromLeft => new(0, 0, fill.X, 1),
        FillMode.FromRight => new(1 - fill.X, 0, fill.X, 1),
        FillMode.FromBottom => new(0, 0, 1, fill.Y),
        FillMode.FromTop => new(0, 1 - fill.Y, 1, fill.Y),
        _ => Rect.Unit,
    };

    private void DrawSlices(in Brush brush, in Rect whole, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Slices.X, sprite.Slices.W), new Vector2(sprite.Slices.Z, sprite.Slices.Y));
        // Borders that do not fit shrink alike on both axes, so that corners stay round.
        var room = whole.Size / (low + high);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        // A nearly empty bar is still as long as its two round ends.
        var rect = Part(whole, FilledPart(Vector2.Max(new(Fill), (low + high) * scale / whole.Size)));
        ReadOnlySpan<Vector2> corners = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                brush.Add(Cell(corners, x, y), Cell(sources, x, y));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawTiles(in Brush brush, in Rect rect)
    {
        var tile = NativeSize;
        for (var y = rect.Bottom; y < rect.Top; y += tile.Y)
            for (var x = rect.Left; x < rect.Right; x += tile.X)
            {
                var shown = new Rect(x, y, tile.X, tile.Y).Intersect(rect);
                brush.Add(shown, Rect.Between(Vector2.Zero, shown.Size / tile));
            }
    }

    // A frame holds only quads, so the half in which the hand stands is cut into strips that end at the hand.
    private void DrawSector(in Brush brush, in Rect rect)
    {
        var rightHalf = new Rect(0.5f, 0, 0.5f, 1);
        if (Fill >= 0.5f) brush.Add(Part(rect, rightHalf), rightHalf);
        var half = Fill >= 0.5f ? rightHalf with { X = 0 } : rightHalf;
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        for (var i = 0; i < RadialStrips; i++)
        {
            var hand = Math.Clamp(0.5f + ((i + 0.5f) / RadialStrips - 0.5f) * sin / cos, half.Left, half.Right);
            var (left, right) = cos > 0 ? (half.Left, hand) : (hand, half.Right);
            var strip = new Rect(left, (float)i / RadialStrips, right - left, 1f / RadialStrips);
            brush.Add(Part(rect, strip), strip);
        }
    }

    private readonly struct Brush(Image image, DrawList list, Matrix3x2 toCanvas, Color tint, Rect whole)
    {
        public void Add(in Rect rect, in Rect source)
        {
            if (rect.IsEmpty) return;
            ref var quad = ref list.Add(image.Picture!, rect, toCanvas, ColorAt(rect.Top));
            (quad.Bottom, quad.Source, quad.Additive) = (ColorAt(rect.Bottom), source, image.Additive);
            if (image.Grey) (quad.Look, quad.LookAmount) = (SpriteLook.Grey, 1);
        }

        private Color ColorAt(float y) => image.ColorAt((y - whole.Bottom) / whole.Height) * tint;
    }
}
