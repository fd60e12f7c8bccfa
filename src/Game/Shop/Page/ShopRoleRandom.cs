/*
 * Runs the hero box. Both draw buttons go through Buy, which lets one order through at a time.
 * Refresh runs on activation and after each shop purchase, and rewrites the two prices and the two
 * guarantee counts.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The hero supply box: a single and a ten draw of one chest, and how far off its two guarantees are.</summary>
public sealed partial class ShopRoleRandom : Behaviour
{
    [Ref<ShopConfig>] public string singleShopId = "";
    [Ref<ShopConfig>] public string tenShopId = "";

    private Amount singleCost = null!;
    private Amount tenCost = null!;
    private Label equipGuaranteeText = null!;
    private Label heroGuaranteeText = null!;
    private bool isBuying;

    private ShopConfigElement? SingleRow => ConfigManager.Instance.ShopConfig.Get(singleShopId);

    private ShopConfigElement? TenRow => ConfigManager.Instance.ShopConfig.Get(tenShopId);

    public void OnDetailBtnClick() => UIChestDetails.Open(TenRow);

    public void OnSingleBtnClick() => Buy(singleShopId);

    public void OnTenBtnClick() => Buy(tenShopId);

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnShopBuySuccess, Refresh);
        Refresh();
    }

    private void Buy(string shopId)
    {
        // The flag is released by whichever callback of BuyItem runs; until then both buttons do
        // nothing, as they also do while the ten-draw panel shows.
        if (isBuying || UITenDraw.IsShowing) return;
        isBuying = true;
        ShopManager.Instance.BuyItem(shopId, true, (_, _) => isBuying = false, _ => isBuying = false);
    }

    private void Refresh()
    {
        // Done first, so that a missing single row does not keep the ten draw from showing its
        // price.
        if (TenRow is { } ten) tenCost.ShowPrice(ten.currency);
        if (SingleRow is not { } single) return;
        singleCost.ShowPrice(single.currency);
        if (single.rewardList.Count == 0) return;
        // Both counts come from the single draw's chest: index 0 is the equipment guarantee, index
        // 1 the hero one.
        equipGuaranteeText.Text = $"{RandomChestManager.Instance.GetChestGuaranteeRemainderCount(single.ChestId(), 0)}";
        heroGuaranteeText.Text = $"{RandomChestManager.Instance.GetChestGuaranteeRemainderCount(single.ChestId(), 1)}";
    }
}
