namespace Lanternfall.Game.Foundation;

/// <summary>The events that one listener hears, kept so that it can leave them all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<(CustomEventBase Source, Delegate Handler)> entries = [];

    public void On<TCallback>(CustomEventBase<TCallback> source, TCallback handler) where TCallback : Delegate
    {
        source.AddListener(handler);
        entries.Add((source, handler));
    }

    /// <summary>For a handler that has no use for the event's arguments.</summary>
    public void On<T1>(CustomEvent<T1> source, Action handler) => On<Action<T1>>(source, _ => handler());

    /// <inheritdoc cref="On{T1}(CustomEvent{T1}, Action)"/>
    public void On<T1, T2>(CustomEvent<T1, T2> source, Action handler) => On<Action<T1, T2>>(source, (_, _) => handler());

    public void Clear()
    {
        foreach (var (source, handler) in entries) source.Remove(handler);
        entries.Clear();
    }
}
