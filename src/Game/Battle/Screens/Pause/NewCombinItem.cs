/*
 * Shows a recipe as two ingredients and a result, all read from the row of the first ingredient.
 * Init fills the icons and gives each a tap handler that opens the skill's details.
 */
namespace Lanternfall.Game.Battle;

/// <summary>One recipe. Each of its three skills opens its card.</summary>
public sealed class NewCombinItem : Behaviour
{
    private BattleSkillItem firstIcon = null!;
    private BattleSkillItem secondIcon = null!;
    private BattleSkillItem resultIcon = null!;

    public static NewCombinItem Create() => Template.Build<NewCombinItem>(item =>
        Kit.Row(Theme.Margin,
                item.firstIcon = BattleSkillItem.Create(104, onPaper: true),
                Kit.Number("+", 56).Wide(48),
                item.secondIcon = BattleSkillItem.Create(104, onPaper: true),
                Kit.Arrow(),
                item.resultIcon = BattleSkillItem.Create(104, onPaper: true))
            .Padded(new Insets(0, 14, 0, 20)).On(Skin.Card).StretchX());

    public void Init(string skillId)
    {
        // An unknown id leaves the icons as they were.
        if (SkillOffers.RowOf(skillId) is not { } row) return;
        // The first skill is shown at its top level, as it must be to merge; the second and the
        // result are shown at level 1.
        Show(firstIcon, skillId, row.maxLv);
        Show(secondIcon, row.skillSynthesis.needSkillId, 1);
        Show(resultIcon, row.skillSynthesis.resultSkillId, 1);
    }

    private static void Show(BattleSkillItem icon, string skillId, int lv)
    {
        icon.InitSkill(skillId, lv, false);
        // The card opens at the same level as the icon shows.
        icon.btnClickCb = id => UIManager.Instance.OpenUI(UIPauseItemInfo.Key, new UIPauseItemInfo_UIData(id, lv));
    }
}
