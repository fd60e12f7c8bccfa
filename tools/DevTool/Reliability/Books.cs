/*
 * Takes a snapshot of the running game's purchases and holdings, and works out from the purchases
 * alone what the holdings must be. Now reads the game's managers, so the world must be up and its
 * tables loaded. Recalculated keeps the purchases and replaces the holdings, so plain record
 * equality between the two tells whether a deal is whole.
 */
namespace Lanternfall.DevTool;

/// <summary>
/// What the kill test's player has bought and what it holds. The second follows from the first unless a deal was torn.
/// </summary>
internal sealed record Books(int WickPacks, int Chests, int TopUps, int HeroLv, int Diamonds, int Coins, int Wicks, int Equipment)
{
    public const string WickRow = "411", ChestRow = "201", TopUpRow = "301";

    /// <summary>Of each currency, at the outset.</summary>
    public const int Fortune = 100_000_000;

    public static HeroData Hero => HeroManager.Instance.GetHeroData(HeroManager.FirstHeroId);

    public static Books Now() => new(
        Bought(WickRow), Bought(ChestRow), Bought(TopUpRow), Hero.lv,
        Held(CurrencyType.Diamond), Held(CurrencyType.Coin), Held(CurrencyType.Fragment),
        EquipManager.Instance.EquipDatasInInventory.Count);

    /// <summary>
    /// The hero starts at level 1, which is no deal: 2 packs, 1 chest, no top-up and level 4 make
    /// 6.
    /// </summary>
    public int Deals() => WickPacks + Chests + TopUps + HeroLv - 1;

    /// <summary>
    /// Compares purchases alone, since holdings also fall as the player spends; equal counts pass.
    /// </summary>
    public bool Includes(Books earlier) =>
        WickPacks >= earlier.WickPacks && Chests >= earlier.Chests && TopUps >= earlier.TopUps && HeroLv >= earlier.HeroLv;

    /// <summary>The holdings that these deals lead to, by the tables.</summary>
    public Books Recalculated()
    {
        var tables = ConfigManager.Instance;
        var (wicks, chest, topUp) =
            (tables.ShopConfig.Get(WickRow)!, tables.ShopConfig.Get(ChestRow)!, tables.ShopConfig.Get(TopUpRow)!);
        // A level's row holds the cost of leaving it: level 4 adds up rows 1 to 3, and level 1
        // none.
        var training = Enumerable.Range(1, HeroLv - 1).SelectMany(lv => tables.HeroUpgradeLvConfig.Get(lv)!.upgradeLvCost)
            .ToList();
        // Only the first top-up pays by firstRewardList: three give one first reward and two
        // ordinary ones.
        var toppedUp =
            Enumerable.Range(0, TopUps).Sum(i => (i == 0 ? topUp.firstRewardList : topUp.rewardList)[0].currency.count);
        return this with
        {
            Diamonds = Fortune + toppedUp - WickPacks * wicks.currency.count - Chests * chest.currency.count,
            Coins = Fortune - Spent(CurrencyType.Coin),
            Wicks = Fortune + WickPacks * wicks.rewardList[0].currency.count - Spent(CurrencyType.Fragment),
            Equipment = Chests,
        };

        int Spent(CurrencyType type) => training.Where(cost => cost.type == type).Sum(cost => cost.count);
    }

    private static int Bought(string row) => ShopManager.Instance.GetShopBuyItemData(row).buyCount;

    private static int Held(CurrencyType type) => InventoryManager.Instance.GetCurrencyCount(type);
}
