/*
 * Builds the row's nodes and fills the fields that Refresh writes to. The three state nodes share
 * one box in the corner, and Refresh activates the one that fits the task's state.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class TaskItem
{
    public static TaskItem Create() => Template.Build<TaskItem>(item =>
    {
        // Refresh puts the activity points first and cuts the list before the strip drops the
        // kinds it cannot draw. So at most two of the task's own rewards show, and an undrawable
        // one still uses up a place.
        item.maxRewardCount = 3;
        return Kit.Card(
            item.taskDescText = Kit.Ink().Aligned(Align.Left).StretchX(26).Top(14).Tall(44),
            item.rewardContent = TaskRewardStrip.Create(88).BottomLeft(22, 24),
            item.progressSlider = Kit.Bar(160, 34, Hue.Blue).BottomLeft(310, 51),
            Kit.Box(
                item.uncompleteGo = Kit.Picture(Skin.PaperInset, Kit.Note("进行中", 28)).Stretch(4),
                item.completeGo = Kit.Button("领取", ButtonStyle.Confirm, item.OnReceiveBtnClick).Small()
                    .Animated(AnimationClip.Loop(1.2f).Pulse(0.03f)),
                item.receivedGo = Kit.Row(2, Kit.Tick(44), Kit.Ink("已完成").Tinted(Theme.DeepGreen))).Sized(168, 68)
                    .BottomRight(22, 34))
            .StretchX().Tall(186);
    });
}
