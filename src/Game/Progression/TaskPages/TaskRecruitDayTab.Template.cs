/*
 * Builds the tab from two overlapping pictures, one for an open and one for a locked day, with the
 * day's name on top. The unselected look is a child that covers the open picture, so hiding it
 * reveals the selected look.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class TaskRecruitDayTab
{
    public static TaskRecruitDayTab Create() => Template.Build<TaskRecruitDayTab>(tab =>
        Kit.Box(
            tab.unlockGo = Kit.Picture("ui/tab-on", tab.unselectGo = Kit.Picture("ui/tab-off").Stretch()).Stretch(),
            tab.lockGo = Kit.Picture("ui/tab-off",
                tab.lockSelectGo = Kit.Selection().Stretch(-2).Hidden(),
                Kit.Lock(36).TopRight(-4, -14)).Stretch(),
            tab.dayText = Kit.Text(size: 26).Stretch(8, 4, 8, 0)).StretchX().Tall(72).Clickable(tab.OnBtnClick));
}
