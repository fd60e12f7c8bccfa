namespace Lanternfall.Game.Battle;

/// <summary>
/// The battle's collisions. Bodies join and leave only between ticks, and a body's contacts end together, in the first
/// tick in which it touches nothing.
/// </summary>
public sealed class ColliderScene : Behaviour
{
    private const int MaxColliderCount = 8;

    /// <summary>The first layer of a pair does the looking. None is ever a second, so a pair is found once.</summary>
    private static readonly (ColliderLayerEnum Seeker, ColliderLayerEnum Sought)[] Pairs =
    [
        (ColliderLayerEnum.Player, ColliderLayerEnum.Enemy),
        (ColliderLayerEnum.Player, ColliderLayerEnum.EnemyEffect),
        (ColliderLayerEnum.PlayerEffect, ColliderLayerEnum.Enemy),
        (ColliderLayerEnum.PlayerEffect, ColliderLayerEnum.ItemBeAtk),
        (ColliderLayerEnum.PlayerItemCheck, ColliderLayerEnum.Item),
    ];

    private readonly QuadTree quadTree = new();
    private readonly bool[,] colliderMatrix = new bool[MaxColliderCount, MaxColliderCount];
    private readonly bool[] needCheckColliderLayer = new bool[MaxColliderCount];
    private readonly Queue<TickColliderAddOrRemove> curTickAddOrRemoveQueue = [];

    // Bodies are held as the one kind there is, not by their interface, so that the calls of a tick are direct.
    // In order of registration. A removal leaves a hole, which is closed while the tree is built.
    private readonly List<Registered> entityList = [];
    private readonly List<QuadTreeColliderBox> needCheckColliderList = [];

    private HashSet<QuadTreeColliderBox> curInColliderBodies = [];
    private HashSet<QuadTreeColliderBox> lastInColliderBodies = [];

    private enum TickColliderAddOrRemoveType
    {
        Add,
        Remove,
    }

    public static ColliderScene? Instance { get; private set; }

    /// <summary>Whether two oriented boxes overlap; those that only touch do not.</summary>
    public static bool CheckOBBCollider(OBB a, OBB b)
    {
        var between = a.centerPos - b.centerPos;
        foreach (var axis in (ReadOnlySpan<Vector2>)[a.axis[0], a.axis[1], b.axis[0], b.axis[1]])
            if (a.GetProjectionRadius(axis) + b.GetProjectionRadius(axis) <= MathF.Abs(Vector2.Dot(between, axis))) return false;
        return true;
    }

    public bool CanCollider(int a, int b) => colliderMatrix[a, b];

    public void AddCollider(QuadTreeColliderBox body) =>
        curTickAddOrRemoveQueue.Enqueue(new(TickColliderAddOrRemoveType.Add, body));

    public void RemoveCollider(QuadTreeColliderBox body) =>
        curTickAddOrRemoveQueue.Enqueue(new(TickColliderAddOrRemoveType.Remove, body));

    /// <summary>One tick, over what the camera sees.</summary>
    public void OnUpdate(Rect cameraBound)
    {
        ApplyQueue();
        BuildTree(cameraBound);
        foreach (var body in needCheckColliderList) CheckCollider(body);
        foreach (var body in lastInColliderBodies) body.OnExitCollider();
        lastInColliderBodies.Clear();
        (curInColliderBodies, lastInColliderBodies) = (lastInColliderBodies, curInColliderBodies);
    }

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            Log.Error("ColliderScene Has Instance");
            return;
        }
        Instance = this;
        foreach (var (seeker, sought) in Pairs)
        {
            colliderMatrix[(int)seeker, (int)sought] = colliderMatrix[(int)sought, (int)seeker] = true;
            needCheckColliderLayer[(int)seeker] = true;
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    private void ApplyQueue()
    {
        while (curTickAddOrRemoveQueue.TryDequeue(out var request))
        {
            if (request.Type == TickColliderAddOrRemoveType.Add) Register(request.Body);
            else Unregister(request.Body);
        }
    }

    private void Register(QuadTreeColliderBox body)
    {
        if (body.SceneSlot >= 0) return;
        body.SceneSlot = entityList.Count;
        entityList.Add(new(body));
    }

    private void Unregister(QuadTreeColliderBox body)
    {
        if (body.SceneSlot < 0) return;
        entityList[body.SceneSlot] = default;
        body.SceneSlot = -1;
        curInColliderBodies.Remove(body);
        lastInColliderBodies.Remove(body);

        // A body that left in the middle of a tick went on gaining partners until the end of it.
        body.OnExitCollider();
    }

    private void BuildTree(Rect cameraBound)
    {
        quadTree.Clear(cameraBound);
        needCheckColliderList.Clear();
        var kept = 0;
        for (var i = 0; i < entityList.Count; i++)
        {
            if (entityList[i].Body is not { } body) continue;
            if (kept != i) (entityList[kept], body.SceneSlot) = (new(body), kept);
            kept++;
            body.OnPerTickReset();
            body.UpdateAABBRect();
            quadTree.Insert(body);
            if (needCheckColliderLayer[body.ColliderLayerInt]) needCheckColliderList.Add(body);
        }
        entityList.RemoveRange(kept, entityList.Count - kept);
    }

    private void CheckCollider(QuadTreeColliderBox body)
    {
        var (layer, rect, isOriented) = (body.ColliderLayerInt, body.AABBRect, body.UseOBBCollider);
        foreach (var found in quadTree.GetBodies(rect))
        {
            var other = found.Body;
            if (other == body || !CanCollider(layer, other.ColliderLayerInt)) continue;
            var overlaps = isOriented || other.UseOBBCollider
                ? CheckOBBCollider(body.UpdateOBBRect(), other.UpdateOBBRect())
                : rect.Overlaps(other.AABBRect);
            if (!overlaps) continue;
            body.OnCollider(other);
            other.OnCollider(body);
            NoteContact(body);
            NoteContact(other);
        }
    }

    private void NoteContact(QuadTreeColliderBox body)
    {
        if (curInColliderBodies.Add(body)) lastInColliderBodies.Remove(body);
    }

    /// <summary>A body in the list, or a hole. Held in a struct, a body is stored without the check of its type.</summary>
    private readonly record struct Registered(QuadTreeColliderBox? Body);

    private readonly record struct TickColliderAddOrRemove(TickColliderAddOrRemoveType Type, QuadTreeColliderBox Body);
}
