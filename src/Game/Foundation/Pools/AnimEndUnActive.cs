namespace Lanternfall.Game.Foundation;

/// <summary>Each time its object is shown, hides it again when its animation has played through.</summary>
public sealed class AnimEndUnActive : Behaviour
{
    /// <summary>Unless set, the first animator on or under its node.</summary>
    public Animator? animator;

    protected override void OnActivated() =>
        Run(CommonUtils.CheckAnimEnd(animator ??= Node.GetInChildren<Animator>()!, OnAnimEnd));

    private void OnAnimEnd() => SetActive(false);
}
