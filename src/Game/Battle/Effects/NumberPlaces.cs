namespace Lanternfall.Game.Battle;

/// <summary>
/// Where the floating numbers stand: in cells of a grid over the field, one number to a cell for as long as it shows.
/// A number whose cell is taken steps up or aside to the nearest free one; where every cell near it is taken, it shares
/// the one that frees soonest. Each costs a few look-ups, however many are showing.
/// </summary>
public sealed class NumberPlaces(Vector2 cell, float seconds)
{
    private const int LeastKept = 256;

    // The own cell, then up, then aside, then both, then further; below last, where the monsters are.
    private static readonly (int X, int Y)[] Steps =
    [
        .. from dx in Enumerable.Range(-2, 5)
        from dy in Enumerable.Range(-1, 4)
        orderby Math.Abs(dx) + Math.Abs(dy) + (dy < 0 ? 2.5f : 0), dy descending, Math.Abs(dx), dx
        select (dx, dy),
    ];

    private readonly Dictionary<(int X, int Y), double> takenUntil = [];
    private int clearAt = LeastKept;

    /// <summary>Takes the cell for a number that would start at a point, and gives the middle of the cell.</summary>
    public Vector2 Take(Vector2 point)
    {
        var now = Time.Game;
        var (x, y) = (Maths.Floor(point.X / cell.X), Maths.Floor(point.Y / cell.Y));
        var (taken, soonest) = ((x, y), double.MaxValue);
        foreach (var (dx, dy) in Steps)
        {
            var key = (x + dx, y + dy);
            var until = takenUntil.GetValueOrDefault(key);
            if (until <= now)
            {
                taken = key;
                break;
            }
            if (until < soonest) (taken, soonest) = (key, until);
        }
        takenUntil[taken] = now + seconds;
        if (takenUntil.Count > clearAt) ClearFreed(now);
        return new Vector2(taken.Item1 + 0.5f, taken.Item2 + 0.5f) * cell;
    }

    // Now and then, and never in proportion to the numbers shown: the cells kept at least double in between.
    private void ClearFreed(double now)
    {
        foreach (var (key, until) in takenUntil)
            if (until <= now) takenUntil.Remove(key);
        clearAt = Math.Max(LeastKept, 2 * takenUntil.Count);
    }
}
