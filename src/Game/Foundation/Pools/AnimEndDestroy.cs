namespace Lanternfall.Game.Foundation;

/// <summary>Destroys its object when its animation has played through.</summary>
public sealed class AnimEndDestroy : Behaviour
{
    /// <summary>Unless set, the first animator on or under its node.</summary>
    public Animator? animator;

    protected override void OnFirstFrame()
    {
        animator ??= Node.GetInChildren<Animator>();
        if (animator == null) Log.Error("不存在 Animator 组件，无法自动销毁");
        else Run(CommonUtils.CheckAnimEnd(animator, OnAnimEnd));
    }

    private void OnAnimEnd() => Node.Destroy();
}
