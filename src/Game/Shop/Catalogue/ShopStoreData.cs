namespace Lanternfall.Game.Shop;

public sealed class ShopStoreData
{
    public List<ShopBuyItemData> shopBuyItemList = [];
    public List<GiftShopData> giftShopDataList = [];

    /// <summary>Yuan paid in all.</summary>
    public int moneyCount;

    /// <summary>The paid orders whose goods were given. The cloud may report an order many times.</summary>
    public List<string> grantedOrderIdList = [];

    public ShopBuyItemData GetShopBuyItemData(string id) =>
        shopBuyItemList.FindOrAdd(item => item.id == id, () => new() { id = id });

    public GiftShopData GetGiftShopData(int id) => giftShopDataList.FindOrAdd(shop => shop.id == id, () => new() { id = id });
}
