namespace Lanternfall.Engine;

/// <summary>
/// Finds the items near an area. The grid repeats endlessly in both directions, so a far item may be offered too, but no
/// near one is missed.
/// </summary>
internal sealed class SpatialGrid(float cellSize)
{
    private const int Side = 64;

    private readonly int[] heads = new int[Side * Side];
    private (int Item, int Next)[] entries = new (int, int)[256];
    private int[] foundIn = [];
    private int[] found = [];
    private int count;
    private int search;

    /// <param name="items">How many there will be; they are numbered from 0.</param>
    public void Reset(int items)
    {
        Array.Fill(heads, -1);
        Array.Clear(foundIn);
        (count, search) = (0, 0);
        if (found.Length < items) (found, foundIn) = (new int[2 * items], new int[2 * items]);
    }

    public void Add(int item, in Rect area)
    {
        var (from, to) = CellsOf(area);
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                if (count == entries.Length) Array.Resize(ref entries, 2 * count);
                ref var head = ref heads[IndexOf(x, y)];
                entries[count] = (item, head);
                head = count++;
            }
        }
    }

    /// <summary>Each item that shares a cell with the area, once. Valid until the next search.</summary>
    public ReadOnlySpan<int> Near(Rect area)
    {
        var (from, to) = CellsOf(area);
        var length = 0;
        search++;
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                for (var entry = heads[IndexOf(x, y)]; entry >= 0; entry = entries[entry].Next)
                {
                    var item = entries[entry].Item;
                    if (foundIn[item] != search) (foundIn[item], found[length++]) = (search, item);
                }
            }
        }
        return found.AsSpan(0, length);
    }

    private static int IndexOf(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    private (Cell From, Cell To) CellsOf(in Rect area)
    {
        var (x, y) = (Maths.Floor(area.Left / cellSize), Maths.Floor(area.Bottom / cellSize));
        return (new(x, y), new(Last(x, area.Right), Last(y, area.Top)));

        int Last(int first, float edge) => Math.Min(Maths.Floor(edge / cellSize), first + Side - 1);
    }
}
