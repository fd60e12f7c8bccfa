namespace Lanternfall.Game.Shop;

// The gift shop's rotation. It counts calendar days, so that it always turns at midnight.
public sealed partial class ShopManager
{
    private static GiftShopDetailConfig SubShops => ConfigManager.Instance.GiftShopDetailConfig;

    public GiftShopData GetGiftShopData(int id) => Record.GetGiftShopData(id);

    /// <summary>Moves the sub-shop on by one set of goods if that is due, however long the player was away.</summary>
    public void CheckGiftShopRefresh(int subShopId)
    {
        if (SubShops.Get(subShopId) is not { refreshInterval: > 0 } row) return;
        var shop = GetGiftShopData(subShopId);
        var isFirstLook = shop.lastRefreshTime == 0;
        if (!isFirstLook && TimeUtils.Now < NextRotation(shop, row)) return;

        shop.shopListIdx = isFirstLook || shop.shopListIdx + 1 >= row.shopIdList.Count ? 0 : shop.shopListIdx + 1;
        shop.lastRefreshTime = TimeUtils.DateTimeToTimeStamp(TimeUtils.Now.Date);
        if (row.needRefreshEquipId) DrawOtherEquip(shop);
        SaveRecord();
    }

    public TimeSpan GetGiftShopRemainderRefreshTime(int subShopId)
    {
        if (SubShops.Get(subShopId) is not { refreshInterval: > 0 } row) return TimeSpan.Zero;
        var due = TimeUtils.DateTimeToTimeStamp(NextRotation(GetGiftShopData(subShopId), row));
        return TimeUtils.TimeUntil(due) is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The set of goods that the sub-shop shows now.</summary>
    public GiftShopIdConfig? GetGiftSubShopIdConfig(int subShopId) =>
        SubShops.Get(subShopId)?.shopIdList.ElementAtOrDefault(GetGiftShopData(subShopId).shopListIdx);

    public bool IsGiftSoldOut(string id) =>
        ConfigManager.Instance.ShopConfig.Get(id) is { buyLimitCount: > 0 } row
            && GetShopBuyItemData(id).buyCount >= row.buyLimitCount;

    private static DateTime NextRotation(GiftShopData shop, GiftShopDetailConfigElement row) =>
        TimeUtils.TimeStampToLocalDateTime(shop.lastRefreshTime).Date.AddDays(row.refreshInterval);

    private static void DrawOtherEquip(GiftShopData shop)
    {
        var pool = InventoryUtils.GetAllCanRandomEquip().ToList();
        pool.Remove(shop.randomEquipId);
        if (pool.Count > 0) shop.randomEquipId = Rng.Pick(pool);
    }
}
