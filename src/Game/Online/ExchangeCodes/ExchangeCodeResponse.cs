/*
 * Turns the "codeList" array of a cloud reply into typed rewards. The entries are read lazily, and
 * each is added only when it is completely built, so the list holds no half-read one.
 */
namespace Lanternfall.Game.Online;

public sealed class ExchangeCodeResponse
{
    public List<ExchangeCodeReward> codeList = [];

    /// <summary>A malformed reply gives the codes before the fault.</summary>
    public static ExchangeCodeResponse From(Dictionary<string, object?> reply)
    {
        ExchangeCodeResponse response = new();
        CloudReply.ReadLeniently(() =>
        {
            foreach (var entry in reply.Maps("codeList"))
            {
                // Defaults stand in for absent keys only. A key that is present with null makes
                // Text throw, which ends the reading.
                response.codeList.Add(new()
                {
                    code = entry.Text("code") ?? "",
                    rewardType = (ExchangeCodeRewardType?)entry.Number("rewardType") ?? ExchangeCodeRewardType.Currency,
                    rewardCurrencyCount = entry.TryGetValue("rewardCurrencyCount", out var amount)
                        ? CloudReply.AsMap(amount).ToCurrencyCount()
                        : new(),
                });
            }
        });
        return response;
    }
}
