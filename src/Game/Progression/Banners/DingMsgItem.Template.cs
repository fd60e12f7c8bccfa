/*
 * Lays out one banner strip as a clickable card. It starts transparent and lets the pointer
 * through, until FadeIn has finished and turns its clicks on.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class DingMsgItem
{
    public static DingMsgItem Create() => Template.Build<DingMsgItem>(item =>
        Kit.Card(
                Kit.Icon("icons/lobby/tasks", 84).Left(22).CenterY(3),
                item.msgTitleText = Kit.Ink(size: 32).Tinted(Theme.DeepGold).TopLeft(120, 16),
                item.msgText = Kit.Ink(size: 26).TopLeft(120, 62),
                Kit.Tick().Right(28).CenterY(3))
            .Sized(620, 128).With(item.canvasGroup = new() { Alpha = 0, BlocksPointer = false }).Clickable(item.OnBtnClick));
}
