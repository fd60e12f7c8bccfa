namespace Lanternfall.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Zero for the size of the largest child.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Aligns a row that is not full by itself, as for a handful of rewards, instead of under the first cells.</summary>
    public bool AlignsShortRow { get; init; }

    private protected override (Vector2, int) Settings => (CellSize, Columns);

    private protected override void Arrange(List<Node> children)
    {
        var cell = CellSize;
        if (cell == Vector2.Zero)
            foreach (var child in children) cell = Vector2.Max(cell, Wish(child));
        var step = cell + new Vector2(Spacing);
        var columns = Columns > 0 ? Columns : Math.Max(1, Maths.Floor((InnerSize.X + Spacing) / MathF.Max(step.X, 1)));
        var rows = (children.Count + columns - 1) / columns;
        var block = Vector2.Max(step * new Vector2(columns, rows) - new Vector2(Spacing), Vector2.Zero);
        Node.FitTo(block + Padding.Total);

        var origin = (InnerSize - block) * Align.Shares();
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var empty = AlignsShortRow ? Math.Max((row + 1) * columns - children.Count, 0) : 0;
            Put(children[i], origin + step * new Vector2(column + empty * Align.Shares().X, row), cell, new(0.5f));
        }
    }
}
