namespace Lanternfall.Game.Progression;

/// <summary>Keeps a red dot true. It asks again and again, since rewards also come due by the clock alone.</summary>
public sealed class RedDotWatch(Node dot, Func<bool> isWaiting) : Behaviour
{
    private const float IntervalSeconds = 0.5f;

    protected override void OnActivated() => Every(IntervalSeconds, firstAfter: 0, () => dot.SetActive(isWaiting()));

    protected override void OnDeactivated() => CancelCalls();
}
