namespace Lanternfall.Engine;

/// <summary>
/// Holds each agent in the one cell that holds its centre, and a cell's agents side by side. The grid repeats endlessly
/// in both directions, so a far agent may be offered too, but no near one is missed.
/// </summary>
internal sealed class CrowdGrid(float cellSize)
{
    private const int Side = 64;

    // The agents of cell c lie in sorted between starts[c] and starts[c + 1], in the order they were given.
    private readonly int[] starts = new int[Side * Side + 1];
    private CrowdSpot[] sorted = [];
    private int[] cells = [];

    private float CellSize { get; } = cellSize;

    public void Rebuild(ReadOnlySpan<CrowdSpot> bodies)
    {
        if (sorted.Length < bodies.Length) (sorted, cells) = (new CrowdSpot[2 * bodies.Length], new int[2 * bodies.Length]);
        Array.Clear(starts);
        for (var i = 0; i < bodies.Length; i++)
        {
            var position = bodies[i].Position;
            starts[cells[i] = IndexOf(Maths.Floor(position.X / CellSize), Maths.Floor(position.Y / CellSize))]++;
        }

        // Each cell's count becomes its end, and the agents fill each cell from its end, the last one first.
        for (var cell = 1; cell < starts.Length; cell++) starts[cell] += starts[cell - 1];
        for (var i = bodies.Length - 1; i >= 0; i--) sorted[--starts[cells[i]]] = bodies[i];
    }

    /// <summary>The agents in the cells that the square around the centre overlaps, in a span or two for each row.</summary>
    public Spans Around(Vector2 centre, float reach) => new(this, centre, reach);

    private static int IndexOf(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    public ref struct Spans
    {
        private readonly CrowdGrid grid;
        private readonly int first, last, top;
        private int y;
        private ReadOnlySpan<CrowdSpot> next;

        internal Spans(CrowdGrid grid, Vector2 centre, float reach)
        {
            var size = grid.CellSize;
            var (from, to) = (Maths.Floor((centre.X - reach) / size), Maths.Floor((centre.X + reach) / size));
            (this.grid, first, last) = (grid, from & Side - 1, Math.Min(to, from + Side - 1) & Side - 1);
            y = Maths.Floor((centre.Y - reach) / size);
            top = Math.Min(Maths.Floor((centre.Y + reach) / size), y + Side - 1);
        }

        public ReadOnlySpan<CrowdSpot> Current { get; private set; }

        public readonly Spans GetEnumerator() => this;

        // The cells of a row lie side by side, unless the row goes round the end of the grid.
        public bool MoveNext()
        {
            if (!next.IsEmpty)
            {
                Current = next;
                next = default;
                return true;
            }
            if (y > top) return false;
            var row = IndexOf(0, y++);
            if (first <= last)
            {
                Current = Between(row + first, row + last + 1);
                return true;
            }
            Current = Between(row + first, row + Side);
            next = Between(row, row + last + 1);
            return true;
        }

        private readonly ReadOnlySpan<CrowdSpot> Between(int fromCell, int toCell) =>
            grid.sorted.AsSpan(grid.starts[fromCell], grid.starts[toCell] - grid.starts[fromCell]);
    }
}
