/*
 * Shows a hero's figure, description, starting weapon and exclusive skill, whether or not the hero
 * is owned. OnOpen clears what an earlier opening left of the skill bubble, then RefreshView fills
 * the widgets and hooks up both icons. The icons share one bubble, which ShowSkillTip moves, fills
 * and hides again after TipSeconds.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Previews any hero, from a list of rewards.</summary>
public sealed class UIRoleDetailShow : UIBase
{
    public const string Key = "Role_DetailShow";

    private const float TipSeconds = 2;

    private HeroFigure roleSkeleton = null!;
    private Label roleNameText = null!;
    private Label descText = null!;
    private BattleSkillIconItem battleSkillItem = null!;
    private RoleSkillIconItem roleSkillIconItem = null!;
    private Node skillTip = null!;
    private Label skillTipText = null!;

    public override void OnOpen(object? uiData)
    {
        // A hide still pending from an earlier opening could otherwise cut short a bubble of this
        // one.
        CancelCalls();
        skillTip.SetActive(false);
        if (uiData is string roleId && ConfigManager.Instance.HeroConfigData.Get(roleId) is { } hero) RefreshView(hero);
    }

    private void RefreshView(HeroConfigElement hero)
    {
        roleSkeleton.Show(hero);
        (roleNameText.Text, descText.Text) = (hero.heroName, hero.desc);
        // The hero's row must list at least one battle skill; the first is taken as the starting
        // weapon.
        battleSkillItem.InitSkill(hero.skillIdListInBattle[0]);
        battleSkillItem.itemClickCb = (skillId, item) =>
            ShowSkillTip(ConfigManager.Instance.SkillConfigData.Get(skillId)?.desc, item);

        // This icon takes a skill slot from the hero's record, not a bare id, so the exclusive
        // skill is looked up among those slots.
        if (HeroManager.Instance.GetHeroData(hero.id).skillDataList.Find(slot => slot.id == hero.exclusiveSkill) is { } exclusive)
            roleSkillIconItem.Init(exclusive);
        roleSkillIconItem.clickCb = (slot, item) => ShowSkillTip(slot.Config?.desc, item);
    }

    private void ShowSkillTip(string? tip, SceneItem over)
    {
        // A skill without a table row has no text, and a bubble already open stays as it is.
        if (tip == null) return;
        skillTipText.Text = tip;
        skillTip.SetActive(true);
        // Only X follows the icon. The bubble and the icons are children of the same box, so their
        // local positions compare directly.
        skillTip.LocalPosition = skillTip.LocalPosition with { X = over.Node.LocalPosition.X };
        // Restarts the countdown: with taps at 0 and 1.5 seconds, the bubble closes at 3.5, not at
        // 2.
        CancelCalls();
        After(TipSeconds, () => skillTip.SetActive(false));
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleDetailShow panel)
    {
        var dialog = Kit.Dialog("", panel.CloseUI,
            Kit.Inset(Kit.Glow(380), panel.roleSkeleton = HeroFigure.Create(300).Bottom(40)).StretchX().Tall(380)
                .With(new Clip()),
            Kit.Box(
                panel.battleSkillItem = BattleSkillIconItem.Create(116).At(-110, 18),
                panel.roleSkillIconItem = RoleSkillIconItem.Create(116).At(110, 18),
                Kit.Text("初始武器", 24).Bottom().CenterX(-110),
                Kit.Text("专属技能", 24).Bottom().CenterX(110),
                panel.skillTip = SkillTip.Bubble(out panel.skillTipText, 350).Bottom(160)).StretchX().Tall(154),
            panel.descText = Kit.Body(size: 26).Wrapped());
        // The dialog's own title serves as the name label, hence the blank caption above.
        panel.roleNameText = dialog.Title;
        return dialog;
    }
}
