/*
 * Lays out the name dialog: the offered name on a card, one button for another offer and one to
 * accept. Closing by the frame skips OnConfirmBtnClick, so the stored name stays.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIUserChangeName
{
    [Template(Key)]
    private static DialogFrame Build(UIUserChangeName panel) =>
        Kit.Dialog("更换名字", panel.CloseUI,
            Kit.Column(Theme.Gap,
                    Kit.Note("夜路上，大家这样称呼你"),
                    panel.nameText = Kit.Ink(size: 48).Plain())
                .Padded(32, 48).On(Skin.Card).StretchX(),
            Kit.Row(32,
                Kit.Button("换一个", ButtonStyle.Blue, panel.OnRandomBtnClick),
                Kit.Button("确认", ButtonStyle.Primary, panel.OnConfirmBtnClick)));
}
