/*
 * Adds to CustomEventBase an Invoke for zero to four typed arguments, which runs the listeners
 * before it returns and does nothing when Listeners is null, as it is when none were added in the
 * current world.
 */
namespace Lanternfall.Game.Foundation;

public sealed class CustomEvent : CustomEventBase<Action>
{
    public void Invoke() => Listeners?.Invoke();
}

public sealed class CustomEvent<T1> : CustomEventBase<Action<T1>>
{
    public void Invoke(T1 t1) => Listeners?.Invoke(t1);
}

public sealed class CustomEvent<T1, T2> : CustomEventBase<Action<T1, T2>>
{
    public void Invoke(T1 t1, T2 t2) => Listeners?.Invoke(t1, t2);
}

public sealed class CustomEvent<T1, T2, T3> : CustomEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3) => Listeners?.Invoke(t1, t2, t3);
}

public sealed class CustomEvent<T1, T2, T3, T4> : CustomEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4) => Listeners?.Invoke(t1, t2, t3, t4);
}
