namespace Lanternfall.Game.Heroes;

/// <summary>One entry of the merge panel's list.</summary>
public sealed class EquipMergeItemData
{
    /// <summary>Picked, as the main item or as a partner.</summary>
    public bool select;

    /// <summary>The item was worn when the list was built.</summary>
    public bool isEquip;

    public required EquipData equipData;
}
