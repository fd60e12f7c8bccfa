/*
 * Builds the dialog in which a code is typed and redeemed. The panel keeps the input field because
 * OnEndEdit writes the trimmed text back into it, and the button redeems the text which that
 * handler stored last.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIExchangeCode
{
    [Template(Key)]
    private static DialogFrame Build(UIExchangeCode panel)
    {
        panel.inputField = Kit.InputField("请输入兑换码", characterLimit: 32);
        panel.inputField.EditEnded = panel.OnEndEdit;
        return Kit.Dialog("兑换码", panel.CloseUI,
            Kit.Box(Kit.Glow(260), Kit.Icon("icons/lobby/exchange", 140)).Sized(140, 140),
            panel.inputField,
            Kit.Hint("不区分大小写，每个兑换码只能使用一次"),
            Kit.Button("兑换", ButtonStyle.Primary, panel.OnExchangeBtnClick));
    }
}
