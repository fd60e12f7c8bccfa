/*
 * Shows a hero's level, stats and next cost, and buys levels for it. Both buttons go through
 * Upgrade, which checks the level cap, runs the purchase it is given and redraws only if that
 * succeeds. The single step leaves the purchase to HeroTraining, while the other button first
 * works out a plan with GetCanUpgradeMaxLv.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Raises a hero by one level, or by as many as the player can pay for.</summary>
public sealed partial class UIRoleLvUp : UIBase
{
    public const string Key = "LVUP_Sure";

    private HeroIcon roleIcon = null!;
    private Label roleNameText = null!;
    private StatRows equipAttributeItemList = null!;
    private CurrencyCountItem[] costItemList = [];
    private TextButton upgradeBtn = null!;
    private TextButton upgradeMaxBtn = null!;
    private HeroData curHeroData = null!;

    public override void OnOpen(object? uiData)
    {
        var hero = curHeroData = (HeroData)uiData!;
        roleIcon.Init(hero.id, hero.star);
        roleNameText.Text = hero.Config.heroName;
        equipAttributeItemList.Init(EquipAttributeType.Lv, hero.lv, hero.Stats);
        InitUpgradeCost();
    }

    private void InitUpgradeCost()
    {
        // Without a next level the cost list is empty, which lets the panel open for a hero at its
        // cap.
        CommonUtils.InitListItem(HeroTraining.NextLv(curHeroData)?.upgradeLvCost ?? [], costItemList,
            (cost, item, _) => item.Init(cost));
        upgradeBtn.SetStyle(curHeroData.IsMaxLv ? ButtonStyle.Disabled : ButtonStyle.Primary);
        upgradeMaxBtn.SetStyle(curHeroData.IsMaxLv ? ButtonStyle.Disabled : ButtonStyle.Confirm);
    }

    /// <summary>
    /// Finds how many levels the player can pay for in one go, with their summed cost and reward.
    /// It only plans: nothing is spent until BuyLevels.
    /// </summary>
    private UpgradeMaxLvInfo GetCanUpgradeMaxLv()
    {
        UpgradeMaxLvInfo plan = new(0, [], []);
        var levels = ConfigManager.Instance.HeroUpgradeLvConfig;
        // The row of a level holds the price of leaving it, so the walk starts at the current
        // level and stops before the cap or at a missing row.
        for (var lv = curHeroData.lv; lv < curHeroData.MaxLv && levels.Get(lv) is { } row; lv++)
        {
            // The running total is tested, not the single step. With prices 100, 200 and 300 and
            // 350 owned, the totals 100 and 300 pass and 600 fails, so the plan stays at two
            // levels for 300.
            var cost = Sum(plan.upgradeCost, row.upgradeLvCost);
            if (!InventoryManager.Instance.HasCurrencyCount(cost)) break;
            plan = new(plan.maxLvDiff + 1, cost, Sum(plan.gainReward, row.gainCurrencyCount));
        }
        return plan;

        // Adds amounts of the same currency together, so each type appears once in the result.
        static List<CurrencyCount> Sum(List<CurrencyCount> a, List<CurrencyCount> b) =>
            [.. a.Concat(b).GroupBy(amount => amount.type,
                (type, amounts) => new CurrencyCount(type, amounts.Sum(amount => amount.count)))];
    }

    private void OnUpgradeBtnClick() => Upgrade(HeroTraining.UpgradeRoleLv);

    private void OnUpgradeMaxBtnClick() => Upgrade(hero =>
    {
        var (levels, cost, gain) = GetCanUpgradeMaxLv();
        return HeroTraining.BuyLevels(hero, levels, cost, gain);
    });

    private void Upgrade(Func<HeroData, bool> upgrade)
    {
        // Checked on every click, since the button styles are only set when the costs are redrawn.
        if (curHeroData.IsMaxLv) UIManager.Instance.OpenMsgBox("已达到当前星级的最大等级");
        else if (upgrade(curHeroData))
        {
            // The purchase changes the hero in place, so its new level and stats can be read from
            // the same object.
            equipAttributeItemList.ToValues(curHeroData.lv, curHeroData.Stats);
            InitUpgradeCost();
            roleIcon.Node.Celebrate();
        }
    }

    private sealed record UpgradeMaxLvInfo(int maxLvDiff, List<CurrencyCount> upgradeCost, List<CurrencyCount> gainReward);
}
