/*
 * Shows one hero's figure, name and description on a full backdrop with a confirm button. The
 * hero's id arrives as the open data, for example from UIRoleChange after an unlock, and the texts
 * come from the hero table. Build creates the labels and the figure that OnOpen fills.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Presents a hero who has just joined.</summary>
public sealed class UIGetRole : UIBase
{
    public const string Key = "GetRole_Pannel";

    private HeroFigure roleSkeleton = null!;
    private Label roleNameText = null!;
    private Label descText = null!;

    public override void OnOpen(object? uiData)
    {
        // Anything but the id of a hero in the table ends here, before a label changes or the
        // sound plays.
        if (uiData is not string heroId || ConfigManager.Instance.HeroConfigData.Get(heroId) is not { } hero) return;
        (roleNameText.Text, descText.Text) = (hero.heroName, hero.desc);
        roleSkeleton.Show(hero);
        AudioManager.Instance.PlayEffect("ui/reward");
    }

    [Template(Key)]
    private static Image Build(UIGetRole panel) =>
        Kit.Backdrop("backdrops/draw",
            Kit.Rays(820).At(0, 110),
            Kit.Ribbon("获得新英雄", 520, "ui/ribbon-gold").Top(130).Animated(AnimationClip.Once(0.4f).Pop()),
            panel.roleSkeleton = HeroFigure.Create(440).At(0, 110),
            panel.roleNameText = Kit.Number(size: 64).At(0, -190),
            Kit.Column(0, panel.descText = Kit.Ink(size: 26).Wrapped()).Padded(28).On(Skin.Card).Wide(600).At(0, -320),
            Kit.Button("确认", ButtonStyle.Primary, panel.CloseUI).Large().Bottom(80))
        .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
