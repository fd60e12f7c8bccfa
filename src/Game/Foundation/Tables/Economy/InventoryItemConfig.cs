namespace Lanternfall.Game.Tables;

/// <summary>How each currency is shown.</summary>
public sealed class InventoryItemConfig() : ListTable<CurrencyType, InventoryItemConfigElement>(row => row.id);

/// <summary>A row of <see cref="InventoryItemConfig"/>.</summary>
public sealed class InventoryItemConfigElement
{
    /// <summary>Key.</summary>
    [Required] public CurrencyType id;

    /// <summary>Name in messages and detail panels.</summary>
    [Required] public string itemName = "";

    /// <summary>Name on small items.</summary>
    public string shortName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Not used.</summary>
    public string paramDesc = "";

    /// <summary>Background of the icon.</summary>
    public Sprite? bgImg;

    /// <summary>Icon.</summary>
    [Required] public Sprite? icon;

    /// <summary>An animated icon, used where there is one.</summary>
    public Template? iconPrefab;
}
