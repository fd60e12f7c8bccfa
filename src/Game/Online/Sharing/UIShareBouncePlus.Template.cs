/*
 * Fills the shared frame with the bonus icon and the counter line, both set in OnOpen.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIShareBouncePlus
{
    [Template(Key)]
    private static DialogFrame Build(UIShareBouncePlus panel) =>
        panel.Frame("分享有礼",
            panel.bonusIcon = CurrencyCountIcon.Create(150),
            Kit.Ink("分享这场战斗的录屏，领取奖励", 32),
            panel.countText = Kit.Note(size: 26));
}
