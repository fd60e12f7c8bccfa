/*
 * Moves the tweens once a frame in the order they were added, and drops those that have ended.
 */
namespace Lanternfall.Engine;

internal sealed class TweenSystem() : FrameSystem<TweenSystem>(FramePhase.Tweens)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    protected internal override void Tick()
    {
        // A tween started by another's call-back first moves in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                // A nested tween is moved by its sequence's Seek; ticking it here too would run it
                // on a second clock.
                if (!tween.IsNested) tween.Tick();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        // Nested tweens leave the list because their sequence holds them.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }
}
