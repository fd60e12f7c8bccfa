namespace Lanternfall.Game.Shop;

/// <summary>A panel that sells one catalogue row, and closes when that is bought.</summary>
public abstract class UIPurchaseBase : UIBase
{
    protected string shopId = "";

    public void OnBuyBtnClick()
    {
        if (!IsClosed) ShopManager.Instance.BuyItem(shopId, true, (_, _) => CloseUI());
    }

    // An order placed from an earlier opening may be paid now; left open, this panel would sell a limited row once more.
    protected override void OnActivated() => Events.On(LobbyEvent.OnShopBuySuccess, id =>
    {
        if (id == shopId) CloseUI();
    });
}
