namespace Lanternfall.Engine;

/// <summary>Square cells laid over the stage; cell (0, 0) has its lower left corner on the node.</summary>
public sealed class TileGrid : Component
{
    /// <summary>In the node's units.</summary>
    public float CellSize { get; set; } = 1;

    public Cell WorldToCell(Vector2 point)
    {
        var local = Node.ToLocal(point) / CellSize;
        return new(Maths.Floor(local.X), Maths.Floor(local.Y));
    }

    /// <summary>The cell's lower left corner.</summary>
    public Vector2 CellToWorld(Cell cell) => Node.ToWorld(new Vector2(cell.X, cell.Y) * CellSize);
}
