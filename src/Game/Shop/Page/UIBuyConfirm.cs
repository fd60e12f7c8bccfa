/*
 * Shows what a currency purchase will give and cost. OnOpen needs a shop id that has a row; it
 * stores the id for the inherited buy handler and shows the first configured reward, if there is
 * one.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Asks before a pack is bought for currency. Opened with the shop id.</summary>
public sealed partial class UIBuyConfirm : UIPurchaseBase
{
    public const string Key = "BuySurePannel";

    private CurrencyCountIcon currencyIcon = null!;
    private Label itemNameText = null!;
    private Label shopNameText = null!;
    private Amount cost = null!;

    public override void OnOpen(object? uiData)
    {
        shopId = (string)uiData!;
        var row = ConfigManager.Instance.ShopConfig.Get(shopId)!;
        if (ShopManager.Instance.GetShopConfigReward(shopId) is [var reward, ..]) ShowReward(reward);
        shopNameText.Text = row.shopName;
        cost.ShowPrice(row.currency);
    }

    private void ShowReward(ShopRewardConfig reward)
    {
        var type = reward.currency.type;
        // An hour reward is counted by adding up its amounts, so amounts of 100 and 20 show as
        // 120; other kinds show their plain count.
        var count = reward.rewardType == ShopRewardType.HourReward
            ? reward.Amounts().Sum(amount => amount.count)
            : reward.currency.count;
        currencyIcon.Init(type, count);
        if (ConfigManager.Instance.InventoryItemConfig.Get(type) is { } item) itemNameText.Text = item.itemName;
        else Log.Error($"InventoryConfig 不存在 id: {type}");
    }
}
