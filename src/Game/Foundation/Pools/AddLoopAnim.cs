namespace Lanternfall.Game.Foundation;

/// <summary>A decoration that starts one more one-shot animation at every interval, and reuses those that have ended.</summary>
/// <param name="nextAnimStartTime">Seconds of game time between two starts.</param>
public sealed class AddLoopAnim(Template<LoopAnimItem> animPrefab, float nextAnimStartTime) : Behaviour
{
    private readonly Stack<LoopAnimItem> animatorPoolList = [];

    public void PlayNextAnim()
    {
        if (!IsRunning) return;
        if (animatorPoolList.TryPop(out var item))
        {
            item.SetActive(true);
            item.Node.BringToFront();
        }
        else
        {
            item = animPrefab.Instantiate(Node);
            item.Init(this);
        }
        item.Play();
    }

    public void PutPool(LoopAnimItem item)
    {
        item.SetActive(false);
        animatorPoolList.Push(item);
    }

    protected override void OnFirstFrame()
    {
        PlayNextAnim();
        Every(nextAnimStartTime, firstAfter: nextAnimStartTime, PlayNextAnim);
    }

    // Deactivation ends the items' waits, so those in play would never come back by themselves.
    protected override void OnDeactivated() => Node.GetAllInChildren<LoopAnimItem>().ForEach(PutPool);
}
