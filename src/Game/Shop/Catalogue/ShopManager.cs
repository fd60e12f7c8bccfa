namespace Lanternfall.Game.Shop;

/// <summary>Every purchase goes through here: for currency, for a video or for money. Limits are the tiles' business.</summary>
public sealed partial class ShopManager() : RecordOwner<ShopManager, ShopStoreData>("ShopData", SaveMoment.NextFrame)
{
    private static ShopConfig Catalogue => ConfigManager.Instance.ShopConfig;

    public ShopBuyItemData GetShopBuyItemData(string id) => Record.GetShopBuyItemData(id);

    /// <summary>Yuan paid in all.</summary>
    public int GetTotalPayMoney() => Record.moneyCount;

    /// <param name="gainReward">False when the caller hands out the goods itself, in <paramref name="onSuccess"/>.</param>
    public void BuyItem(
        string id, bool gainReward = true,
        Action<string, List<ShopRewardConfig>>? onSuccess = null, Action<string>? onFail = null)
    {
        if (RowOrFail(id, onFail) is not { } row) return;
        switch (row.costType)
        {
            case ShopCostType.WatchAd:
                BuyByVideo(id, gainReward, onSuccess, onFail);
                break;
            case ShopCostType.Money:
                BuyWithMoney(row, new() { GainReward = gainReward, OnSuccess = onSuccess, OnFail = onFail });
                break;
            case ShopCostType.Currency when InventoryManager.Instance.HasCurrencyCount(row.currency):
                Log.Guard(() => InventoryManager.Instance.DecCurrencyCount(row.currency));
                OnBuySuccess(id, gainReward, false, onSuccess);
                break;
            case ShopCostType.Currency:
                InventoryManager.Instance.ShowCurrencyCountNotEnough(row.currency.type, false);
                OnBuyFail(id, onFail);
                break;
        }
    }

    /// <summary>Buys a row for a video instead of its price, if the row allows that.</summary>
    public void WatchAdBuyItem(
        string id, bool gainReward = true,
        Action<string, List<ShopRewardConfig>>? onSuccess = null, Action<string>? onFail = null)
    {
        if (RowOrFail(id, onFail) is { canWatchAd: true }) BuyByVideo(id, gainReward, onSuccess, onFail);
    }

    /// <summary>Completes a purchase that has been paid for.</summary>
    /// <returns>False, with nothing changed, when the catalogue has no such row.</returns>
    public bool OnBuySuccess(string id, bool gainReward, bool isWatchAd, Action<string, List<ShopRewardConfig>>? onSuccess)
    {
        if (Catalogue.Get(id) is not { } row) return false;

        // The price is gone by now, so a fault in one step must not cost the player the others.
        if (row.costType == ShopCostType.Money)
        {
            Record.moneyCount += row.moneyCount;
            Log.Guard(() => TaskManager.Instance.RecordTask(TaskCondition.PayMoneyCount, 1));
        }
        var rewards = GetShopConfigReward(id);
        if (gainReward) Log.Guard(() => GainShopReward(rewards, row));

        var bought = GetShopBuyItemData(id);
        bought.buyCount++;
        bought.lastBuyTime = TimeUtils.GetNowTimestamp();
        if (isWatchAd) bought.lastWatchAdTime = bought.lastBuyTime;
        Log.Guard(() => TaskManager.Instance.RecordTask(TaskCondition.BuyShopItemCount, 1));
        Log.Guard(() => AnalyticsManager.Instance.Report(AnalyticsEventId.BuyShopItem,
            new() { [AnalyticsEventKey.ShopId] = id }));
        SaveRecord();

        Log.Guard(() => onSuccess?.Invoke(id, rewards));
        Log.Guard(id, LobbyEvent.OnShopBuySuccess.Invoke);
        return true;
    }

    public void OnBuyFail(string id, Action<string>? onFail)
    {
        Log.Guard(id, onFail);
        Log.Guard(id, LobbyEvent.OnShopBuyFail.Invoke);
    }

    private ShopConfigElement? RowOrFail(string id, Action<string>? onFail)
    {
        if (Catalogue.Get(id) is { } row) return row;
        Log.Error($"商品配置表不存在 {id}");
        OnBuyFail(id, onFail);
        return null;
    }

    private void BuyByVideo(string id, bool gainReward, Action<string, List<ShopRewardConfig>>? onSuccess,
        Action<string>? onFail) =>
        AdsManager.Instance.ShowRewardVideo((watched, _) =>
        {
            if (watched) OnBuySuccess(id, gainReward, true, onSuccess);
            else OnBuyFail(id, onFail);
        });
}
