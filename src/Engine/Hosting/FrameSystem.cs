namespace Lanternfall.Engine;

/// <summary>A part of the engine that works once a frame. Systems tick, and later draw, in the order of their phases.</summary>
public abstract class FrameSystem(FramePhase phase)
{
    public FramePhase Phase => phase;

    protected internal virtual void Tick()
    {
    }

    protected internal virtual void Draw(DrawList list)
    {
    }
}

/// <summary>A system that joins the world when it is first asked for.</summary>
public abstract class FrameSystem<TSelf>(FramePhase phase) : FrameSystem(phase) where TSelf : FrameSystem<TSelf>, new()
{
    private static readonly WorldLocal<TSelf> Instance = new(() => World.Current.Join(new TSelf()));

    public static TSelf Current => Instance.Value;
}
