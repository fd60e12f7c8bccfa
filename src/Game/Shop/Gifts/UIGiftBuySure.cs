namespace Lanternfall.Game.Shop;

/// <summary>Asks before a gift pack is bought for money. Opened with the shop id.</summary>
public sealed partial class UIGiftBuySure : UIPurchaseBase
{
    public const string Key = "GiftBuySurePanel";

    private Label titleText = null!;
    private Image img = null!;
    private RewardStrip rewards = null!;
    private TextButton buyBtn = null!;

    public override void OnOpen(object? uiData)
    {
        shopId = (string)uiData!;
        var row = ConfigManager.Instance.ShopConfig.Get(shopId)!;
        titleText.Text = row.shopName;
        img.Load(row.img);
        rewards.Show(ShopManager.Instance.GetShopConfigReward(shopId));
        buyBtn.Caption.Text = $"{row.Yuan()} 购买";
    }
}
