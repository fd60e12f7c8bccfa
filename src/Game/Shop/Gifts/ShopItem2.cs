/*
 * Shows one shop row as a tile and starts its purchase. Init must run first, since everything else
 * reads row. It draws the limit, the covers and the rewards through Refresh and the price through
 * ShowPrice. A tap is checked for sold out, then for the level lock, and then either opens the
 * confirmation panel or buys at once. A successful purchase comes back as an event that refreshes
 * the matching tile.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The gift shop's tile. It alone enforces a row's purchase limit and account level.</summary>
public sealed partial class ShopItem2 : Behaviour
{
    private Image? img;
    private Label nameText = null!;
    private Label limitText = null!;
    private Node sellOutGo = null!;
    private Node lockGo = null!;
    private Label lockText = null!;
    private Amount currencyPrice = null!;
    private Label moneyPrice = null!;
    private Node watchAdGo = null!;
    private FaceButton buyBtn = null!;
    private RewardStrip rewards = null!;
    private ShopConfigElement row = null!;

    /// <summary>
    /// With a limit of 3 and one bought, 2 are left. A limit of 0 also gives 0, but there it means
    /// no limit, so Refresh hides the label and IsGiftSoldOut answers false.
    /// </summary>
    private int PurchasesLeft => Math.Max(row.buyLimitCount - ShopManager.Instance.GetShopBuyItemData(row.id).buyCount, 0);

    private bool IsSoldOut => ShopManager.Instance.IsGiftSoldOut(row.id);

    private bool IsLocked => PlayerExpManager.Instance.PlayerLv < row.playerExpLimit;

    public void Init(string id)
    {
        row = ConfigManager.Instance.ShopConfig.Get(id)!;
        // A tile may be bound to another row while its last purchase is still pending with the
        // button disabled.
        buyBtn.Interactable = true;
        img?.Load(row.img);
        nameText.Text = row.shopName;
        Refresh();
        ShowPrice();
    }

    public void OnBuyBtnClick()
    {
        // A second tap can come before the panel that answers the first has loaded.
        if (UIManager.Instance.HasUI(UIGiftBuySure.Key) || UIManager.Instance.HasUI(UIGetProp.Key)) return;
        if (IsSoldOut) UIManager.Instance.OpenMsgBox("已售罄");
        else if (IsLocked) UIManager.Instance.OpenMsgBox(lockText.Text);
        else if (row.costType == ShopCostType.Money) UIManager.Instance.OpenUI(UIGiftBuySure.Key, row.id);
        else Buy();
    }

    protected override void OnActivated() => Events.On(LobbyEvent.OnShopBuySuccess, id =>
    {
        // The event carries the id of the row bought, so tiles of other rows skip the redraw.
        if (id == row.id) Refresh();
    });

    private void Buy()
    {
        // Blocks a second purchase until BuyItem answers; either callback enables the button
        // again.
        buyBtn.Interactable = false;
        ShopManager.Instance.BuyItem(row.id, true, (_, _) => buyBtn.Interactable = true, _ => buyBtn.Interactable = true);
    }

    private void Refresh()
    {
        limitText.SetActive(row.buyLimitCount > 0);
        limitText.Text = $"限购{PurchasesLeft}/{row.buyLimitCount}次";
        sellOutGo.SetActive(IsSoldOut);
        lockGo.SetActive(IsLocked);
        lockText.Text = $"冒险等级{row.playerExpLimit}级解锁";
        rewards.Show(ShopManager.Instance.GetShopConfigReward(row.id));
    }

    private void ShowPrice()
    {
        if (row.costType == ShopCostType.None) return;
        watchAdGo.SetActive(row.costType == ShopCostType.WatchAd);
        moneyPrice.SetActive(row.costType == ShopCostType.Money);
        moneyPrice.Text = row.Yuan();
        currencyPrice.SetActive(row.costType == ShopCostType.Currency);
        if (row.costType == ShopCostType.Currency) currencyPrice.ShowPrice(row.currency);
        buyBtn.SetStyle(row.costType == ShopCostType.WatchAd ? ButtonStyle.Confirm : ButtonStyle.Primary);
    }
}
