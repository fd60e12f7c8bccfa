/*
 * Plans a bulk upgrade against the current coin and blueprint stocks without spending anything.
 * EquipWorkshop carries the plan out, while the equipment dialog only asks whether it has any
 * levels.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The longest run of levels that the player can pay for, and its price.</summary>
public readonly record struct MaxUpgradeLvAndCost(int canUpgradeLv, int coinCost, int blueprintCost)
{
    public EquipUtils.UpgradeCost Cost => new(coinCost, blueprintCost);

    public static MaxUpgradeLvAndCost GetCanUpgradeMaxLvAndCost(EquipData item)
    {
        var coins = InventoryManager.Instance.GetCurrencyCount(CurrencyType.Coin);
        var blueprints = InventoryManager.Instance.GetCurrencyCount(item.Blueprint);
        MaxUpgradeLvAndCost plan = default;
        if (coins <= 0 || blueprints <= 0) return plan;

        // With 100 coins and 5 blueprints, prices of 40/2, 50/2 and 30/1 add up to 90/4 after two
        // levels; the third needs 120 coins, so the plan stays at two.
        for (var lv = item.lv; lv < item.MaxLv && EquipUtils.GetEquipUpgradeCost(lv) is { } next; lv++)
        {
            var sum = plan.Cost + next;
            if (sum.coinCost > coins || sum.blueprintCost > blueprints) break;
            plan = new(plan.canUpgradeLv + 1, sum.coinCost, sum.blueprintCost);
        }
        return plan;
    }
}
