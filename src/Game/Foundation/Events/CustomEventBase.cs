namespace Lanternfall.Game.Foundation;

[NotSaved]
public abstract class CustomEventBase
{
    internal abstract void Remove(Delegate callback);
}

/// <summary>
/// The listeners of one event, called in the order they were added. The list is replaced, never changed, so a running
/// <c>Invoke</c> calls exactly those it started with. An event in a static field starts each world empty.
/// </summary>
public abstract class CustomEventBase<TCallback> : CustomEventBase where TCallback : Delegate
{
    private TCallback? actionList;
    private int worldNumber;

    public int ListenerCount => Listeners?.GetInvocationList().Length ?? 0;

    protected TCallback? Listeners => worldNumber == World.Number ? actionList : null;

    public void AddListener(TCallback cb) => Change(cb, Delegate.Combine);

    /// <summary>Removes the last occurrence, if there is one.</summary>
    public void RemoveListener(TCallback cb) => Change(cb, Delegate.Remove);

    public void RemoveAllListener() => actionList = null;

    internal sealed override void Remove(Delegate callback) => RemoveListener((TCallback)callback);

    private void Change(TCallback cb, Func<Delegate?, Delegate?, Delegate?> change)
    {
        if (worldNumber != World.Number) (actionList, worldNumber) = (null, World.Number);
        TCallback? seen;
        do seen = actionList;
        while (!ReferenceEquals(Interlocked.CompareExchange(ref actionList, (TCallback?)change(seen, cb), seen), seen));
    }
}
