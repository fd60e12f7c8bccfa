namespace Lanternfall.Game.Battle;

// Where monsters come from: just out of view, in the emptiest quadrant. These are numbered counter-clockwise from the upper
// right.
public sealed partial class BattleScene
{
    /// <summary>The thickness of the band around the view, in world units.</summary>
    private const float SpawnBand = 1;

    private readonly int[] zoneEnemyCount = new int[4];

    public static Vector2 GetZoneRandomPos(int zoneIdx, Rect zoneBound)
    {
        if (zoneIdx is < 0 or > 3) return Vector2.Zero;
        var half = zoneBound.Size / 2;
        Vector2 offset = Rng.Range(0, 2) == 1
            ? new(half.X + Rng.Range(0, SpawnBand), Rng.Range(0, half.Y))
            : new(Rng.Range(0, half.X), half.Y + Rng.Range(0, SpawnBand));
        return zoneBound.Center + offset * new Vector2(zoneIdx is 0 or 3 ? 1 : -1, zoneIdx is 0 or 1 ? 1 : -1);
    }

    public void UpdateZoneEnemyCount()
    {
        Array.Clear(zoneEnemyCount);
        FlushRemovals();
        var hero = Player.Node.Position;
        foreach (var enemy in enemyList)
        {
            var offset = enemy.Node.Position - hero;
            zoneEnemyCount[offset.Y >= 0 ? (offset.X >= 0 ? 0 : 1) : (offset.X < 0 ? 2 : 3)]++;
        }
    }

    /// <summary>As of the last count; the first of several that tie.</summary>
    public int GetEnemyMinZone() => Array.IndexOf(zoneEnemyCount, zoneEnemyCount.Min());

    private Vector2 PointOutOfView() => GetZoneRandomPos(GetEnemyMinZone(), CameraBound);
}
