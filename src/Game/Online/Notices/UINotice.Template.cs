/*
 * Lays out the notice dialog and hands its changing parts to the panel's fields. The quiet-night
 * texts stay on view unless Show gets a notice, and the reward section starts hidden until Show
 * finds a reward still to be drawn.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UINotice
{
    [Template(Key)]
    private static DialogFrame Build(UINotice panel) =>
        Kit.Dialog("公告", 640, null,
            Kit.Card(
                    panel.titleText = Kit.Ink("夜色安宁", 36).Tinted(Theme.DeepGold).Plain().StretchX(28).Tall(56).Top(20),
                    Kit.List(0, panel.descText = Kit.Ink("暂时没有新的消息。\n\n愿你的灯火长明！", 26).Plain().Wrapped(Align.Left))
                        .Stretch(32, 84, 32, 24))
                .StretchX().Tall(560),
            panel.rewardContent = Kit.Column(12, Kit.Heading("随信附赠"), panel.iconRow = Kit.CenteredGrid(5, 10)).StretchX()
                .Hidden(),
            Kit.Button("确认", ButtonStyle.Primary, panel.OnConfirmBtnClick));
}
