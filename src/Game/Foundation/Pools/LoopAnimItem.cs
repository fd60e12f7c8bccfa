namespace Lanternfall.Game.Foundation;

/// <summary>One run of an <see cref="AddLoopAnim"/>'s animation. Its animator is on its own node.</summary>
public sealed class LoopAnimItem : Behaviour
{
    [SetByCode] private AddLoopAnim addLoopAnim = null!;

    public void Init(AddLoopAnim anim) => addLoopAnim = anim;

    public void Play() => Run(CommonUtils.CheckAnimEnd(Node.Get<Animator>()!, () => addLoopAnim.PutPool(this)));
}
