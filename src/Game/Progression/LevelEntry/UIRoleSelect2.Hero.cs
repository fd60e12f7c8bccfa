/*
 * Shows the chosen hero on the battle entry screen and lets the player switch to another. ShowHero
 * fills the card from the hero's record, config row and current stats, and keeps the id in
 * curRoleId, which the enter button hands to the battle. InitHeroList reads curRoleId to mark the
 * selected icon, so ShowHero has to run first. The skill icons share one tip, which a timer hides.
 */
namespace Lanternfall.Game.Progression;

// The choice of the hero.
public sealed partial class UIRoleSelect2
{
    private const float TipSeconds = 2;

    private readonly List<HeroIconItem> heroIconList = [];
    private Label heroNameText = null!;
    private HeroFigure figure = null!;
    private BattleSkillIconItem battleSkillIcon = null!;
    private RoleSkillIconItem[] heroSkillIcons = [];
    private Node skillTipGo = null!;
    private Label skillTipText = null!;
    private Label hpText = null!, atkText = null!, defenseText = null!, critText = null!;
    private ScrollView heroScrollView = null!;
    private string curRoleId = "";

    private void ShowHero(string heroId)
    {
        curRoleId = heroId;
        HideSkillTip();
        var hero = HeroManager.Instance.GetHeroData(heroId);
        var slots = hero.skillDataList.FindAll(slot =>
            slot.skillTypeLv.type is HeroSkillType.SpecialSkill or HeroSkillType.ExclusiveSkill);
        CommonUtils.InitListItem(slots, heroSkillIcons, (slot, icon, _) =>
        {
            icon.Init(slot);
            icon.clickCb = (_, _) => ShowSkillTip(icon, slot.Config?.desc);
        });

        // Without a config row the name, weapon icon and figure keep what the previous hero left,
        // while the skills and stats still change.
        if (Tables.HeroConfigData.Get(heroId) is { } row)
        {
            // The first battle skill is taken as the weapon, so the row's list must not be empty.
            var weaponId = row.skillIdListInBattle[0];
            heroNameText.Text = row.heroName;
            battleSkillIcon.InitSkill(weaponId);
            battleSkillIcon.itemClickCb = (_, icon) => ShowSkillTip(icon, Tables.SkillConfigData.Get(weaponId)?.desc);
            figure.Show(row);
        }

        // This call takes no id and answers for the manager's current hero, so SelectHero must
        // come before ShowHero, as in OnHeroIconClick.
        var stats = HeroManager.Instance.GetCurHeroAndEquipProperty();
        (hpText.Text, atkText.Text, defenseText.Text, critText.Text) =
            ($"{stats.hp}", $"{stats.atk}", $"{stats.defense}", $"{stats.crit}");
    }

    private void InitHeroList()
    {
        var heroes = HeroManager.Instance.HeroDataList.FindAll(hero => hero.IsFindAndUnlock);
        heroes.Sort((a, b) => CommonUtils.SortId(a.id, b.id));
        var template = Template.Of(() => HeroIconItem.Create());
        CommonUtils.InitListItem(heroes, heroIconList, template, heroScrollView.Content, (hero, icon, _) =>
        {
            icon.Init(hero);
            icon.CheckSelect(curRoleId);
            icon.onClickCb = OnHeroIconClick;
        });
        heroScrollView.ScrollToStart();
    }

    private void OnHeroIconClick(string heroId)
    {
        if (heroId == curRoleId) return;
        HeroManager.Instance.SelectHero(heroId);
        ShowHero(heroId);
        foreach (var icon in heroIconList) icon.CheckSelect(heroId);
    }

    private void ShowSkillTip(Node icon, string? text)
    {
        if (text == null) return;
        // Drops the pending hide of an earlier tip. Otherwise a tip opened 1.5 seconds after
        // another would vanish after 0.5 seconds.
        CancelCalls();
        skillTipText.Text = text;
        skillTipGo.Position = skillTipGo.Position with { X = icon.WorldRect.Center.X };
        skillTipGo.SetActive(true);
        After(TipSeconds, HideSkillTip);
    }

    private void HideSkillTip()
    {
        CancelCalls();
        skillTipGo.SetActive(false);
    }
}
