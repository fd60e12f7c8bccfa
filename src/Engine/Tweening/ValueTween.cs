namespace Lanternfall.Engine;

/// <summary>Reads its starting value when it first moves, so that the steps of a sequence follow on from each other.</summary>
internal sealed class ValueTween<T>(SceneItem target, Func<T> get, T to, float duration, Func<T, T, float, T> lerp, Action<T> set)
    : Tween(target) where T : struct
{
    private T? from;

    private protected override float Duration => duration;

    private protected override void Show(float seconds)
    {
        from ??= get();
        set(seconds >= duration ? to : lerp(from.Value, to, Curve.At(MathF.Max(seconds, 0) / duration)));
    }
}
