namespace Lanternfall.Game.Foundation;

/// <summary>Each time its object is shown, returns it to its pool when its animation has played through.</summary>
public sealed class AnimEndPutPool : Behaviour
{
    public string poolName = "";

    /// <summary>The state to play; empty for the default one.</summary>
    public string animName = "";

    /// <summary>Unless set, the first animator on or under its node.</summary>
    public Animator? animator;

    protected override void OnActivated()
    {
        animator ??= Node.GetInChildren<Animator>()!;
        if (animName != "") animator.Play(animName);
        Run(CommonUtils.CheckAnimEnd(animator, () => PoolManager.Instance.PutPoolGo(poolName, Node)));
    }
}
