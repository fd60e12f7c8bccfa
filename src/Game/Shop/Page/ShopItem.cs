/*
 * Shows one pack and starts its purchase. Init must run before a click, as it sets the row that
 * the other methods read. A pack for money is ordered at once, while one for currency goes through
 * the UIBuyConfirm panel. The first-purchase marks are refreshed by Init, on activation and after
 * each shop purchase.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The shop page's tile of a pack.</summary>
public sealed partial class ShopItem : Behaviour
{
    private Image img = null!;
    private Label nameText = null!;
    private Captioned firstRewardDesc = null!;
    private Node firstRewardGo = null!;
    private Amount currencyPrice = null!;
    private Label moneyPrice = null!;
    private ShopConfigElement row = null!;
    /// <summary>
    /// True from placing a money order until either of its callbacks runs, so that repeated clicks
    /// cannot place a second one.
    /// </summary>
    private bool isPaying;

    public void Init(string shopId)
    {
        row = ConfigManager.Instance.ShopConfig.Get(shopId)!;
        img.Load(row.img);
        nameText.Text = row.shopName;
        currencyPrice.SetActive(row.costType == ShopCostType.Currency);
        if (row.costType == ShopCostType.Currency) currencyPrice.ShowPrice(row.currency);
        moneyPrice.SetActive(row.costType == ShopCostType.Money);
        moneyPrice.Text = row.Yuan();
        RefreshFirstReward();
    }

    public void OnBtnClick()
    {
        if (isPaying || UIManager.Instance.HasUI(UIBuyConfirm.Key)) return;
        if (row.costType == ShopCostType.Money)
        {
            isPaying = true;
            ShopManager.Instance.BuyItem(row.id, true, (_, _) => isPaying = false, _ => isPaying = false);
        }
        else
        {
            UIManager.Instance.OpenUI(UIBuyConfirm.Key, row.id);
        }
    }

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnShopBuySuccess, RefreshFirstReward);

        // An order may have been paid while another page was showing.
        if (row != null) RefreshFirstReward();
    }

    private void RefreshFirstReward()
    {
        // Both marks need a buy count of 0, but each has its own condition: a description with an
        // empty first reward list shows the text tag without the gold one.
        var isNew = ShopManager.Instance.GetShopBuyItemData(row.id).buyCount == 0;
        firstRewardDesc.Caption.Text = row.firstRewardDesc;
        firstRewardDesc.SetActive(isNew && row.firstRewardDesc != "");
        firstRewardGo.SetActive(isNew && row.firstRewardList.Count > 0);
    }
}
