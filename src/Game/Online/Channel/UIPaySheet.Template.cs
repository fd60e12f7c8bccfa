/*
 * Lays out the pay sheet and keeps the two labels that OnOpen fills from the request. The cancel
 * button and the dialog's own close only call CloseUI, which leaves the request unconfirmed; the
 * confirm button marks it first.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIPaySheet
{
    [Template(Key)]
    private static DialogFrame Build(UIPaySheet panel) =>
        Kit.Dialog("模拟支付", panel.CloseUI,
            Kit.Column(8,
                    Kit.Icon("icons/lobby/shop", 128),
                    panel.itemText = Kit.Ink(size: 36).Plain().Wrapped(),
                    panel.priceText = Kit.Number(size: 72))
                .Padded(32, 32).On(Skin.Card).StretchX(),
            Kit.Column(4,
                Kit.Text("不会收取任何费用", 32).Tinted(Theme.Green),
                Kit.Hint("标价仅供展示，确认后商品直接到账")),
            Kit.Row(32,
                Kit.Button("取消", ButtonStyle.Quiet, panel.CloseUI),
                Kit.Button("确认支付", ButtonStyle.Confirm, panel.OnConfirmBtnClick)));
}
