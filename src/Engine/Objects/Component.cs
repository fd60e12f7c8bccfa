using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Engine;

/// <summary>A behaviour on a node. An exception in any of its call-backs is logged, and the frame goes on.</summary>
public abstract class Component : SceneItem
{
    private bool enabled = true;
    private bool created;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncActivity();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>: enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }
    internal FrameCalls Listed { get; set; }
    internal int TaskEpoch { get; private set; }
    internal int CallEpoch { get; private set; }

    /// <summary>Its place in the order of the roster of its kind, or -1 while it is not listed.</summary>
    internal long RosterTicket { get; set; } = -1;

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>
    /// Starts a multi-frame task, which runs at once up to its first wait. It ends when the node is deactivated, and so
    /// does not start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> task)
    {
        var routine = new TaskRoutine(this, task);
        if (Node.IsActive) routine.Resume(null);
        else routine.Stop();
        return routine.IsRunning ? Scheduler.Current.Add(routine) : routine;
    }

    /// <summary>Calls back after some game time, on a later frame. Deactivation does not stop it; destruction does.</summary>
    public Routine After(float seconds, Action callback) => Scheduler.Current.Add(new CallRoutine(this, seconds, null, callback));

    /// <summary>Like <see cref="After"/>, and then again at every interval, at most once a frame.</summary>
    public Routine Every(float interval, float firstAfter, Action callback) =>
        Scheduler.Current.Add(new CallRoutine(this, firstAfter, interval, callback));

    /// <summary>Ends all of this component's multi-frame tasks.</summary>
    public void StopTasks() => TaskEpoch++;

    /// <summary>Ends all of this component's delayed and repeating calls.</summary>
    public void CancelCalls() => CallEpoch++;

    /// <summary>Destroys this component alone, and takes it off its node.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Node.Forget(this);
        SyncActivity();
        NotifyDestroyed();
    }

    /// <summary>Once, when the component enters the world (active or not), with its template's fields set.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, in the first frame that finds the component running, before its first update.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Each frame while running, in the order in which components began to run.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Each frame while running, after everything has moved.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void NotifyCreated()
    {
        if (created || IsDestroyed) return;
        created = true;
        Log.Guard(this, static self => self.OnCreated());
    }

    internal void NotifyDestroyed()
    {
        if (!created) return;
        created = false;
        Log.Guard(this, static self => self.OnDestroyed());
    }

    /// <summary>Brings the call-backs in line with the state as it is now, which makes re-entry harmless.</summary>
    internal void SyncActivity()
    {
        var shouldRun = created && enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            FrameCallList.Enlist(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisabled());
        }
    }
}
