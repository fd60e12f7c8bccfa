namespace Lanternfall.Engine;

/// <summary>
/// Finds the items near an area. The grid repeats endlessly in both directions, so a far item may be offered too, but no
/// near one is missed.
/// </summary>
internal sealed class SpatialGrid(float cellSize)
{
    private const int Side = 64;

    // The items of cell c lie in packed between starts[c] and starts[c + 1], the last added first. Until a search packs
    // them, the additions wait in order in added.
    private readonly int[] starts = new int[Side * Side + 1];
    private readonly int[] ends = new int[Side * Side];
    private (int Cell, int Item)[] added = new (int, int)[256];
    private int[] packed = new int[256];
    private int[] foundIn = [];
    private int[] found = [];
    private int count;
    private bool isPacked;
    private int search;

    /// <param name="items">How many there will be; they are numbered from 0.</param>
    public void Reset(int items)
    {
        Array.Clear(foundIn);
        (count, search, isPacked) = (0, 0, false);
        if (found.Length < items) (found, foundIn) = (new int[2 * items], new int[2 * items]);
    }

    public void Add(int item, in Rect area)
    {
        isPacked = false;
        var (from, to) = CellsOf(area);
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                if (count == added.Length) Array.Resize(ref added, 2 * count);
                added[count++] = (IndexOf(x, y), item);
            }
        }
    }

    /// <summary>Each item that shares a cell with the area, once. Valid until the next search.</summary>
    public ReadOnlySpan<int> Near(Rect area)
    {
        if (!isPacked) Pack();
        var (from, to) = CellsOf(area);
        var length = 0;
        search++;
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                var cell = IndexOf(x, y);
                foreach (var item in packed.AsSpan(starts[cell], starts[cell + 1] - starts[cell]))
                    if (foundIn[item] != search) (foundIn[item], found[length++]) = (search, item);
            }
        }
        return found.AsSpan(0, length);
    }

    private static int IndexOf(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    private void Pack()
    {
        isPacked = true;
        if (packed.Length < count) packed = new int[added.Length];
        var additions = added.AsSpan(0, count);
        Array.Clear(starts);
        foreach (var (cell, _) in additions) starts[cell + 1]++;
        for (var cell = 1; cell < starts.Length; cell++) starts[cell] += starts[cell - 1];

        // Each cell fills from its end, so that the last added comes first.
        Array.Copy(starts, 1, ends, 0, ends.Length);
        foreach (var (cell, item) in additions) packed[--ends[cell]] = item;
    }

    private (Cell From, Cell To) CellsOf(in Rect area)
    {
        var (x, y) = (Maths.Floor(area.Left / cellSize), Maths.Floor(area.Bottom / cellSize));
        return (new(x, y), new(Last(x, area.Right), Last(y, area.Top)));

        int Last(int first, float edge) => Math.Min(Maths.Floor(edge / cellSize), first + Side - 1);
    }
}
