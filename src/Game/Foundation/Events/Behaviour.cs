namespace Lanternfall.Game.Foundation;

/// <summary>The base of the game's components: one that hears events only while it is running.</summary>
public abstract class Behaviour : Component
{
    private Subscriptions? events;

    /// <summary>
    /// What is subscribed here is heard until the next deactivation. Subscribe in <see cref="OnActivated"/>:
    /// <c>Events.On(LobbyEvent.OnShopBuySuccess, Refresh)</c>.
    /// </summary>
    protected Subscriptions Events => events ??= new();

    /// <summary>Runs each time the component begins to run.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Runs each time it stops running, after it has left its events.</summary>
    protected virtual void OnDeactivated()
    {
    }

    protected sealed override void OnEnabled() => OnActivated();

    protected sealed override void OnDisabled()
    {
        events?.Clear();
        OnDeactivated();
    }
}
