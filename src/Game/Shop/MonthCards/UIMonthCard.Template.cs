/*
 * Builds the page with three tiles, which OnFirstFrame pairs with the config rows in order; rows
 * beyond the third get no tile.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIMonthCard
{
    [Template(Key)]
    private static PageFrame Build(UIMonthCard panel) =>
        Kit.Page("月卡", panel.CloseUI,
            panel.monthCardItemList = [MonthCardItem.Create(), MonthCardItem.Create(), MonthCardItem.Create()]);
}
