/*
 * Switches the hero's skeleton between idle, walk and dead clips. It finds the skeleton on its own
 * node in OnCreated, so the renderer must be there by then.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Plays the clips of the hero's figure, on whose object it sits.</summary>
public sealed class PlayerAnim : Behaviour
{
    public string walkAnimName = Skeleton.Walk;
    public string idleAnimName = Skeleton.Idle;
    public string deadAnimName = Skeleton.Dead;

    private Skeleton skeleton = null!;
    /// <summary>
    /// Starts at 0, which no named state has, so the first Play call gets through.
    /// </summary>
    private PlayerAnimState playerAnimState;

    public void PlayIdleAnim() => Play(PlayerAnimState.Idle, idleAnimName);

    public void PlayWalkAnim() => Play(PlayerAnimState.Walk, walkAnimName);

    public void PlayDeadAnim() => Play(PlayerAnimState.Dead, deadAnimName);

    protected override void OnCreated() => skeleton = Node.Get<SkeletonRenderer>()!.Skeleton;

    protected override void OnFirstFrame() => PlayIdleAnim();

    private void Play(PlayerAnimState state, string animation)
    {
        // Repeated calls, as during a drag, would otherwise start the clip over.
        if (state == playerAnimState) return;
        playerAnimState = state;
        skeleton.Play(animation, loop: state != PlayerAnimState.Dead);
    }
}

public enum PlayerAnimState
{
    Idle = 1,
    Walk = 2,
    Dead = 3,
}
