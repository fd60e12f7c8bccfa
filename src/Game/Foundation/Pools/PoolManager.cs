namespace Lanternfall.Game.Foundation;

/// <summary>Idle copies of short-lived objects, by pool id. The objects belong to the scene that made them.</summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    private readonly Dictionary<string, Pool> poolMap = [];

    /// <summary>Does nothing when the pool exists.</summary>
    /// <param name="maxCount">The most idle objects kept; 0 for no limit.</param>
    public void InitPool(string id, Template go, Node parent, int preloadCount, int capacity, int maxCount)
    {
        if (poolMap.ContainsKey(id)) return;
        var pool = poolMap[id] = new(id, go, capacity, maxCount);
        pool.PreloadGo(parent, preloadCount);
    }

    /// <summary>
    /// The most recently returned object, or a new one; null without such a pool. The caller activates and places it.
    /// </summary>
    public Node? GetPoolGo(string? poolId, Node parent) => Find(poolId)?.GetPoolGo(parent);

    /// <summary>Takes an object back, or destroys it when its pool is full or gone.</summary>
    public void PutPoolGo(string? poolId, Node go)
    {
        if (Find(poolId) is { } pool) pool.PutPoolGo(go);
        else go.Destroy();
    }

    /// <summary>Forgets every pool. The objects are left to die with their scene.</summary>
    public void ClearAll()
    {
        foreach (var pool in poolMap.Values) pool.Clear();
        poolMap.Clear();
    }

    private Pool? Find(string? id) => string.IsNullOrEmpty(id) ? null : poolMap.GetValueOrDefault(id);

    private sealed class Pool(string id, Template poolPrefab, int capacity, int maxCount)
    {
        private readonly Stack<Node> poolGoList = new(capacity);
        private readonly HashSet<Node> idle = new(capacity);

        public void PreloadGo(Node parent, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Hidden before it enters the world, so that it neither sounds nor hits.
                var go = poolPrefab.Plan().Hidden();
                go.SetParent(parent);
                idle.Add(go);
                poolGoList.Push(go);
            }
        }

        public Node GetPoolGo(Node parent)
        {
            while (poolGoList.TryPop(out var go))
            {
                idle.Remove(go);
                if (go.IsDestroyed) continue;
                go.SetParent(parent, keepWorldPosition: true);
                return go;
            }
            return poolPrefab.Instantiate(parent);
        }

        public void PutPoolGo(Node go)
        {
            // An owner and a lifetime component may both return the same object.
            if (go.IsDestroyed || idle.Contains(go)) return;
            if (maxCount > 0 && poolGoList.Count >= maxCount)
            {
                go.Destroy();
                return;
            }
            idle.Add(go);
            go.SetActive(false);
            poolGoList.Push(go);
        }

        public void Clear()
        {
            poolGoList.Clear();
            idle.Clear();
        }

        public override string ToString() => id;
    }
}
