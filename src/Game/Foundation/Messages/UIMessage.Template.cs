/*
 * Lays out the dialog and stores in the panel's fields the parts that RefreshView later fills or
 * hides. The right button needs no field, as it stays visible and only its caption and video icon
 * change with the data.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class UIMessage
{
    [Template(Key)]
    private static DialogFrame Build(UIMessage panel) =>
        Kit.Dialog("提示", panel.OnCloseBtnClick,
            Kit.Column(Theme.Gap,
                    panel.msgText = Kit.Ink(size: 32).Wrapped(),
                    panel.tipText = Kit.Note().Wrapped())
                .Padded(32, 56).On(Skin.Card).StretchX(),
            Kit.Row(32,
                panel.leftBtnGo = Kit.Button(ButtonStyle.Quiet, panel.OnLeftBtnClick,
                    panel.leftBtnText = Kit.Text(size: Theme.HeadingSize)),
                Kit.Button(ButtonStyle.Primary, panel.OnRightBtnClick,
                    panel.watchAdIcon = Kit.Icon("icons/lobby/video", 48),
                    panel.rightBtnText = Kit.Text(size: Theme.HeadingSize))));
}
