namespace Lanternfall.Game.Shop;

public sealed class RandomChestStoreData
{
    public List<RandomChestGuaranteeCount> guaranteeDrawCounts = [];

    public RandomChestGuaranteeCount GetChestGuaranteeCount(string id) =>
        guaranteeDrawCounts.FindOrAdd(chest => chest.chestId == id, () => new() { chestId = id });
}

public sealed class RandomChestGuaranteeCount
{
    public string chestId = "";

    /// <summary>For each guarantee tier, the draws since it last restarted.</summary>
    public List<int> drawCountList = [];
}
