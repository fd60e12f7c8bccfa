namespace Lanternfall.Game.Online;

/// <summary>The text messages that the channel sends to the game's objects by name.</summary>
public static class ChannelMessages
{
    /// <summary>Safe from any thread; the message is delivered on the main one.</summary>
    public static void Send(string objectName, string message, string text = "") => ThreadUtil.RunInMainThread(() =>
    {
        foreach (var component in World.Current.Root.GetAllInChildren<Component>())
            if (component is IChannelReceiver receiver && component.Node.Name == objectName) receiver.Receive(message, text);
    });
}

public interface IChannelReceiver
{
    void Receive(string message, string text);
}
