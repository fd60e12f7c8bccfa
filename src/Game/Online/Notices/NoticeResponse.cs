/*
 * Turns the cloud's loosely typed notice reply into typed fields, where a missing text becomes an
 * empty string.
 */
namespace Lanternfall.Game.Online;

public sealed class NoticeResponse
{
    public string id = "";
    public string title = "";
    public string notice = "";
    public List<CurrencyCount> reward = [];

    /// <summary>A malformed reply gives what could be read before the fault.</summary>
    public static NoticeResponse From(Dictionary<string, object?> reply)
    {
        // Created outside the lenient read, and with the reward read last, so a fault in the
        // reward list still leaves the texts filled.
        NoticeResponse response = new();
        CloudReply.ReadLeniently(() =>
        {
            response.id = reply.Text("id") ?? "";
            response.title = reply.Text("title") ?? "";
            response.notice = reply.Text("notice") ?? "";
            foreach (var entry in reply.Maps("reward"))
                if (entry.ContainsKey("type") || entry.ContainsKey("count")) response.reward.Add(entry.ToCurrencyCount());
        });
        return response;
    }
}
