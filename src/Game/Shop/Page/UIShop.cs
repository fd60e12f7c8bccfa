namespace Lanternfall.Game.Shop;

/// <summary>The lobby's shop page: one column of chests and packs.</summary>
public sealed partial class UIShop : UIBase
{
    private const string PageName = "ShopNew";

    private ScrollView scrollView = null!;

    protected override void OnFirstFrame()
    {
        AddSection("钻石礼包", ShopType.DiamondShop);
        AddSection("金币&粉尘", ShopType.CoinAndFragment);
        Layout.RebuildNow(scrollView.Node);
    }

    private void AddSection(string title, ShopType type)
    {
        var rows = ConfigManager.Instance.ShopConfig.dataList.FindAll(row => row.shopType == type);
        if (rows.Count == 0) return;
        var section = Section();
        scrollView.Content.Holding(ShopTitle.Create(title), section);
        CommonUtils.InitDataListItem(rows, Template.Of(ShopItem.Create), section.Node, (row, tile, _) => tile.Init(row.id));
    }
}
