/*
 * Assembles the recruit page: a heading, the activity panel with its countdown, and a row of day
 * tabs, followed by the shared task list. The final reward is an equipment icon standing on the
 * bar's last stop, after four chests.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIRecruit
{
    [Template(Key)]
    private static PageFrame Build(UIRecruit page)
    {
        // The tabs carry no day yet; OnFirstFrame gives the tab at index 0 day 1, and so on up to
        // day 5.
        page.taskRecruitDayList = [.. Enumerable.Range(0, 5).Select(_ => TaskRecruitDayTab.Create())];
        var finalReward = Kit.Box(
            Kit.Rays(170),
            page.finalEquipRewardIcon = EquipIcon.Create(92).Holding(
                page.finalActiveCountText = Kit.Text(size: 24).Bottom(-30),
                page.finalEquipReceiveGo = Kit.Picture(Skin.Round, Kit.Tick()).Tinted(Theme.Shade).Stretch(3).Hidden())).At(0, 8);
        return page.BuildPage("新手试炼",
            Kit.Text("完成每天的试炼，赢取紫色品质武器！", 26).Tinted(Theme.Gold),
            page.BuildActivity(
                "试炼积分", page.timeOverText = BuildTimer("剩余{0}"), ["wood", "silver", "silver", "gold"], finalReward),
            Kit.Row(6, page.taskRecruitDayList).StretchX());
    }
}
