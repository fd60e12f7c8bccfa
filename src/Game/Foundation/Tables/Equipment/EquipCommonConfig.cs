namespace Lanternfall.Game.Tables;

/// <summary>Settings of all equipment.</summary>
public sealed class EquipCommonConfig
{
    /// <summary>Price of resetting an item to its first level.</summary>
    [Price] public List<CurrencyCount> resetLvCostList = [];
}
