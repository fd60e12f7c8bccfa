/*
 * Advances each running animator once a tick, under a guard that logs a fault and lets the rest go
 * on.
 */
namespace Lanternfall.Engine;

internal sealed class AnimatorSystem() : FrameSystem<AnimatorSystem>(FramePhase.Animators)
{
    public Roster<Animator> Animators { get; } = new();

    protected internal override void Tick()
    {
        foreach (var animator in Animators.Sweep())
            if (animator.IsRunning) Log.Guard(animator, static due => due.Advance());
    }
}
