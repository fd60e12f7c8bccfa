namespace Lanternfall.Game.Battle;

/// <summary>Freezes an animator while the battle is not in play.</summary>
public sealed class AnimPauseInBattlePause : Behaviour
{
    /// <summary>Left empty, the one on its own object.</summary>
    public Animator? animator;

    private bool animInPause;

    protected override void OnFirstFrame()
    {
        animator ??= Node.Get<Animator>();
        Update();
    }

    protected override void Update()
    {
        if (animator == null || animInPause != BattleManager.Playing) return;
        animInPause = !animInPause;
        animator.Speed = animInPause ? 0 : 1;
    }
}
