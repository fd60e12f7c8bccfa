/*
 * Lays out the farewell after a refusal, which tells the player that the choice comes again at the
 * next start and offers a single button, to quit.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIPrivateNoAgree
{
    [Template(Key)]
    private static DialogFrame Build(UIPrivateNoAgree panel) =>
        Kit.Dialog("后会有期", null,
            Kit.Column(Theme.Gap,
                    Kit.Icon("icons/lobby/notice", 120),
                    Kit.Ink("需要同意服务协议和隐私政策\n才能进入游戏", 30).Wrapped(),
                    Kit.Note("下次启动时，你可以重新选择"))
                .Padded(32, 44).On(Skin.Card).StretchX(),
            Kit.Button("退出游戏", ButtonStyle.Danger, OnConfirmBtnClick));
}
