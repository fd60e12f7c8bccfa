/*
 * Shows one hero's stats, level and first battle skill in the labels made by the template. Init
 * must run first, since it picks the hero that the refreshes and both buttons use. After that a
 * level-up event redraws the figures.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A block with one hero's figures, and the ways to its level and star panels.</summary>
public sealed partial class UIRoleDetail_Detail : Behaviour
{
    private Label lvText = null!;
    private StatStrip stats = null!;
    private Label critChanceText = null!;
    private Label moveSpeedText = null!;
    private Label luckyText = null!;
    private Label firstSkillNameText = null!;
    private Label firstSkillAtkText = null!;
    private Label firstSkillCdText = null!;
    private HeroData? heroData;

    public void Init(string roleId)
    {
        heroData = HeroManager.Instance.GetHeroData(roleId);
        RefreshDetails(heroData);
        RefreshSkillDetail(heroData.Config);
    }

    protected override void OnActivated() => Events.On(LobbyEvent.OnHeroUpgradeLv, (heroId, _) =>
    {
        // Events for other heroes are ignored. The skill cells are left alone, as their texts come
        // from config rows and not from the level.
        if (heroId == heroData?.id) RefreshDetails(heroData);
    });

    private void RefreshDetails(HeroData hero)
    {
        stats.Show(hero.Stats);
        (lvText.Text, critChanceText.Text) = ($"{hero.lv}", $"{hero.CritChance:0.0%}");
        (moveSpeedText.Text, luckyText.Text) = ($"{hero.Config.moveSpeed}", $"{hero.Config.lucky}");
    }

    private void RefreshSkillDetail(HeroConfigElement hero)
    {
        // With no battle skill, or no config row for the first one, the skill cells keep their
        // present text.
        if (hero.skillIdListInBattle is not [var first, ..] || ConfigManager.Instance.SkillConfigData.Get(first) is not { } skill)
            return;
        (firstSkillNameText.Text, firstSkillCdText.Text) = (skill.skillName, $"{skill.cd}");
        // Needs two entries: [80, 120, 5] shows "80-120", while a shorter list leaves the damage
        // cell as it was.
        if (skill.damageRatio is [var least, var most, ..]) firstSkillAtkText.Text = $"{least}-{most}";
    }

    private void OnRoleUpgradeLvBtnClick() => UIManager.Instance.OpenUI(UIRoleLvUp.Key, heroData);

    private void OnRoleUpgradeStarBtnClick() => UIManager.Instance.OpenUI(UIRoleStarUp.Key, heroData);
}
