/*
 * Trims each new chunk to the strip, and loads border pieces where the view rectangle around the
 * hero crosses a limit. CheckEdges picks the sides, LineEdge turns the two ends of the view into
 * piece indices, and CreateEdgePiece loads and places a piece. They share confineMapList, where an
 * entry is reserved before loading starts, so a repeated check does not load the same piece twice.
 */
namespace Lanternfall.Game.Battle;

// The pieces that line the sides of a strip, made as the hero comes near.
public sealed partial class MapManager
{
    // A piece that is loading has its place here, without an object.
    private readonly Dictionary<(LevelMapDirection Side, int Index), Node?> confineMapList = [];

    /// <summary>Chunks are made for open country: what would stand in a wall, or out of reach behind it, goes.</summary>
    private static void ClearBeyondEdges(MapItem chunk, LevelMapConfig map)
    {
        var things = chunk.objTransform.Children;
        // Counts down, so that a child leaving the list does not shift those still to be checked.
        for (var i = things.Count - 1; i >= 0; i--)
        {
            var reach = Vector2.Abs(things[i].Position);
            if ((map.onlyHorizontal && reach.Y >= map.maxY) || (map.onlyVertical && reach.X >= map.maxX)) things[i].Destroy();
        }
    }

    private void CheckEdges(LevelMapConfig map, Rect near)
    {
        if (map.onlyHorizontal)
        {
            if (near.Top > map.maxY) LineEdge(map, LevelMapDirection.Top, near.Left, near.Right);
            else if (near.Bottom < -map.maxY) LineEdge(map, LevelMapDirection.Bottom, near.Left, near.Right);
        }
        if (map.onlyVertical)
        {
            if (near.Right > map.maxX) LineEdge(map, LevelMapDirection.Right, near.Bottom, near.Top);
            else if (near.Left < -map.maxX) LineEdge(map, LevelMapDirection.Left, near.Bottom, near.Top);
        }
    }

    private void LineEdge(LevelMapConfig map, LevelMapDirection side, float from, float to)
    {
        if (map.GetConfineMapConfig(side) is not { } piece) return;
        if (piece.widthOrHeight == 0) Log.Error($"边界地图宽高配置 = 0,LevelMapId: {map.id},  MapDirection: {side}");
        foreach (var along in (ReadOnlySpan<float>)[from, to])
        {
            // With pieces 24 long, ends at -10 and 14 give indices -1 and 0, placed at -24 and 0.
            // A length of 0 cannot be divided by, so both ends share index 0.
            var index = piece.widthOrHeight == 0 ? 0 : Maths.Floor(along / piece.widthOrHeight);
            if (confineMapList.TryAdd((side, index), null)) CreateEdgePiece(map, piece, index);
        }
    }

    private void CreateEdgePiece(LevelMapConfig map, ConfineMapConfig piece, int index) => piece.mapPrefab.Load(template =>
    {
        var (side, along) = (piece.mapDirection, piece.widthOrHeight * index);
        if (template == null || IsDestroyed)
        {
            // Freeing the entry lets a later check try the load again.
            confineMapList.Remove((side, index));
            return;
        }
        confineMapList[(side, index)] = template.Instantiate(Scene.entityLayer, side switch
        {
            LevelMapDirection.Top => new(along, map.maxY),
            LevelMapDirection.Bottom => new(along, -map.maxY),
            LevelMapDirection.Right => new(map.maxX, along),
            _ => new(-map.maxX, along),
        });
        // Drops loaded pieces of this side more than one index away; null entries are still
        // loading and stay. Dictionary.Remove leaves the running enumeration valid.
        foreach (var (place, other) in confineMapList)
        {
            if (other == null || place.Side != side || Math.Abs(place.Index - index) <= 1) continue;
            other.Destroy();
            confineMapList.Remove(place);
        }
    });
}
