namespace Lanternfall.Game.Battle;

/// <summary>Switches a monster between its walk seen from the front and from behind.</summary>
public sealed class EnemyAnim : Behaviour
{
    public const string FrontState = "FromMove";
    public const string BackState = "BackMove";

    public Animator animator = null!;

    private EnemyAnimEnum curEnemyAnim;

    /// <summary>Where in its stride it sets off, from 0 to 1, so that a crowd does not march in step.</summary>
    public float Phase { get; set; }

    public void PlayFrontMove() => Play(EnemyAnimEnum.FrontMove, FrontState);

    public void PlayBackMove() => Play(EnemyAnimEnum.BackMove, BackState);

    private void Play(EnemyAnimEnum anim, string state)
    {
        if (anim == curEnemyAnim) return;
        curEnemyAnim = anim;
        animator.Play(state, Phase);
    }
}

public enum EnemyAnimEnum
{
    FrontMove = 1,
    BackMove = 2,
    FrontAtk = 3,
    BackAtk = 4,
}
