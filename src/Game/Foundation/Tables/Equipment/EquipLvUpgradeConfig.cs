namespace Lanternfall.Game.Tables;

/// <summary>What an item's levels cost.</summary>
public sealed class EquipLvUpgradeConfig() : ListTable<int, EquipLvUpgradeConfigElement>(row => row.lv);

/// <summary>A row of <see cref="EquipLvUpgradeConfig"/>.</summary>
public sealed class EquipLvUpgradeConfigElement
{
    /// <summary>Key: the level being left.</summary>
    public int lv;

    /// <summary>Blueprints of the item's slot.</summary>
    public int blueprintCount;

    /// <summary>Coins.</summary>
    public int upgradeCoinCount;
}
