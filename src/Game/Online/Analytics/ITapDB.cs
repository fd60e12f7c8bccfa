namespace Lanternfall.Game.Online;

/// <summary>The analytics service. It takes nothing until the SDK has been started, which is after consent.</summary>
public interface ITapDB
{
    void SetUser(string openId);

    /// <param name="properties">The text of a JSON object.</param>
    void TrackEvent(string eventName, string properties);
}
