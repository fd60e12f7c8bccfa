/*
 * Builds the node tree for the block of hero figures and keeps its value labels in the view's
 * fields, where Init and the level event write to them later. Both buttons are wired to the view's
 * own click handlers.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleDetail_Detail
{
    public static UIRoleDetail_Detail Create() => Template.Build<UIRoleDetail_Detail>(view =>
        Kit.Column(10,
            view.stats = StatStrip.Create(),
            Kit.Row(8,
                Cell("等级", out view.lvText), Cell("会心率", out view.critChanceText),
                Cell("移速", out view.moveSpeedText), Cell("幸运", out view.luckyText)).StretchX(),
            Kit.Row(8,
                Cell("武器", out view.firstSkillNameText), Cell("伤害", out view.firstSkillAtkText),
                Cell("冷却", out view.firstSkillCdText)).StretchX(),
            Kit.Row(32,
                Kit.Button("升星", ButtonStyle.Violet, view.OnRoleUpgradeStarBtnClick).Small(),
                Kit.Button("升级", ButtonStyle.Primary, view.OnRoleUpgradeLvBtnClick).Small())).StretchX());

    /// <summary>
    /// The value label starts without text and goes out to the caller, which must keep it to fill
    /// it.
    /// </summary>
    private static Image Cell(string name, out Label value) =>
        Kit.Pill(Kit.Hint(name, Theme.SmallSize).Left(14), value = Kit.Text(size: 24).Right(14)).StretchX().Tall(48);
}
