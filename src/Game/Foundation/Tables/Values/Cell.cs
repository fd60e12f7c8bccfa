namespace Lanternfall.Game.Tables;

/// <summary>A cell of the battle map's grid; written as [x, y].</summary>
public readonly record struct Cell(int X, int Y);
