namespace Lanternfall.Game.Tests.Heroes;

/// <summary>A loaded game in which no manager exists yet, so that a test can first set rows and stored records.</summary>
public abstract class HeroesTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.Loaded();

    protected static HeroManager Roster => HeroManager.Instance;
    protected static EquipManager Equipment => EquipManager.Instance;
    protected static TalentManager Talents => TalentManager.Instance;
    protected static InventoryManager Inventory => InventoryManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Store(string key, string json) => DataStoreManager.Instance.SaveData(key, json);

    /// <summary>Sets stocks outright, whatever a new player starts with.</summary>
    protected static void Hold(params CurrencyCount[] stocks)
    {
        foreach (var stock in stocks)
        {
            Inventory.DecCurrencyCount(stock.type, Inventory.GetCurrencyCount(stock.type));
            Inventory.AddCurrencyCount(stock);
        }
    }

    protected static AdditionCount Bonus(AdditionType type, float count) => new(0, type, count);

    protected static EquipData Grant(string id, EquipQuality quality = EquipQuality.White, int lv = 1, int qualityLv = 0)
    {
        var item = new EquipData { id = id, quality = quality, lv = lv, qualityLv = qualityLv };
        Equipment.AddEquipToInventory(item);
        return item;
    }

    protected void SetRows<TTable, TRow>(Func<TTable, List<TRow>> rowsOf, params TRow[] rows) where TTable : class =>
        Game.EditTable<TTable>(table =>
        {
            rowsOf(table).Clear();
            rowsOf(table).AddRange(rows);
        });

    protected void AssertToast(string text) => Game.RunUntil(() => Game.Sees(text), seconds: 2);

    /// <summary>Three like pieces make one of the next quality, up to Purple.</summary>
    protected void MergeByThrees() => Game.EditTable<EquipMergeConfig>(table =>
        table.dataList.FindAll(rule => rule.mergeQuality < EquipQuality.Purple).ForEach(rule => rule.needCount = 2));
}
