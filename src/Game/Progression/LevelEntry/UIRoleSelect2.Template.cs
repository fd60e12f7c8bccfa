/*
 * Builds the node tree of the battle entry screen and, while doing so, fills the fields that the
 * rest of the class writes to. Both template keys lead to Build, which calls HeroCard and Buttons
 * for the larger blocks. The button handlers are bound here, so OnOpen has only content to fill
 * in. The price buttons start without an icon or amount, and RefreshButtons supplies them once a
 * level is shown.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIRoleSelect2
{
    private const float SkillIconSize = 88;

    [Template(LevelListKey)]
    private static Image BuildForLevelList(UIRoleSelect2 panel) => Build(panel);

    /// <summary>
    /// Each assignment inside the arguments stores a node and passes it on to its parent in one
    /// step, so moving a part within the tree must keep its assignment.
    /// </summary>
    [Template(Key)]
    private static Image Build(UIRoleSelect2 panel) =>
        Kit.Backdrop("backdrops/role",
                panel.figure = HeroFigure.Create(290).Bottom(756),
                Kit.Picture("ui/header",
                    panel.levelNameText = Kit.Title(size: 40).Stretch(220, 0, 220, 12),
                    Kit.PictureButton("ui/back", panel.CloseUI).TopLeft(Theme.Margin, 8),
                    TopEnergyItem.Create().TopRight(16, 22)).StretchX().Top(),
                (panel.stars = Kit.Stars(ChapterLevelUtil.MaxChapterLevelStar, size: 60)).Top(122),
                Kit.IconButton("icons/lobby/target", "关卡目标", panel.OnTargetBtnClick).TopLeft(32, 140),
                Kit.IconButton("icons/lobby/gifts", "奖励预览", panel.OnRewardBtnClick).TopRight(32, 140),
                HeroCard(panel).Top(580),
                Kit.Inset(panel.heroScrollView = Kit.SidewaysList(Theme.Gap).Stretch(10, 4, 10, 4)).StretchX(Theme.Margin)
                    .Tall(160).Top(892),
                Kit.Tag("选择英雄", Hue.Violet).TopLeft(44, 870),
                panel.freeGo = Kit.Row(8, Kit.Text("今日免费次数", 26), panel.freeCountText = Kit.Number(size: 32)).Bottom(168),
                Buttons(panel).Bottom(40))
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));

    private static Image HeroCard(UIRoleSelect2 panel)
    {
        // These icons are made once and reused for each hero, since ShowHero passes this same
        // array to InitListItem. They must exist before the row below, which takes them as
        // children.
        panel.heroSkillIcons = [.. Enumerable.Range(0, 3).Select(_ => RoleSkillIconItem.Create(SkillIconSize))];
        return Kit.Panel(
                panel.heroNameText = Kit.Number(size: 40).Top(16),
                Kit.Row(Theme.Gap, panel.battleSkillIcon = BattleSkillIconItem.Create(SkillIconSize))
                    .Holding(panel.heroSkillIcons).Top(84),
                Kit.Row(8,
                    Stat("hp", out panel.hpText), Stat("atk", out panel.atkText),
                    Stat("defense", out panel.defenseText), Stat("crit", out panel.critText)).Bottom(28),
                panel.skillTipGo = Kit.Column(0, panel.skillTipText = Kit.Ink(size: 24).Wrapped())
                    .Padded(20, 20).On(Skin.Card).Wide(380).Bottom(270))
            .StretchX(Theme.Margin).Tall(284);
    }

    /// <summary>
    /// Returns the pill for the tree and gives out its label, so that ShowHero can write the number
    /// later. The name picks the picture: "hp" leads to icons/stats/hp.
    /// </summary>
    private static Image Stat(string icon, out Label value)
    {
        var amount = Kit.Amount($"icons/stats/{icon}", size: 26);
        value = amount.Label;
        return Kit.Pill(amount).Sized(152, 56);
    }

    private static RowLayout Buttons(UIRoleSelect2 panel)
    {
        var sweep = Kit.PriceButton("扫荡", null, "", ButtonStyle.Blue, panel.OnSweepBtnClick).Sized(260, 108);
        var enter = Kit.PriceButton("挑战", null, "", ButtonStyle.Primary, panel.OnEnterBtnClick).Large();
        // Both buttons carry the same price, so RefreshButtons loops over this array without
        // knowing which is which.
        panel.costGroups = [sweep.Price, enter.Price];
        // RefreshButtons shows this lock until the level has its full stars. OnSweepBtnClick
        // checks the stars again itself.
        return Kit.Row(Theme.Margin, sweep.Holding(panel.sweepLockGo = Kit.Lock().TopRight(-10, -18)), enter);
    }
}
