namespace Lanternfall.Game.Battle;

/// <summary>Streams the map's chunks around the hero, and drops those left behind.</summary>
public sealed partial class MapManager : MonoSingleton<MapManager>, ISceneSingleton
{
    /// <summary>Grid cells along the side of a chunk.</summary>
    public const int CellCount = 64;

    private const int HalfCellCount = CellCount / 2;

    /// <summary>Far chunks are dropped only once there are this many.</summary>
    private const int MapItemMaxCount = 5;

    public Camera virtualCamera = null!;
    public TileGrid grid = null!;

    private readonly Dictionary<Cell, Plot> mapItemDict = [];

    // The chunks that may be dropped; those placed by rule are not among them.
    private readonly List<Cell> normalMapCellList = [];

    private Vector2 halfCameraBoundSize;

    /// <summary>Null while the battle has no map.</summary>
    public LevelMapConfig? LevelMapConfig { get; private set; }

    private static BattleScene Scene => BattleScene.Instance;

    public void InitLevelConfig(string configId)
    {
        if (ConfigManager.Instance.LevelMapConfigData.Get(configId) is not { } map)
        {
            Log.Error("关卡地图配置不存在 " + configId);
            return;
        }
        LevelMapConfig = map;
        halfCameraBoundSize = (Scene.CameraBound.Size + Vector2.One) / 2;
        virtualCamera.Background = map.defaultBgColor;
        var confine = new CameraSingleConfine
        {
            onlyHorizontal = map.onlyHorizontal,
            onlyVertical = map.onlyVertical,
            maxX = map.cameraMaxX,
            maxY = map.cameraMaxY,
        };
        if (confine.IsValid) virtualCamera.Node.Add(confine);

        foreach (var rule in map.ruleMapList) CreateRuleChunk(rule);
        CheckPlayerPosCell(map);
    }

    /// <summary>Replaces the chunk at the origin, also one that is still loading, with an arena.</summary>
    public void CreateBossMap(string id)
    {
        RemoveChunk(default);
        if (LevelMapConfig?.bossMapList.FindLast(each => each.id == id) is { } arena) CreateChunk(default, arena, isNormal: true);
        else Log.Error("bossMap 配置未找到, id: " + id);
    }

    /// <summary>The cell of the chunk that covers a point.</summary>
    public Cell GetMapCell(Vector2 pos)
    {
        var (x, y) = grid.WorldToCell(pos);
        return new(Maths.Floor((x + HalfCellCount) / (float)CellCount), Maths.Floor((y + HalfCellCount) / (float)CellCount));
    }

    /// <summary>The centre of a chunk.</summary>
    public Vector2 GetMapPos(Cell cell) => grid.CellToWorld(new(cell.X * CellCount, cell.Y * CellCount));

    protected override void Update()
    {
        if (BattleManager.Playing && LevelMapConfig is { } map) CheckPlayerPosCell(map);
    }

    private void CheckPlayerPosCell(LevelMapConfig map)
    {
        var near = Rect.Around(Scene.Player.Node.Position, halfCameraBoundSize * 2);
        var corner = GetMapCell(near.Min);
        for (var i = 0; i < 4 && map.randomMapList.Count > 0; i++)
        {
            var cell = corner + new Cell(i / 2, i % 2);
            if (!mapItemDict.ContainsKey(cell)) CreateChunk(cell, Rng.Pick(map.randomMapList), isNormal: true);
        }
        CheckEdges(map, near);
    }

    private void CreateRuleChunk(RuleMapConfig rule)
    {
        var cells = rule.ruleType == RuleMapType.FixedCell ? [rule.cell] : Ring(rule.cellNum);
        if (cells.Where(cell => !mapItemDict.ContainsKey(cell)).ToList() is [_, ..] free)
            CreateChunk(Rng.Pick(free), rule, isNormal: false);
    }

    private static IEnumerable<Cell> Ring(int distance) => Enumerable.Range(-distance, 2 * distance + 1)
        .SelectMany(i => new Cell[] { new(i, distance), new(i, -distance), new(distance, i), new(-distance, i) })
        .Distinct();

    private void CreateChunk(Cell cell, MapConfig piece, bool isNormal)
    {
        var plot = mapItemDict[cell] = new();
        piece.mapPrefab.Load(template =>
        {
            if (IsDestroyed || mapItemDict.GetValueOrDefault(cell) != plot) return;
            if (template == null)
            {
                Log.Info("mapPrefab load fail");
                return;
            }
            plot.Chunk = template.Instantiate(Scene.backgroundLayer, GetMapPos(cell)).Get<MapItem>()!;
            plot.Chunk.Init(cell);
            ClearBeyondEdges(plot.Chunk, LevelMapConfig!);
            if (!isNormal) return;
            normalMapCellList.Add(cell);
            Prune();
        });
    }

    private void Prune()
    {
        if (normalMapCellList.Count < MapItemMaxCount) return;
        var hero = GetMapCell(Scene.Player.Node.Position);
        foreach (var cell in normalMapCellList.FindAll(cell => Math.Abs(cell.X - hero.X) > 1 || Math.Abs(cell.Y - hero.Y) > 1))
            RemoveChunk(cell);
    }

    private void RemoveChunk(Cell cell)
    {
        if (!mapItemDict.Remove(cell, out var plot) || plot.Chunk is not { } chunk) return;
        normalMapCellList.Remove(cell);
        RecycleBattleItems(cell);
        DestroySparingPickups(chunk.objTransform);
        DestroySparingPickups(chunk.Node);
    }

    /// <summary>A cell that is taken. It holds no chunk while the template loads, or if that failed.</summary>
    private sealed class Plot
    {
        public MapItem? Chunk { get; set; }
    }
}
