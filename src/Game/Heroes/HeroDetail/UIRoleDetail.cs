/*
 * Shows one hero's page and keeps it in step with the lobby's events. Opening the page or choosing
 * another hero goes through SelectHeroId, which sets curHeroData and curTab and then calls
 * RefreshView to redraw each section from them. Skill changes call RefreshView directly, while
 * level and star events go to handlers that add effects. Clicks open other panels, most of them
 * for the current hero.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The current hero's own page: its stats and skill slots, and its next level or star.</summary>
public sealed partial class UIRoleDetail : UIBase
{
    public const string Key = "Role_Details";

    private readonly List<CurrencyCountMiniItem> costItemList = [];
    private Label heroNameText = null!;
    private StarRow starGoList = null!;
    private HeroFigure roleSkeleton = null!;
    private Node roleLvUpEffectGo = null!;
    private Label lvText = null!;
    private StatStrip stats = null!;
    private Label propertyUpText = null!;
    private BattleSkillIconItem battleSkillIcon = null!;
    private RoleSkillIconItem[] skillIconItemList = [];
    private TextButton upgradeBtn = null!;
    private Node currencyCountContent = null!;
    private Node heroFragmentGo = null!;
    private Image heroFragmentIcon = null!;
    private ProgressBar heroFragmentSlider = null!;
    private Label capText = null!;
    private RoleDetailUpgradeTab upgradeLvTab = null!;
    private RoleDetailUpgradeTab upgradeStarTab = null!;
    private RoleDetailTab curTab;
    /// <summary>
    /// Set by SelectHeroId, which has to run before a refresh or a click handler, since they read
    /// it without a null check.
    /// </summary>
    private HeroData curHeroData = null!;

    public enum RoleDetailTab
    {
        /// <summary>
        /// The value curTab holds until the first hero is selected; neither tab button stands for
        /// it.
        /// </summary>
        None = 0,
        UpgradeLv = 1,
        UpgradeStar = 2,
    }

    /// <summary>
    /// The UI data is ignored: the page opens on the hero that the manager names as the last one.
    /// </summary>
    public override void OnOpen(object? uiData) => SelectHeroId(HeroManager.Instance.LastHeroId);

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnHeroUpgradeLv, OnHeroUpgradeLv);
        Events.On(LobbyEvent.OnHeroUpgradeStar, OnHeroUpgradeStar);
        Events.On(LobbyEvent.OnSelectRole, SelectHeroId);
        Events.OnAnySkillChange(RefreshView);
    }

    /// <summary>
    /// The tab is assigned directly and not through SelectTab, which returns early when the tab is
    /// unchanged. RefreshView redraws the tab in either case.
    /// </summary>
    private void SelectHeroId(string heroId)
    {
        (curHeroData, curTab) = (HeroManager.Instance.GetHeroData(heroId), RoleDetailTab.UpgradeLv);
        RefreshView();
    }

    private void RefreshView()
    {
        InitRoleInfo();
        InitRoleProperty();
        InitRoleBattleSkill();
        InitRoleSkill();
        RefreshTabDetail();
    }

    private void InitRoleInfo()
    {
        (heroNameText.Text, starGoList.Lit) = (curHeroData.Config.heroName, curHeroData.star);
        roleSkeleton.Show(curHeroData.Config);
    }

    private void InitRoleProperty()
    {
        lvText.Text = $"{curHeroData.lv}/{curHeroData.MaxLv}";
        stats.Show(curHeroData.Stats);
    }

    private void InitRoleBattleSkill()
    {
        // Only the first battle skill counts as the starting weapon; the pattern also guards
        // against a null or empty list.
        if (curHeroData.Config.skillIdListInBattle is not [var first, ..]) return;
        battleSkillIcon.InitSkill(first);
        battleSkillIcon.itemClickCb = (skillId, _) => UIManager.Instance.OpenUI(UIRoleBattleSkillDetail.Key, skillId);
    }

    private void InitRoleSkill() => CommonUtils.InitListItem(curHeroData.skillDataList, skillIconItemList, (slot, item, _) =>
    {
        item.Init(slot);
        // Set again on each refresh together with the slot, as the same icons serve whichever hero
        // is shown.
        item.clickCb = OnSkillClickCb;
    });

    private void OnSkillClickCb(HeroSkillData slot, RoleSkillIconItem item) => UIRoleSkillUp.OpenOrExplain(curHeroData, slot);

    private void OnBtnRoleAttributeDetailClick() => UIManager.Instance.OpenUI(UIRoleAttributeDetail.Key, curHeroData.id);

    private void OnRoleChangeBtnClick() => UIManager.Instance.OpenUI(UIRoleChange.Key, curHeroData.id);
}
