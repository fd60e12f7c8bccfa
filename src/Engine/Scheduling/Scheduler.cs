namespace Lanternfall.Engine;

/// <summary>Ticks the routines in the order they were started.</summary>
internal sealed class Scheduler : FrameSystem<Scheduler>
{
    private readonly List<Routine> routines = [];

    public Scheduler() : base(FramePhase.Tasks) => World.Current.Join(new EndOfFrame(this));

    public Routine Add(Routine routine)
    {
        routines.Add(routine);
        return routine;
    }

    protected internal override void Tick() => Pass(FramePhase.Tasks);

    private void Pass(FramePhase phase)
    {
        // What a pass starts waits for the next one, or a task that restarts itself would hold the frame.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning) routines[i].Tick(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class EndOfFrame(Scheduler scheduler) : FrameSystem(FramePhase.EndOfFrame)
    {
        protected internal override void Tick() => scheduler.Pass(Phase);
    }
}
