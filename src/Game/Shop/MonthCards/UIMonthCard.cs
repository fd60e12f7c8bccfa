namespace Lanternfall.Game.Shop;

/// <summary>The month cards, one tile to a card. Its first opening starts the flash sale.</summary>
public sealed partial class UIMonthCard : UIBase
{
    public const string Key = "Monthly_Card";

    private MonthCardItem[] monthCardItemList = [];

    protected override void OnFirstFrame()
    {
        MonthCardManager.Instance.RecordOpenMonthUI();
        foreach (var (row, tile) in ConfigManager.Instance.MonthCardConfig.dataList.Zip(monthCardItemList)) tile.Init(row.id);
    }
}
