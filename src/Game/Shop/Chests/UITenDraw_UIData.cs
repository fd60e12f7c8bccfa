namespace Lanternfall.Game.Shop;

/// <param name="shopId">The row that was bought, and that "again" buys once more.</param>
/// <param name="rewardDataList">The draws, already granted.</param>
public sealed record UITenDraw_UIData(string shopId, List<RandomChestRewardData> rewardDataList);
