/*
 * Completes the shop page and serves its guide. OnFirstFrame adds a titled grid of tiles for each
 * listed pack type, then rebuilds the layout. A guide step that points at the single chest opening
 * makes the page scroll to the chests before the check runs.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The lobby's shop page: one column of chests and packs.</summary>
public sealed partial class UIShop : UIBase
{
    public const string Key = "ShopNew";

    private ScrollView scrollView = null!;
    private CheckUIGuide equipBox = null!;

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnNextGuide, CheckGuide);
        Events.On(LobbyEvent.OnTabMoveEnd, tab =>
        {
            // A step may come up while another tab is showing, so it is looked at again on
            // arrival.
            if (tab == LobbyTabEnum.Prop) CheckGuide();
        });
    }

    protected override void OnFirstFrame()
    {
        AddSection("钻石礼包", ShopType.DiamondShop);
        AddSection("金币&粉尘", ShopType.CoinAndFragment);
        Layout.RebuildNow(scrollView.Node);
    }

    private void AddSection(string title, ShopType type)
    {
        var rows = ConfigManager.Instance.ShopConfig.dataList.FindAll(row => row.shopType == type);
        // Leaves before the ribbon is made, so a type without packs gets no title over an empty
        // grid.
        if (rows.Count == 0) return;
        var section = Section();
        scrollView.Content.Holding(ShopTitle.Create(title), section);
        CommonUtils.InitDataListItem(rows, Template.Of(ShopItem.Create), section.Node, (row, tile, _) => tile.Init(row.id));
    }

    private void CheckGuide()
    {
        var guide = GuideManager.Instance.GuideData;
        if (guide is { isFinish: false, Config: { tipBtnUI: Key, tipBtn: GuideTipBtn.BoxChestSingle } })
            Run(PointAtEquipBox());
    }

    private IEnumerator<Wait> PointAtEquipBox()
    {
        scrollView.ScrollTo(equipBox.Node);
        // Gives the scroll a frame to take effect before the guide looks for the button.
        yield return Wait.NextFrame;
        equipBox.CheckGuide();
    }
}
