/*
 * Builds the re-roll dialog and hands its nodes to the fields that the rest of the class fills.
 * The icon sits in a box of its own, which is what the flip scales. Closing goes through
 * OnCloseBtnClick, not straight to CloseUI, so that it can be refused during the flip.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleSkillChange
{
    [Template(Key)]
    private static DialogFrame Build(UIRoleSkillChange panel) =>
        Kit.Dialog("重铸技能", panel.OnCloseBtnClick,
            Kit.Inset(
                Kit.Rays(320, Theme.Violet.WithAlpha(0.5f)).At(0, 60),
                panel.iconRectTransform = Kit.Box(panel.skillIconItem = RoleSkillIconItem.Of(RoleSkillIcon.CreateNamed(168)))
                    .At(0, 56),
                Kit.Hint("点图标查看说明").Bottom(52),
                panel.tipGo = SkillTip.Bubble(out panel.tipText, 520).Bottom(16)).StretchX().Tall(400),
            Kit.Body("随机换成另一个特殊技能，\n新技能从1阶1级重新练起。", 26),
            panel.currencyCost = CurrencyCountItem.Create(440, showOwnCurrency: true, countUseKMBT: true),
            Kit.Button("重铸", ButtonStyle.Primary, panel.OnChangeBtnClick));
}
