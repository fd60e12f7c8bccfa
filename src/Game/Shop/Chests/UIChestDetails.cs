/*
 * Shows the odds of one chest: Open takes the chest id from a shop row and passes it through
 * UIManager, and OnOpen looks the chest up and fills the list that the template made.
 */
namespace Lanternfall.Game.Shop;

public sealed record UIChestDetails_UIData(string randomChestConfigId);

/// <summary>A chest's odds, the rarest prize first.</summary>
public sealed partial class UIChestDetails : UIBase
{
    public const string Key = "ChestDetails";

    private readonly List<ChestDetailItem> items = [];
    private Node content = null!;

    /// <summary>Shows the odds of the chest that a catalogue row sells.</summary>
    public static void Open(ShopConfigElement? row)
    {
        if (row != null) UIManager.Instance.OpenUI(Key, new UIChestDetails_UIData(row.ChestId()));
    }

    public override void OnOpen(object? uiData)
    {
        var chestId = (uiData as UIChestDetails_UIData)?.randomChestConfigId;
        if (ConfigManager.Instance.ShopRandomChestConfig.Get(chestId) is not { } chest) return;
        // Reverse puts the last row of RowsOf first, once the rows without showInDetail are
        // dropped.
        var rows = RandomChestManager.RowsOf(chest).Where(row => row.showInDetail).Reverse().ToList();
        CommonUtils.InitListItem(rows, items, Template.Of(ChestDetailItem.Create), content, (row, item, _) => item.Init(row));
    }
}
