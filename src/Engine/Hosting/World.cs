using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Engine;

/// <summary>One running game: its objects, systems and clocks. There is one world at a time in a process.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Host host;
    private readonly MainThread mainThread;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<Action> resets = [];
    private readonly Queue<Action> whenCallEnds = [];
    private FrameSystem[] systems = [];
    private int callDepth;

    public World(Host host)
    {
        if (current != null) throw new InvalidOperationException("Dispose the running world before making another.");
        (current, this.host) = (this, host);
        Time.Reset();
        Rng.Seed(host.Seed);
        mainThread = MainThread.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread.Context);
    }

    public static World Current => current ?? NoWorld();
    public static Host Host => Current.host;
    public static bool IsRunning => current != null;

    /// <summary>Rises whenever a world ends, so that state can tell whether it is left over from an earlier one.</summary>
    public static int Number { get; private set; }

    /// <summary>The parent of the scene and of everything that survives scene changes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>Set while the window is minimised.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has said its last word; the host then disposes the world.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Asks the host to keep the screen from going to sleep.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>Runs one frame, up to and including layout.</summary>
    public void Step(float realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread.Context);
        callDepth++;
        try
        {
            Time.Advance(realSeconds);
            // A system may join in mid-frame, so each phase looks at the list afresh.
            for (var phase = FramePhase.Input; phase <= FramePhase.Layout; phase++)
                foreach (var system in systems)
                    if (system.Phase == phase) Log.Guard(system, static due => due.Tick());
        }
        finally
        {
            EndCall();
        }
    }

    /// <summary>Turns the world as it stands into quads. Drawing changes nothing, so a host may skip it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        foreach (var system in systems) Log.Guard((system, list), static job => job.system.Draw(job.list));
    }

    /// <summary>
    /// Has what is awaited on the calling thread resume in the world's frames. The thread that made the world has this
    /// already; a host that runs the world on another thread calls it there first.
    /// </summary>
    public void AdoptCurrentThread() => SynchronizationContext.SetSynchronizationContext(mainThread.Context);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Broadcast(component => component.OnApplicationPause(paused));
    }

    /// <summary>Lets every component finish its work (the saves above all), and marks the world as done.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Broadcast(component => component.OnApplicationQuit());
    }

    /// <summary>
    /// Runs the action when the host's present call into the world (a frame, a pause or a quit) is over, and at once
    /// outside one. While no frames run, this is how the changes that one call makes can be handled together.
    /// </summary>
    public void WhenCallEnds(Action action)
    {
        if (callDepth == 0) Log.Guard(action);
        else whenCallEnds.Enqueue(action);
    }

    /// <summary>Registers the clearing of some static state.</summary>
    public void WhenDisposed(Action reset) => resets.Add(reset);

    /// <summary>
    /// Ends the world. Without <see cref="Quit"/> before it, the game gets no more warning than from a power cut.
    /// </summary>
    public void Dispose()
    {
        if (current != this) return;
        Root.DestroyChildren();
        for (var i = 0; i < resets.Count; i++) Log.Guard(resets[i]);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
        Number++;
    }

    internal T Join<T>(T system) where T : FrameSystem
    {
        systems = [.. systems.Append(system).OrderBy(each => each.Phase)];
        return system;
    }

    private void Broadcast(Action<Component> message)
    {
        callDepth++;
        try
        {
            foreach (var component in Root.GetAllInChildren<Component>(includeInactive: true))
                if (!component.IsDestroyed) Log.Guard(component, message);
        }
        finally
        {
            EndCall();
        }
    }

    private void EndCall()
    {
        if (--callDepth > 0) return;
        while (whenCallEnds.TryDequeue(out var action)) Log.Guard(action);
    }

    [DoesNotReturn]
    private static World NoWorld() => throw new InvalidOperationException("No world is running.");
}
