/*
 * Sums the special track over all levels, and again over the levels already reached, to show what
 * buying the pass brings. The shop id is fixed here rather than passed in by the opener.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Sells the level pass, showing all that it unlocks and what of that can be claimed at once.</summary>
public sealed partial class UILevelPassBuyConfirm : UIPurchaseBase
{
    public const string Key = "LevelPassBuyConfirmPanel";

    private CurrencyStrip totalUnlockRewardContent = null!;
    private CurrencyStrip curUnlockRewardContent = null!;
    private Label nothingYetText = null!;
    private TextButton buyBtn = null!;

    protected override void OnFirstFrame()
    {
        shopId = LevelPassManager.LevelPassShopId;
        var rows = ConfigManager.Instance.LevelPassRewardConfig.dataList;
        // A level counts as soon as it equals the player's: at level 10, the row for 10 is
        // included.
        var reached = SpecialTotals(rows.Where(row => row.expLv <= PlayerExpManager.Instance.PlayerLv));
        totalUnlockRewardContent.Show(SpecialTotals(rows));
        curUnlockRewardContent.Show(reached);
        // With no special reward within reach the second strip is empty, and the hint explains
        // why.
        nothingYetText.SetActive(reached.Count == 0);
        buyBtn.Caption.Text = $"{ConfigManager.Instance.ShopConfig.Get(shopId)?.Yuan()} 激活";
    }

    /// <summary>
    /// Merges rewards of one type into a single entry: 50 and 30 of the same type become one of 80.
    /// Totals of zero or less are dropped, which is why an empty list can stand for nothing to
    /// claim.
    /// </summary>
    private static List<CurrencyCount> SpecialTotals(IEnumerable<LevelPassRewardConfigElement> rows) =>
    [
        .. rows.SelectMany(row => row.specialRewardList)
            .GroupBy(reward => reward.type, (type, same) => new CurrencyCount(type, same.Sum(reward => reward.count)))
            .Where(total => total.count > 0),
    ];
}
