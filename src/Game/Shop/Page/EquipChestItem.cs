/*
 * Runs a chest tile that opens for a currency or, after a wait, for a video. OnActivated finds the
 * row by shopId and subscribes Refresh, which rewrites the price, the guarantee and the video
 * button from the managers' current data. The clicks only pass the id to ShopManager; the tile
 * changes when the success event comes back.
 */
namespace Lanternfall.Game.Shop;

/// <summary>An equipment chest, bought for a currency or, every few hours, for a video.</summary>
public sealed partial class EquipChestItem : Behaviour
{
    [Ref<ShopConfig>] public string shopId = "";

    /// <summary>Shows how much of the currency the player has before the price, as suits keys.</summary>
    public bool showOwnCurrency;

    private Amount cost = null!;
    private Label? guaranteeText;
    private Node? watchAdBtnGo;
    private Node? waitGo;
    private CountDownTimeItem? countDown;
    private ShopConfigElement? row;

    public Node BuyButton { get; private set; } = null!;

    /// <summary>
    /// Worked out anew at each read, so a video just watched counts at once. Without a row the wait
    /// is 0.
    /// </summary>
    private Period VideoCoolDown => new(ShopManager.Instance.GetShopBuyItemData(shopId).lastWatchAdTime, row?.watchAdCd ?? 0);

    public void OnBuyBtnClick()
    {
        if (!UITenDraw.IsShowing) ShopManager.Instance.BuyItem(shopId);
    }

    public void OnWatchAdBtnClick()
    {
        // The wait is tested again here because the button is only as current as the last Refresh.
        if (!UITenDraw.IsShowing && !VideoCoolDown.IsRunning) ShopManager.Instance.WatchAdBuyItem(shopId);
    }

    public void OnDetailBtnClick() => UIChestDetails.Open(row);

    protected override void OnActivated()
    {
        row = ConfigManager.Instance.ShopConfig.Get(shopId);
        if (row == null)
        {
            Log.Error($"商店配置表不存在 id: {shopId}");
            // Leaves before subscribing, as Refresh reads row without a null check.
            return;
        }
        Events.On(LobbyEvent.OnShopBuySuccess, Refresh);
        if (showOwnCurrency) Events.On(LobbyEvent.OnCurrencyUpdate, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var price = row!.currency;
        cost.ShowPrice(price);
        if (showOwnCurrency)
            cost.Label.Text = $"{CommonUtils.GetKMBTStr(InventoryManager.Instance.GetCurrencyCount(price.type))}/{price.count}";
        // Only a row whose first reward is a random chest has a guarantee to count down.
        if (row.rewardList is [{ rewardType: ShopRewardType.RandomChest }, ..])
            guaranteeText?.Text = $"{RandomChestManager.Instance.GetChestGuaranteeRemainderCount(row.ChestId(), 0)}";

        var coolDown = VideoCoolDown;
        watchAdBtnGo?.SetActive(!coolDown.IsRunning);
        waitGo?.SetActive(coolDown.IsRunning);
        // Refresh is passed along as the callback: run once the wait is over, it brings the video
        // button back.
        if (coolDown.IsRunning) countDown?.Init(coolDown.Left, Refresh);
    }
}
