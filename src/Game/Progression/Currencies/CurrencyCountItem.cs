/*
 * Fills a currency line from the currency's config row, with a sprite or else a prefab as its
 * icon. Both Init overloads end in the one taking type and count, which formats its numbers
 * through Write.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A line with a currency's icon, its name and an amount, for costs and stocks.</summary>
public sealed partial class CurrencyCountItem : Behaviour
{
    private Image icon = null!;
    private Node iconPrefabContent = null!;
    private Label nameText = null!;
    private Label countText = null!;
    private float hasIconNameX;
    private float noIconNameX;
    private bool showOwnCurrency;
    private bool countUseKMBT;

    /// <summary>From the next <c>Init</c> on, writes "held/needed".</summary>
    public void SetShowOwnCurrency(bool show) => showOwnCurrency = show;

    /// <summary>From the next <c>Init</c> on, shortens large numbers.</summary>
    public void SetShowKMBTCount(bool show) => countUseKMBT = show;

    public void Init(CurrencyCount amount) => Init(amount.type, amount.count);

    public void Init(CurrencyType type, int count)
    {
        // An unknown type is logged and leaves the line's earlier contents standing.
        if (InventoryUtils.GetItemConfig(type) is not { } row)
        {
            Log.Error($"CurrencyCountIconConfig, Type Not Exist, Type: {type}");
            return;
        }
        nameText.Text = row.shortName;
        countText.Text = showOwnCurrency
            ? $"{Write(InventoryManager.Instance.GetCurrencyCount(type))}/{Write(count)}"
            : Write(count);

        icon.Sprite = row.icon;
        // Clears what an earlier Init left, or prefabs would pile up when the line is reused.
        iconPrefabContent.DestroyChildren();
        // The prefab only stands in for a missing sprite. With neither, the name moves left from
        // hasIconNameX to noIconNameX.
        if (row.icon == null) row.iconPrefab?.Instantiate(iconPrefabContent);
        var nameX = row.icon != null || row.iconPrefab != null ? hasIconNameX : noIconNameX;
        nameText.Node.AnchoredPosition = nameText.Node.AnchoredPosition with { X = nameX };
    }

    private string Write(int count) => countUseKMBT ? CommonUtils.GetKMBTStr(count) : $"{count}";
}
