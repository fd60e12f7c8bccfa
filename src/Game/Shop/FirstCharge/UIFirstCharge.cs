/*
 * Runs the dialog of rewards for money paid. The first frame writes the total paid and selects the
 * first tier. Select then redraws the tabs and fills the rows for that tier's days, and a tap on
 * another tab goes through Select again.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The rewards for money paid: a tab to each tier, a row to each day.</summary>
public sealed partial class UIFirstCharge : UIBase
{
    public const string Key = "First_Recharge";

    private readonly List<FirstChargeRewardItem> rewardItems = [];
    private FirstChargeTab[] tabList = [];
    private Label totalPayText = null!;
    private Node rewardContent = null!;
    private FirstChargeRewardConfigElement? curTier;

    private static List<FirstChargeRewardConfigElement> Tiers => ConfigManager.Instance.FirstChargeRewardConfig.dataList;

    public void OnGoBtnClick() => this.GoTo(UIGift.Key);

    protected override void OnFirstFrame()
    {
        totalPayText.Text = $"{ShopManager.Instance.GetTotalPayMoney()}";
        Select(Tiers.FirstOrDefault());
    }

    private void OnTabClick(FirstChargeRewardConfigElement tier)
    {
        // A tap on the tier already shown would only rebuild the same rows.
        if (tier != curTier) Select(tier);
    }

    private void Select(FirstChargeRewardConfigElement? tier)
    {
        curTier = tier;
        CommonUtils.InitListItem(Tiers, tabList, (row, tab, _) => tab.Init(row, row == tier, OnTabClick));
        // With no tiers configured there is nothing to list.
        if (tier == null) return;
        CommonUtils.InitListItem(tier.rewardList, rewardItems, Template.Of(FirstChargeRewardItem.Create), rewardContent,
            (day, item, _) => item.Init(tier.id, day));
    }
}
