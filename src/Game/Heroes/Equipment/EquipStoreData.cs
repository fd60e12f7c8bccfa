namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of the player's equipment.</summary>
public sealed class EquipStoreData
{
    /// <summary>The worn items, in the order they were put on.</summary>
    public List<EquipData> equipList = [];

    /// <summary>The others, in the order they arrived.</summary>
    public List<EquipData> equipsInInventory = [];
}
