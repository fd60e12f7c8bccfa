/*
 * Fills the shared frame with a share icon badged "x2" and a line that OnOpen words.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIShareBounce
{
    [Template(Key)]
    private static DialogFrame Build(UIShareBounce panel) =>
        panel.Frame("奖励翻倍",
            Kit.Icon("icons/lobby/share", 150).Holding(Kit.Number("x2", 56).BottomRight(-36, -20)),
            panel.descText = Kit.Ink(size: 32).Wrapped());
}
