/*
 * Opens with a HeroData, asks it for the skill ids a re-roll may draw, and fills the scroll list
 * with one name and description row for each id.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Lists the skills that a re-roll can give a hero.</summary>
public sealed class UIRoleCanChangeSkill : UIBase
{
    public const string Key = "RoleCanChangeSkillPanel";

    private readonly List<RoleAttributeDetail> rows = [];
    private ScrollView layoutContent = null!;

    public override void OnOpen(object? uiData) =>
        CommonUtils.InitListItem(((HeroData)uiData!).GetCanRandomSpecialSkillIdList(), rows,
            Template.Of(RoleAttributeDetail.CreateTall), layoutContent.Content, (excelId, row, index) =>
            {
                var skill = ConfigManager.Instance.HeroSkillConfigData.Get(excelId)!;
                // Rows 0, 2, 4 get a background and rows 1, 3, 5 don't, which gives alternating
                // stripes.
                row.Init(skill.skillName, skill.desc, showBg: index % 2 == 0);
            });

    [Template(Key)]
    private static DialogFrame Build(UIRoleCanChangeSkill panel) =>
        Kit.Dialog("可重铸的技能", 660, panel.CloseUI, panel.layoutContent = Kit.List(0).Tall(700));
}
