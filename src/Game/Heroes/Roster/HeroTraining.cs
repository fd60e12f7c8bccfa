namespace Lanternfall.Game.Heroes;

/// <summary>The paid changes of a hero. Each tells the player why when it refuses, and returns whether it was done.</summary>
public static class HeroTraining
{
    private const string Shortage = "材料不足";

    private static InventoryManager Inventory => InventoryManager.Instance;

    /// <summary>The row that prices the hero's next level; nothing at the cap of its star.</summary>
    public static HeroUpgradeLvConfigElement? NextLv(HeroData hero) =>
        hero.IsMaxLv ? null : ConfigManager.Instance.HeroUpgradeLvConfig.Get(hero.lv);

    /// <summary>The fragments for the next star; 0 when there is none.</summary>
    public static int NextStarCost(HeroData hero) =>
        ConfigManager.Instance.HeroUpgradeStarConfig.Get(hero.star)?.upgradeNeedHeroFragment ?? 0;

    public static bool UpgradeRoleLv(HeroData hero)
    {
        if (NextLv(hero) is not { } row) return Refusal.Say("等级已达到当前星级上限");
        if (!BuyLevels(hero, 1, row.upgradeLvCost, row.gainCurrencyCount)) return false;
        TaskManager.Instance.RecordTask(TaskCondition.UpgradeHeroCount, 1);
        return true;
    }

    public static bool BuyLevels(HeroData hero, int levels, List<CurrencyCount> cost, List<CurrencyCount> gain)
    {
        if (levels <= 0 || !Inventory.HasCurrencyCount(cost)) return Refusal.Say(Shortage);
        Inventory.DecCurrencyCount(cost);
        HeroManager.Instance.UpgradeHeroLv(hero.id, levels);
        Inventory.AddCurrencyCount(gain);
        return true;
    }

    public static bool UpgradeRoleStar(HeroData hero)
    {
        var cost = NextStarCost(hero);
        if (cost == 0) return Refusal.Say("星级已满");
        if (!TryPayFragments(hero.id, cost, Shortage)) return false;
        HeroManager.Instance.UpgradeHeroStar(hero.id);
        return true;
    }

    public static bool Unlock(string heroId, string shortage = Shortage)
    {
        if (!TryPayFragments(heroId, Constant.HeroFragmentMergeCount, shortage)) return false;
        HeroManager.Instance.UnlockHero(heroId);
        return true;
    }

    private static bool TryPayFragments(string heroId, int count, string shortage)
    {
        if (!Inventory.HasFragmentCount(heroId, count)) return Refusal.Say(shortage);
        Inventory.DecFragmentCount(heroId, count);
        return true;
    }
}
