using System.Text.Json;

namespace Lanternfall.Game.Online;

public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    /// <param name="eventData">Texts, integers and booleans under the keys of <see cref="AnalyticsEventKey"/>.</param>
    public void Report(string eventId, Dictionary<string, object>? eventData = null) =>
        World.Host.Services.Find<ITapDB>()?.TrackEvent(eventId, JsonSerializer.Serialize(eventData ?? []));

    public void ReportWatchAd(string desc) => Report(AnalyticsEventId.WatchAd, new() { [AnalyticsEventKey.Desc] = desc });
}
