/*
 * Shows a currency's icon with the held and needed amounts, both passed in by the caller and
 * shortened.
 */
namespace Lanternfall.Game.Progression;

/// <summary>A currency's icon beside "held/needed".</summary>
public sealed class CurrencyCountMiniItem : Behaviour
{
    private Image iconImg = null!;
    private Label countText = null!;

    public static CurrencyCountMiniItem Create() => Template.Build<CurrencyCountMiniItem>(item =>
        Kit.Row(4, item.iconImg = Kit.Icon(size: 42), item.countText = Kit.Text(size: 26)));

    public void Init(CurrencyType type, int needCount, int hasCount)
    {
        if (InventoryUtils.GetItemConfig(type) is { } row) iconImg.Sprite = row.icon;
        else Log.Error($"InventoryConfig 不存在 {type}");
        countText.Text = $"{CommonUtils.GetKMBTStr(hasCount)}/{CommonUtils.GetKMBTStr(needCount)}";
        // Holding exactly enough is not short: 5/5 is white, 4/5 red. White is set explicitly so
        // that a reused item loses its red.
        countText.Color = hasCount < needCount ? Theme.Red : Color.White;
    }
}
