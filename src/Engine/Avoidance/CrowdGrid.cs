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
    private CrowdBody[] sorted = [];
    private int[] cells = [];

    private float CellSize { get; } = cellSize;

    public void Rebuild(ReadOnlySpan<CrowdBody> bodies)
    {
        if (sorted.Length < bodies.Length) (sorted, cells) = (new CrowdBody[2 * bodies.Length], new int[2 * bodies.Length]);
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

    /// <summary>
    /// The agents in the cells that come closer to the centre than the reach, in a span or two for each row of cells.
    /// </summary>
    public Spans Around(Vector2 centre, float reach) => new(this, centre, reach);

    private static int IndexOf(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    public ref struct Spans
    {
        private readonly CrowdGrid grid;
        private readonly Vector2 centre;
        private readonly float reach;
        private readonly int top;
        private int y;
        private ReadOnlySpan<CrowdBody> next;

        internal Spans(CrowdGrid grid, Vector2 centre, float reach)
        {
            (this.grid, this.centre, this.reach) = (grid, centre, reach);
            y = Maths.Floor((centre.Y - reach) / grid.CellSize);
            top = Math.Min(Maths.Floor((centre.Y + reach) / grid.CellSize), y + Side - 1);
        }

        public ReadOnlySpan<CrowdBody> Current { get; private set; }

        public readonly Spans GetEnumerator() => this;

        public bool MoveNext()
        {
            if (!next.IsEmpty)
            {
                Current = next;
                next = default;
            }
            else if (y > top) return false;
            else NextRow();
            return true;
        }

        // The cells of a row lie side by side, unless the row goes round the end of the grid.
        private void NextRow()
        {
            var size = grid.CellSize;
            var rise = MathF.Max(MathF.Max(y * size - centre.Y, centre.Y - (y + 1) * size), 0);
            var halfWidth = MathF.Sqrt(MathF.Max(reach * reach - rise * rise, 0));
            var from = Maths.Floor((centre.X - halfWidth) / size);
            var to = Math.Min(Maths.Floor((centre.X + halfWidth) / size), from + Side - 1);
            var (row, first, last) = (IndexOf(0, y++), from & Side - 1, to & Side - 1);
            if (first <= last)
            {
                Current = Between(row + first, row + last + 1);
                return;
            }
            Current = Between(row + first, row + Side);
            next = Between(row, row + last + 1);
        }

        private readonly ReadOnlySpan<CrowdBody> Between(int fromCell, int toCell) =>
            grid.sorted.AsSpan(grid.starts[fromCell], grid.starts[toCell] - grid.starts[fromCell]);
    }
}
