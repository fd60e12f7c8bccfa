/*
 * Collects stateless rules for equipment, most of them lookups in the config tables. Upgrade
 * prices start as one table row per level, are added up as UpgradeCost, and become currency lists
 * through ToCurrencies, which the managers and dialogs use to charge, refund and display. The
 * comparers order items for lists, and CheckEquipHitMergeType decides which items can be merged.
 * Slot-based results rely on EquipType having been derived on the item.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Prices, names and orders of equipment.</summary>
public static class EquipUtils
{
    /// <summary>
    /// Blueprint currencies are numbered 100 above their slot, so slot 3 uses currency 103.
    /// Renumbering either enum breaks the link.
    /// </summary>
    public static CurrencyType GetEquipUpgradeBlueprintCurrencyType(EquipType type) =>
        IsSlot(type) ? (CurrencyType)(100 + (int)type) : CurrencyType.None;

    /// <summary>The id of the placeholder row that stands for any item of the slot.</summary>
    public static string GetAnyoneEquipId(EquipType type) => IsSlot(type) ? $"{(int)type * 100}" : "";

    /// <summary>The price of leaving a level; nothing for a level without a row.</summary>
    public static UpgradeCost? GetEquipUpgradeCost(int lv) =>
        ConfigManager.Instance.EquipLvUpgradeConfigData.Get(lv) is { } row ? new(row.upgradeCoinCount, row.blueprintCount) : null;

    /// <summary>
    /// The final level is excluded because each row prices leaving its level: from 1 to 4 adds rows
    /// 1, 2 and 3. Equal levels cost nothing, and a missing row is logged and ends the sum with
    /// what was added so far.
    /// </summary>
    public static UpgradeCost GetEquipUpgradeCostBetweenLv(int startLv, int finalLv)
    {
        UpgradeCost sum = default;
        for (var lv = startLv; lv < finalLv; lv++)
        {
            if (GetEquipUpgradeCost(lv) is not { } cost)
            {
                Log.Error($"EquipLvUpgradeConfig, lv 不存在, lv: {lv}");
                break;
            }
            sum += cost;
        }
        return sum;
    }

    /// <summary>
    /// Steps count from 0, so Orange has four of them, 0 to 3, and qualities not listed have only
    /// step 0.
    /// </summary>
    public static int GetMaxQualityLv(EquipQuality quality) => quality switch
    {
        EquipQuality.Orange => 3,
        EquipQuality.Purple => 2,
        _ => 0,
    };

    /// <summary>
    /// Looks up both parts itself; an unknown id leaves the name blank after the quality.
    /// </summary>
    public static string GetEquipName(string equipId, EquipQuality quality) =>
        $"{GetEquipQualityStr(quality)} {ConfigManager.Instance.EquipConfigData.Get(equipId)?.equipName}";

    /// <summary>
    /// Uses the rows given, so the caller chooses which quality look colours the name.
    /// </summary>
    public static string GetEquipName(EquipConfigElement equipConfig, EquipQualityIconConfigElement qualityLvIconConfig) =>
        $"{ColouredName(qualityLvIconConfig)} {equipConfig.equipName}";

    public static string GetEquipQualityStr(EquipQuality quality) =>
        ConfigManager.Instance.EquipIconConfig.GetEquipQualityLvIconConfig(quality) is { } look ? ColouredName(look) : "";

    public static string GetEquipTypeName(EquipType type) =>
        ConfigManager.Instance.EquipIconConfig.GetEquipTypeIconConfig(type)?.typeName ?? "";

    /// <summary>The best quality first; then weapons before the other slots, the higher level, the lower id.</summary>
    public static int SortEquipData(EquipData a, EquipData b)
    {
        var order = Rank(a).CompareTo(Rank(b));
        return order != 0 ? order : CommonUtils.SortId(a.id, b.id);

        // Tuples compare from left to right in ascending order, so negated values put the highest
        // first: quality 4 step 1 ranks as (-4, -1) and comes before quality 4 step 0 at (-4, 0).
        static (int, int, int, int) Rank(EquipData item) =>
            (-(int)item.quality, -item.qualityLv, item.EquipType == EquipType.Weapon ? 0 : (int)item.EquipType, -item.lv);
    }

    /// <summary>Worn items first.</summary>
    public static int SortEquipMergeData(EquipMergeItemData a, EquipMergeItemData b) =>
        a.isEquip != b.isEquip ? b.isEquip.CompareTo(a.isEquip) : SortEquipData(a.equipData, b.equipData);

    /// <summary>Whether an item may be fed into the main item. Levels never matter.</summary>
    public static bool CheckEquipHitMergeType(EquipMergeType mergeType, EquipData mainEquip, EquipData subSelectEquip)
    {
        var sameItem = subSelectEquip.id == mainEquip.id;
        var sameSlot = subSelectEquip.EquipType == mainEquip.EquipType;
        var step = subSelectEquip.qualityLv;
        return subSelectEquip.quality == mainEquip.quality && mergeType switch
        {
            EquipMergeType.SameEquip => sameItem,
            EquipMergeType.SameEquipAndQualityLv => sameItem && step == mainEquip.qualityLv,
            EquipMergeType.SameEquipTypeAndQuality => sameSlot,
            EquipMergeType.SameEquipTypeAndQualityAndQualityLv => sameSlot && step == mainEquip.qualityLv,
            EquipMergeType.SameEquipAndQualityAndZeroQualityLv => sameItem && step == 0,
            EquipMergeType.SameEquipTypeAndQualityAndZeroQualityLv => sameSlot && step == 0,
            _ => false,
        };
    }

    /// <summary>
    /// Writes three keys for every slot, worn or not; an empty slot gets id 0, quality None and
    /// level 0, so the set of keys stays the same.
    /// </summary>
    public static void AddEquipAnalyticsEventToDict(IDictionary<string, object> dict)
    {
        for (var slot = (int)EquipType.Helmet; slot <= (int)EquipType.Weapon; slot++)
        {
            var worn = EquipManager.Instance.GetEquipData((EquipType)slot);
            dict[$"#equipid_{slot}"] = worn?.id ?? "0";
            dict[$"#equipquality_{slot}"] = (int)(worn?.quality ?? EquipQuality.None);
            dict[$"#equiplv_{slot}"] = worn?.lv ?? 0;
        }
    }

    /// <summary>
    /// Relies on the slots being numbered without gaps from Helmet to Weapon.
    /// </summary>
    private static bool IsSlot(EquipType type) => type is >= EquipType.Helmet and <= EquipType.Weapon;

    private static string ColouredName(EquipQualityIconConfigElement look) =>
        $"<color=#{look.qualityNameColor.ToHex()}>{look.qualityName}</color>";

    /// <summary>The price of one or more levels.</summary>
    public readonly record struct UpgradeCost(int coinCost, int blueprintCost)
    {
        /// <summary>
        /// Adds coins and blueprints separately, which suits only prices for the same slot, as the
        /// type isn't kept.
        /// </summary>
        public static UpgradeCost operator +(UpgradeCost a, UpgradeCost b) =>
            new(a.coinCost + b.coinCost, a.blueprintCost + b.blueprintCost);

        /// <summary>The coins, then the slot's blueprints; an amount of 0 is left out.</summary>
        public List<CurrencyCount> ToCurrencies(EquipType type)
        {
            List<CurrencyCount> both =
                [new(CurrencyType.Coin, coinCost), new(GetEquipUpgradeBlueprintCurrencyType(type), blueprintCost)];
            // A price of 500 coins and 0 blueprints becomes one entry, and a default price becomes
            // an empty list.
            return both.FindAll(currency => currency.count > 0);
        }
    }
}
