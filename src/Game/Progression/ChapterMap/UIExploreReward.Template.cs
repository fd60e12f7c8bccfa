/*
 * Lays out the dialog: a line with the star total above the scrolling list that OnOpen fills with
 * rewards.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIExploreReward
{
    [Template(Key)]
    private static DialogFrame Build(UIExploreReward panel) =>
        Kit.Dialog("星级奖励", 660, panel.CloseUI,
            Kit.Row(10, Kit.Body("已收集"), Kit.Icon("ui/star", 48), panel.starText = Kit.Number(size: 40)),
            panel.scrollView = Kit.List(12).Tall(740));
}
