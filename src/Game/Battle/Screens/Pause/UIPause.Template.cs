/*
 * Lays out the pause dialog and hands its changing parts to the panel. Build keeps the empty rows
 * and the item templates in the panel's fields, and OnFirstFrame later fills those rows from those
 * templates, so a container or template dropped here breaks that step.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIPause
{
    [Template(Key)]
    private static DialogFrame Build(UIPause panel)
    {
        // Weapons and items share the 92 size, while the equipment item is 116 to match the width
        // of its box. With its stars that item is 116 + 26.68 + 2 = 144.68 high, which fits the
        // box's 180.
        panel.skillItemPrefab = Template.Of(() => BattleSkillItem.Create(92));
        panel.equipSkillItemPrefab = Template.Of(() => BattleSkillItem.Create(116));
        panel.cardItemPrefab = Template.Of(TalentCardItem.Create);
        return Kit.Dialog("暂停", 676, null,
            Section("武器", panel.normalSkillContent = Kit.Row(10)).StretchX(),
            Section("道具", panel.passiveSkillContent = Kit.Row(10)).StretchX(),
            Kit.Row(12,
                Section("装备", Kit.Box(panel.equipSkillContent = Kit.Row(0)).Sized(116, 180)).Wide(144),
                Section("天赋", Kit.Scaled(0.72f, panel.talentCardContent = Kit.Row(10).Sized(620, 250))).Wide(448)),
            Kit.Row(64,
                Kit.IconButton("icons/lobby/recipes", "合成表").With(new CommonOpenUI(UICombinList2.Key)),
                Kit.IconButton("icons/lobby/statistics", "伤害统计").With(new CommonOpenUI(UIHurtInfo.Key)),
                Kit.IconButton("icons/lobby/settings", "设置", OnSettingBtnClick)).Padded(0, 12),
            Kit.Row(Theme.Margin,
                Kit.Button("放弃战斗", ButtonStyle.Danger, panel.OnBackLobbyBtnClick),
                Kit.Button("继续战斗", ButtonStyle.Primary, panel.OnContinueBtnClick).Wide(320)));
    }

    private static ColumnLayout Section(string title, Node content) => Kit.Column(10, Kit.Heading(title), content);
}
