/*
 * Runs the gift shop page. Every change of tab goes through Select, which stores the two ids and
 * lets ShopManager rotate the sub-shop's goods if that is due; Refresh then redraws the tabs,
 * tiles and title from those ids. The order matters, because the tiles and the countdown read the
 * state that the rotation check may just have changed.
 */
namespace Lanternfall.Game.Shop;

public sealed record UIGift_UIData(string mainShopId, int subShopId);

/// <summary>The gift shop: main tabs, each with its sub-shops, each of which shows one set of goods at a time.</summary>
public sealed partial class UIGift : UIBase
{
    public const string Key = "Gift_Pannel";

    private readonly List<GiftBottomTab> mainTabs = [];
    private readonly List<GiftSubBottomTab> subTabs = [];
    private readonly List<ShopItem2> wideTiles = [];
    private readonly List<ShopItem2> smallTiles = [];
    private Node mainTabContent = null!;
    private Node subTabContent = null!;
    private Node wideContent = null!;
    private Node smallContent = null!;
    private ScrollView scrollView = null!;
    private Image titleImg = null!;
    private Label titleText = null!;
    private CountDownTimeItem countDown = null!;
    private string mainShopId = "";
    private int subShopId;

    private static GiftMainShopConfig MainShops => ConfigManager.Instance.GiftMainShopConfig;

    private GiftShopDetailConfigElement? SubShop => ConfigManager.Instance.GiftShopDetailConfig.Get(subShopId);

    public override void OnOpen(object? uiData)
    {
        if (uiData is UIGift_UIData data) Select(data.mainShopId, data.subShopId);
        // Without a main shop chosen by the caller or earlier, the first one configured is taken.
        // With none configured the ids become "" and 0.
        if (mainShopId == "") SelectMain(MainShops.dataList.FirstOrDefault()?.id ?? "");
        Refresh();
    }

    private void OnMainTabClick(string id)
    {
        if (id == mainShopId) return;
        SelectMain(id);
        Refresh();
    }

    private void OnSubTabClick(int id)
    {
        // A tap on the current tab would only replay the tiles and scroll back to the start.
        if (id == subShopId) return;
        Select(mainShopId, id);
        Refresh();
    }

    /// <summary>
    /// Lands on the first sub-shop of the main tab, or on 0 if the tab is unknown or has none.
    /// </summary>
    private void SelectMain(string id) => Select(id, MainShops.Get(id)?.subShopIdRange.FirstOrDefault() ?? 0);

    private void Select(string mainId, int subId)
    {
        (mainShopId, subShopId) = (mainId, subId);
        // Moves on by one set at most: with an interval of one day, a player back after three days
        // sees the next set, and the count starts again from today.
        ShopManager.Instance.CheckGiftShopRefresh(subId);
    }

    private void Refresh()
    {
        RefreshTabs();
        RefreshItems();
        RefreshTitle();
    }

    private void RefreshTabs()
    {
        CommonUtils.InitListItem(MainShops.dataList, mainTabs, Template.Of(GiftBottomTab.Create), mainTabContent,
            (row, tab, _) => tab.Init(row, row.id == mainShopId, OnMainTabClick));

        if (MainShops.Get(mainShopId)?.subShopIdRange is { Count: > 0 } range)
        {
            CommonUtils.InitRangeListItem(range, subTabs, Template.Of(GiftSubBottomTab.Create), subTabContent,
                (id, tab, _) => tab.Init(id, id == subShopId, OnSubTabClick));
        }
        else
        {
            // Puts away the sub-tabs left from the main tab shown before.
            CommonUtils.SetObjectListActiveNum(subTabs, 0);
        }
    }

    private void RefreshItems()
    {
        // An unknown sub-shop, or an index outside its sets, gives an empty list and so a page
        // without tiles.
        var ids = ShopManager.Instance.GetGiftSubShopIdConfig(subShopId)?.idList ?? [];
        var isSmall = SubShop is { useShopItem3: true };
        // The layout not in use gets an empty list, which clears the tiles it showed for another
        // sub-shop.
        CommonUtils.InitListItem(isSmall ? [] : ids, wideTiles, Template.Of(ShopItem2.CreateWide), wideContent,
            (id, tile, _) => tile.Init(id));
        CommonUtils.InitListItem(isSmall ? ids : [], smallTiles, Template.Of(ShopItem2.CreateSmall), smallContent,
            (id, tile, _) => tile.Init(id));
        foreach (var (order, tile) in (isSmall ? smallTiles : wideTiles).Index()) tile.Node.PopIn(order);
        scrollView.ScrollToStart();
    }

    private void RefreshTitle()
    {
        var shop = SubShop;
        // Without a valid picture the previous one stays.
        if (shop is { topImg.IsValid: true }) titleImg.Load(shop.topImg);
        titleText.Text = shop?.subShopName ?? "";
        var left = ShopManager.Instance.GetGiftShopRemainderRefreshTime(subShopId);
        // Null hides the countdown, as for a sub-shop whose refreshInterval is 0 and which never
        // rotates.
        countDown.ShowOrHide(left > TimeSpan.Zero ? left : null);
    }
}
