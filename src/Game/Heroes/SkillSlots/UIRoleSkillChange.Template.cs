namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleSkillChange
{
    [Template(Key)]
    private static DialogFrame Build(UIRoleSkillChange panel) =>
        Kit.Dialog("重铸技能", panel.OnCloseBtnClick,
            Kit.Inset(
                Kit.Rays(300, Theme.Violet.WithAlpha(0.5f)),
                panel.iconRectTransform = Kit.Box(panel.skillIconItem = RoleSkillIconItem.Of(RoleSkillIcon.CreateNamed(168))).At(0, -6))
                .StretchX().Tall(310),
            Kit.Body("随机换成另一个特殊技能，\n新技能从1阶1级重新练起。", 26),
            panel.currencyCost = CurrencyCountItem.Create(440, showOwnCurrency: true),
            Kit.Button("重铸", ButtonStyle.Primary, panel.OnChangeBtnClick),
            panel.tipGo = SkillTip.Bubble(out panel.tipText, 520).Top(384));
}
