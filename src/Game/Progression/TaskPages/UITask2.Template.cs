/*
 * Assembles the page from two tabs and a panel whose five chests take up all the stops. Tab index
 * 0 becomes Daily and 1 Weekly.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UITask2
{
    [Template(Key)]
    private static PageFrame Build(UITask2 page) =>
        page.BuildPage("任务",
            Kit.Tabs(index => page.OnTabBtnClick(TaskTab.Daily + index), "每日任务", "每周任务"),
            page.BuildActivity(
                "活跃度", page.timeRefreshText = BuildTimer("{0}后刷新"), ["wood", "wood", "silver", "silver", "gold"]));
}
