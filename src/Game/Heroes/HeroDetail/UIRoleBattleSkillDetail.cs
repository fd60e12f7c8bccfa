/*
 * Shows the icon, name and description of one skill, whose id the caller passes as the UI data.
 * Build creates the three nodes and keeps them in fields, and OnOpen writes the looked-up
 * configuration into them.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Describes the weapon that a hero starts a battle with.</summary>
public sealed class UIRoleBattleSkillDetail : UIBase
{
    public const string Key = "RoleBattleSkillDetail_Panel";

    private BattleSkillIconItem icon = null!;
    private Label skillNameText = null!;
    private Label descText = null!;

    public override void OnOpen(object? uiData)
    {
        // Both checks come before any write, so a missing or unknown id leaves all three nodes
        // untouched.
        if (uiData is not string skillId || ConfigManager.Instance.SkillConfigData.Get(skillId) is not { } skill) return;
        icon.InitSkill(skillId);
        (skillNameText.Text, descText.Text) = (skill.skillName, skill.desc);
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleBattleSkillDetail panel) =>
        Kit.Dialog("初始武器", 580, panel.CloseUI,
            Kit.Box(Kit.Glow(260), panel.icon = BattleSkillIconItem.Create(140)).Sized(140, 140),
            panel.skillNameText = Kit.Number(size: 40),
            Kit.Column(0, panel.descText = Kit.Ink().Wrapped()).Padded(32).On(Skin.Card).StretchX());
}
