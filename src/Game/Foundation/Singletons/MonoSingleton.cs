namespace Lanternfall.Game.Foundation;

/// <summary>The base of every manager: at most one instance of <typeparamref name="T"/>, made on first use.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    /// <summary>Whether there is an instance. Never makes one.</summary>
    public static bool IsInstance => _instance != null;

    /// <summary>Runs once, right after this instance has registered itself.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs once, when the registered instance is destroyed.</summary>
    protected virtual void OnDestroyIns()
    {
    }

    protected sealed override void OnCreated()
    {
        if (_instance != null)
        {
            Node.Destroy();
            return;
        }
        _instance = (T)this;
        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        if (_instance != this) return;
        _instance = null;
        OnDestroyIns();
    }

    private static T Create()
    {
        var outlivesScene = GameEntry.IsInstance && !typeof(T).IsAssignableTo(typeof(ISceneSingleton));
        return Node.Spawn(typeof(T).Name, outlivesScene ? GameEntry.Instance.Node : null).Add<T>();
    }
}
