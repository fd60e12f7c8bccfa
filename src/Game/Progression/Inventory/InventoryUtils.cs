/*
 * Supplies the pools that random rewards are drawn from and looks up the item config of a
 * currency. The ticket and blueprint pools are fixed here, while the equipment and hero pools are
 * lists of ids taken from the config tables.
 */
namespace Lanternfall.Game.Progression;

/// <summary>What the random reward kinds can turn into.</summary>
public static class InventoryUtils
{
    public static readonly IReadOnlyList<CurrencyType> SweepingTickets =
        [CurrencyType.HeroSweepingTicket, CurrencyType.EquipSweepingTicket, CurrencyType.MaterialSweepingTicket];

    public static readonly IReadOnlyList<CurrencyType> Blueprints =
    [
        CurrencyType.HelmetBlueprint, CurrencyType.GloveBlueprint, CurrencyType.ArmorBlueprint,
        CurrencyType.ShoeBlueprint, CurrencyType.BeltBlueprint, CurrencyType.WeaponBlueprint,
    ];

    /// <summary>
    /// Rows flagged isAnyoneEquip are left out, so a random roll cannot give them. If no row
    /// remains, the pool is empty and the roll logs an error.
    /// </summary>
    private static readonly WorldLocal<List<string>> RandomEquips =
        new(() => [.. ConfigManager.Instance.EquipConfigData.dataList.Where(row => !row.isAnyoneEquip).Select(row => row.id)]);

    private static readonly WorldLocal<List<string>> AllHeroes =
        new(() => [.. ConfigManager.Instance.HeroConfigData.dataList.Select(row => row.id)]);

    public static IReadOnlyList<string> GetAllCanRandomEquip() => RandomEquips.Value;

    public static IReadOnlyList<string> GetAllHero() => AllHeroes.Value;

    /// <summary>The name, description and pictures of a currency.</summary>
    public static InventoryItemConfigElement? GetItemConfig(CurrencyType type) =>
        ConfigManager.Instance.InventoryItemConfig.Get(type);
}
