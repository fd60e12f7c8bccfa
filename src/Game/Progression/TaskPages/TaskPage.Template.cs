/*
 * Supplies the building blocks from which the concrete pages assemble their frames, and fills the
 * shared node fields on the way. A page calls BuildActivity for one of the heads it hands to
 * BuildPage, which puts the task list after the heads and hangs the hidden tip on the frame.
 */
namespace Lanternfall.Game.Progression;

public abstract partial class TaskPage
{
    private const float BarWidth = 570;
    /// <summary>
    /// The spacing divides by this, so chests and last stop together may number five at most; a
    /// sixth would land beyond the bar's end.
    /// </summary>
    private const int BarStops = 5;

    private static readonly Vector2 TipOffset = new(0, 40);

    /// <summary>
    /// The panel with the bar. Its five evenly spaced stops hold the chests and then <paramref name="lastStop"/>, if any.
    /// </summary>
    protected Image BuildActivity(string title, SceneItem timer, string[] chests, SceneItem? lastStop = null)
    {
        taskActiveBoxList = [.. chests.Select(TaskTotalActiveBox.Create)];
        topProgressSlider = Kit.Bar(BarWidth, 32, Hue.Gold).BottomLeft(28, 62);
        topProgressSlider.Caption.Left(4).Bottom(-48);
        // Offsets run from the bar's middle: the first stop sits at 570 * (1/5 - 0.5) = -171, the
        // fifth at +285, the right end.
        var stops = taskActiveBoxList.Append(lastStop)
            .Select((stop, i) => stop?.CenterX(BarWidth * ((i + 1f) / BarStops - 0.5f)));
        return Kit.Panel(
            Kit.Row(6, Kit.Icon("icons/currency/task-active", 56), Kit.Body(title), activePointsText = Kit.Number(size: 38))
                .TopLeft(22, 16),
            Kit.Row(4, Kit.Icon("icons/stats/time", 34), timer).Padded(14, 8).On(Skin.Pill).TopRight(20, 20),
            topProgressSlider.Holding(stops)).StretchX().Tall(210);
    }

    protected PageFrame BuildPage(string title, params IEnumerable<SceneItem> heads) =>
        Kit.Page(title, CloseUI, [.. heads, taskList = Kit.List(10)]).Holding(rewardTip = TaskRewardTip.Create().Hidden());

    protected static CountDownTimeItem BuildTimer(string format) =>
        Kit.Body(size: Theme.SmallSize).Node.Add(new CountDownTimeItem { useChinese = true, timeFormat = format });
}
