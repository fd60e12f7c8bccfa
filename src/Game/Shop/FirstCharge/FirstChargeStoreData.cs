/*
 * Stores the claimed days under each tier's id; a tier has no entry until its first claim.
 */
namespace Lanternfall.Game.Shop;

public sealed class FirstChargeStoreData
{
    public List<FirstChargeGainRewardData> chargeGainRewardList = [];

    /// <summary>
    /// Returns null for a tier without claims, which HasDrawDayReward reads as not claimed.
    /// </summary>
    public FirstChargeGainRewardData? GetFirstChargeGainRewardData(string id) =>
        chargeGainRewardList.FindLast(tier => tier.id == id);

    /// <summary>
    /// Adding day 2 twice still leaves one 2 in the list.
    /// </summary>
    public void AddFirstChargeGainRewardData(string id, int day)
    {
        var days = chargeGainRewardList.FindOrAdd(tier => tier.id == id, () => new() { id = id }).drawDayRewardList;
        if (!days.Contains(day)) days.Add(day);
    }
}

public sealed class FirstChargeGainRewardData
{
    public string id = "";

    /// <summary>The days of the tier that have been claimed.</summary>
    public List<int> drawDayRewardList = [];
}
