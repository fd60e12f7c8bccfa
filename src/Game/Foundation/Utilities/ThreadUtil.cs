namespace Lanternfall.Game.Foundation;

/// <summary>Runs call-backs handed over from other threads on the main thread, at its next frame.</summary>
public sealed class ThreadUtil : Behaviour
{
    private static volatile ThreadUtil? _ins;

    private readonly List<Action> runCbList = [];
    private readonly List<Action> curRunCbList = [];

    public static ThreadUtil? instance => _ins;

    /// <summary>Call on the main thread, before the first <see cref="RunInMainThread"/>.</summary>
    public static void CreateIns()
    {
        if (_ins != null || !World.IsRunning) return;
        _ins = Node.Spawn(nameof(ThreadUtil)).Add<ThreadUtil>();
        _ins.Node.SurviveScenes();
    }

    /// <summary>Safe from any thread. Once the game has ended, the call-back is dropped.</summary>
    public static void RunInMainThread(Action cb)
    {
        if (_ins is not { } queue) return;
        lock (queue.runCbList) queue.runCbList.Add(cb);
    }

    protected override void Update()
    {
        if (runCbList.Count == 0) return;
        lock (runCbList)
        {
            curRunCbList.AddRange(runCbList);
            runCbList.Clear();
        }
        foreach (var cb in curRunCbList) Log.Guard(cb);
        curRunCbList.Clear();
    }

    protected override void OnDestroyed() => _ins = null;
}
