/*
 * Builds the hero page's node tree and hands the nodes that change later to the panel's fields.
 * Build calls Stage and Counter while it lists the page's children, so those fields are set as the
 * tree comes into being. The refresh and upgrade code only writes into them, and therefore depends
 * on Build having run. Buttons and tabs are bound here to the panel's click handlers.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleDetail
{
    [Template(Key)]
    private static PageFrame Build(UIRoleDetail panel)
    {
        // This has to come before the page is put together, because the grid below takes the array
        // as its children and would otherwise get the field's empty one.
        panel.skillIconItemList = [.. Enumerable.Range(0, 7).Select(_ => RoleSkillIconItem.Of(RoleSkillIcon.CreateNamed(100)))];
        var page = Kit.Page("", "backdrops/role", panel.CloseUI,
            panel.Stage(),
            panel.stats = StatStrip.Create(),
            Kit.Panel(Kit.CenteredGrid(4, 14, panel.skillIconItemList)).StretchX().Tall(318),
            Kit.Column(0,
                Kit.Row(8,
                    panel.upgradeLvTab = RoleDetailUpgradeTab.Create(RoleDetailTab.UpgradeLv, "等级", panel.OnUpgradeLvTabClick),
                    panel.upgradeStarTab = RoleDetailUpgradeTab.Create(RoleDetailTab.UpgradeStar, "星级",
                        panel.OnUpgradeStarTabClick))
                    .StretchX(Theme.Margin),
                panel.Counter()).StretchX());
        // The page is created with a blank title, and InitRoleInfo writes the hero's name into it
        // later.
        panel.heroNameText = page.Title;
        return page;
    }

    /// <summary>The figure stands on the backdrop's dais.</summary>
    private Node Stage() =>
        Kit.Box(
            roleLvUpEffectGo = Kit.Rays(560, Theme.Lamplight)
                .Animated(AnimationClip.Once(0.7f).Scale(0.3f, 1, 1.15f).FadeOut(0.4f))
                .With(new AnimEndUnActive()).Hidden(),
            roleSkeleton = HeroFigure.Create(310).Top(90),
            Kit.Row(0, starGoList = Kit.Stars(5, size: 44)).Padded(22, 6).On(Skin.Pill).Top(),
            Kit.Row(8, Kit.Body("等级"), lvText = Kit.Number()).Padded(28, 4).On(Skin.Pill).Bottom(),
            Kit.Box(battleSkillIcon = BattleSkillIconItem.Create(104), Kit.Text("初始武器", 24).Bottom(-30)).Sized(104, 104)
                .BottomLeft(8, 50),
            Kit.IconButton("icons/lobby/role", "更换", OnRoleChangeBtnClick).BottomRight(8, 176),
            Kit.IconButton("icons/lobby/statistics", "属性", OnBtnRoleAttributeDetailClick).BottomRight(8, 40),
            propertyUpText = Kit.Text(size: 32).Aligned(Align.Left).Tinted(Theme.Green).Left(8)
                .Animated(AnimationClip.Once(1.4f).MoveY(Curve.Eased(20, 110, Ease.OutCubic)).FadeOut(0.7f))
                .With(new AnimEndUnActive()).Hidden()).StretchX().Tall(490);

    /// <summary>
    /// The currency price, the fragment price and the cap note share one inset. They don't clash
    /// because RefreshTabDetail hides both prices first, after which either one price is shown and
    /// the note emptied, or the note alone is written.
    /// </summary>
    private Image Counter() =>
        Kit.Panel(
            Kit.Inset(
                currencyCountContent = Kit.Column(0).Aligned(Align.Left),
                heroFragmentGo = Kit.Row(8, heroFragmentIcon = Kit.Icon(size: 72),
                    heroFragmentSlider = Kit.Bar(230, 40, Hue.Violet)),
                capText = Kit.Hint(size: 26)).Sized(360, 108).Left(Theme.Margin),
            upgradeBtn = Kit.Button("升级", ButtonStyle.Primary, OnUpgradeRoleLvOrStarClick).Sized(250, 104).Right(Theme.Margin))
            .StretchX().Tall(152);
}
