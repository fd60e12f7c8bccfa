namespace Lanternfall.Game.Shop;

// The shop's side of a money purchase: one open order to a row, and each paid order granted once.
public sealed partial class ShopManager
{
    private readonly Dictionary<string, MoneyPurchase> openPurchases = [];

    public bool IsOrderGranted(string orderId) => Record.grantedOrderIdList.Contains(orderId);

    /// <summary>Gives the goods of a paid order, unless they have been given before.</summary>
    /// <param name="purchase">What the order was made for; none for an order from an earlier run.</param>
    /// <returns>Whether the order may be confirmed: its goods are given, and safe on disk.</returns>
    public bool OnOrderPaid(string orderId, string shopId, MoneyPurchase? purchase)
    {
        var waiting = TakeOpenPurchase(shopId, purchase);
        if (!IsOrderGranted(orderId))
        {
            if (Catalogue.Get(shopId) == null) return false;
            Record.grantedOrderIdList.Add(orderId);
            OnBuySuccess(shopId, waiting?.GainReward ?? true, false, waiting?.OnSuccess);
        }
        else if (waiting != null)
        {
            // A replay overtook the order's own result. Its caller still has to be let go, with nothing more to hand out.
            Log.Guard(() => waiting.OnSuccess?.Invoke(shopId, []));
        }
        return DataStoreManager.Instance.Flush();
    }

    /// <summary>Ends a purchase whose order was not made, or not paid.</summary>
    public void OnOrderFailed(string shopId, MoneyPurchase? purchase) =>
        OnBuyFail(shopId, TakeOpenPurchase(shopId, purchase)?.OnFail);

    private void BuyWithMoney(ShopConfigElement row, MoneyPurchase purchase)
    {
        if (openPurchases.TryAdd(row.id, purchase)) VarnothSDKManager.Instance.Pay(row.id, row.moneyCount, purchase);
        else OnBuyFail(row.id, purchase.OnFail);
    }

    private MoneyPurchase? TakeOpenPurchase(string shopId, MoneyPurchase? purchase) =>
        openPurchases.GetValueOrDefault(shopId) == purchase && openPurchases.Remove(shopId) ? purchase : null;
}
