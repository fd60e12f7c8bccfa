/*
 * Fills the page with one row per configured level and keeps the purchase button in step with the
 * pass. Buying happens in a separate dialog, so the button changes only when the activation event
 * arrives; the rows listen for that event themselves.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The ladder of the level pass.</summary>
public sealed partial class UILevelPass : UIBase
{
    public const string Key = "Level_Pass";

    private ScrollView scrollView = null!;
    private Node buyBtnGo = null!;
    private Node activeGo = null!;

    public void OnBuyBtnClick() => UIManager.Instance.OpenUI(UILevelPassBuyConfirm.Key);

    protected override void OnActivated() => Events.On(LobbyEvent.OnActiveLevelPass, RefreshBuyButton);

    protected override void OnFirstFrame()
    {
        RefreshBuyButton();
        CommonUtils.InitDataListItem(ConfigManager.Instance.LevelPassRewardConfig.dataList, Template.Of(LevelPassItem.Create),
            scrollView.Content,
            (row, item, _) => item.Init(row.expLv));
        // Comes after the rows have been added, so that the list opens at its first level.
        scrollView.ScrollToStart();
    }

    private void RefreshBuyButton()
    {
        var isActive = LevelPassManager.Instance.IsActiveLevelPass();
        buyBtnGo.SetActive(!isActive);
        activeGo.SetActive(isActive);
    }
}
