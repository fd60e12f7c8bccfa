/*
 * Calls OnFirstFrame, Update and LateUpdate on the running components that override them, with one
 * list for each kind. Enlist finds a component's overrides and adds it to the matching lists,
 * whose Tick then makes the calls. Component.Listed holds a bit for each list the component is in,
 * and HadFirstFrame holds its updates back until its first frame. A stopped component stays listed
 * until that list next ticks.
 */
using System.Reflection;

namespace Lanternfall.Engine;

[Flags]
internal enum FrameCalls
{
    None = 0,
    FirstFrame = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The running components that want one kind of frame call-back. Those that do not override it cost nothing.</summary>
internal sealed class FrameCallList(FramePhase phase, FrameCalls kind, Action<Component> call) : FrameSystem(phase)
{
    private static readonly Dictionary<Type, FrameCalls> Overridden = [];

    private static readonly WorldLocal<FrameCallList[]> Lists = new(() =>
    [
        World.Current.Join(new FrameCallList(FramePhase.FirstFrames, FrameCalls.FirstFrame, static each => each.OnFirstFrame())),
        World.Current.Join(new FrameCallList(FramePhase.Updates, FrameCalls.Update, static each => each.Update())),
        World.Current.Join(new FrameCallList(FramePhase.LateUpdates, FrameCalls.LateUpdate, static each => each.LateUpdate())),
    ]);

    private readonly List<Component> components = [];

    private FrameCalls Kind => kind;

    public static void Enlist(Component component)
    {
        var wanted = CallsOf(component.GetType());
        // With no first frame to wait for, it counts as had; otherwise RunUpdates would pass the
        // component over in every frame.
        if ((wanted & FrameCalls.FirstFrame) == 0) component.HadFirstFrame = true;
        if (component.HadFirstFrame) wanted &= ~FrameCalls.FirstFrame;
        // A component that stopped and started again between ticks is still listed, and a second
        // entry would call it twice a frame.
        wanted &= ~component.Listed;
        if (wanted == FrameCalls.None) return;

        component.Listed |= wanted;
        foreach (var list in Lists.Value)
            if ((wanted & list.Kind) != 0) list.components.Add(component);
    }

    protected internal override void Tick()
    {
        if (kind == FrameCalls.FirstFrame) RunFirstFrames();
        else RunUpdates();
    }

    // What a first frame creates gets its own first frame in the same pass.
    private void RunFirstFrames()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Cleared even when the component is not running, so that Enlist can add it again when
            // it restarts.
            component.Listed &= ~kind;
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            Log.Guard(component, call);
        }
        components.Clear();
    }

    // What an update creates is first updated in the next frame.
    private void RunUpdates()
    {
        var (count, kept) = (components.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~kind;
                continue;
            }
            // Updates may add to the list, so it is written through itself, and only where a gap opened.
            if (kept != i) components[kept] = component;
            kept++;
            if (component.HadFirstFrame) Log.Guard(component, call);
        }
        // With three listed and the second stopped, the third moves to place 1 and kept ends at 2.
        // One entry is cut at place 2, and those added meanwhile slide down.
        components.RemoveRange(kept, count - kept);
    }

    private static FrameCalls CallsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var calls)) return calls;
        return Overridden[type] = If(nameof(Component.OnFirstFrame), FrameCalls.FirstFrame)
            | If(nameof(Component.Update), FrameCalls.Update)
            | If(nameof(Component.LateUpdate), FrameCalls.LateUpdate);

        // GetMethod finds the most derived version, so Component as its declaring type means that
        // nothing overrides it.
        FrameCalls If(string method, FrameCalls flag) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!
                .DeclaringType == typeof(Component) ? FrameCalls.None : flag;
    }
}
