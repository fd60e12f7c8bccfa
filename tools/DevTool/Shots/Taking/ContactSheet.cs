/*
 * Lays sprites out in a captioned grid, one shot for each page of keys. Of cuts the keys into
 * pages, and a shot's stage starts a world and hands its page to the current instance. Draw then
 * reads that page and grid size whenever the world is drawn.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>Draws pictures in a grid, each over its name.</summary>
internal sealed class ContactSheet() : FrameSystem<ContactSheet>(FramePhase.Layout)
{
    private const float Margin = 6, CaptionEm = 14, CaptionHeight = 22, LargestZoom = 1.5f;

    private string[] keys = [];
    private int columns, rows;

    /// <summary>As many sheets as the pictures fill.</summary>
    public static IEnumerable<Shot> Of(string name, IEnumerable<string> keys, int columns, int rows) =>
        keys.Chunk(columns * rows).Select((page, index) => new Shot($"sheet-{name}-{index + 1}", setup =>
        {
            // The world comes first, so that Current is filled for the world about to be drawn.
            var world = new HeadlessWorld(setup);
            (Current.keys, Current.columns, Current.rows) = (page, columns, rows);
            return world;
        }));

    protected override void Draw(DrawList list)
    {
        var size = DrawList.Canvas.Size / new Vector2(columns, rows);
        list.Add(Sprite.White, DrawList.Canvas, Matrix3x2.Identity, Color.Hex(0x2e2652));
        foreach (var (index, key) in keys.Index())
        {
            // Rows are counted down because y grows upwards. With 3 columns and 2 rows, index 4
            // lands in column 1 of the bottom row.
            var cell = new Rect(index % columns * size.X, (rows - 1 - index / columns) * size.Y, size.X, size.Y);
            var room = Rect.Between(cell.Min + new Vector2(0, CaptionHeight), cell.Max).Grown(-Margin);
            var sprite = Sprite.Of(key);
            // The tighter side decides, which keeps the proportions, and small sprites grow by 1.5
            // at most.
            var zoom = MathF.Min(LargestZoom, MathF.Min(room.Width / sprite.Size.X, room.Height / sprite.Size.Y));
            list.Add(Sprite.White, cell.Grown(-2), Matrix3x2.Identity, Color.Hex(0x4a3f7a));
            list.Add(sprite, Rect.Around(room.Center, sprite.Size * zoom), Matrix3x2.Identity, Color.White);
            Caption(list, key[(key.LastIndexOf('/') + 1)..], cell);
        }
    }

    private static void Caption(DrawList list, string text, Rect cell)
    {
        var font = World.Host.Services.Get<IFontMetrics>();
        var ems = text.Sum(letter => font.Advance(letter));
        // Long names shrink to fit: 10 ems in a cell 120 wide give 10.8 instead of 14.
        var em = MathF.Min(CaptionEm, (cell.Width - 2 * Margin) / ems);
        var pen = new Vector2(cell.Center.X - ems * em / 2, cell.Y + 10);
        foreach (var letter in text)
        {
            list.Add(Glyph.Of(letter), new(pen.X - em / 2, pen.Y - em / 2, 2 * em, 2 * em), Matrix3x2.Identity, Color.White);
            pen.X += font.Advance(letter) * em;
        }
    }
}
