namespace Lanternfall.Game.Heroes;

/// <summary>The paid changes of an item's level. Each returns whether it was done, and tells the player why not.</summary>
public static class EquipWorkshop
{
    public static bool UpgradeOnce(EquipData item) => Upgrade(item, item.NextLvCost is null ? 0 : 1, item.NextLvCost ?? default);

    public static bool UpgradeToMax(EquipData item)
    {
        var plan = MaxUpgradeLvAndCost.GetCanUpgradeMaxLvAndCost(item);
        return Upgrade(item, plan.canUpgradeLv, plan.Cost);
    }

    /// <summary>Takes the item back to level 1 for a fee, and refunds all that its levels cost.</summary>
    public static bool Reset(EquipData item)
    {
        var inventory = InventoryManager.Instance;
        var fee = ConfigManager.Instance.EquipCommonConfig.resetLvCostList;
        if (item.lv < 2) return Refusal.Say("等级已重置");
        if (!inventory.HasCurrencyCount(fee)) return Refusal.Say("材料不足");

        // The currencies move first, so that whoever hears of the reset reads the new stocks.
        inventory.DecCurrencyCount(fee);
        inventory.AddCurrencyCount(EquipManager.Instance.GetResetEquipLvReturnCurrency(item));
        EquipManager.Instance.ResetEquipLv(item);
        UIManager.Instance.OpenMsgBox("重置成功");
        return true;
    }

    private static bool Upgrade(EquipData item, int levels, EquipUtils.UpgradeCost cost)
    {
        var price = cost.ToCurrencies(item.EquipType);
        if (item.IsMaxLv) return Refusal.Say("当前装备已到达最高级");
        if (levels == 0 || !InventoryManager.Instance.HasCurrencyCount(price)) return Refusal.Say("升级材料不足");
        InventoryManager.Instance.DecCurrencyCount(price);
        EquipManager.Instance.UpgradeEquip(item, levels);
        return true;
    }
}
