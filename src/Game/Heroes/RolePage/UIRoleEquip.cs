/*
 * Shows the current hero with stats, skills, worn equipment, bag and blueprints. Lobby events only
 * mark the page stale, and LateUpdate then redraws all of it through RefreshView, which reads
 * everything from the managers. Clicks open other panels, whose changes return as such events. The
 * guide takes a path of its own: CheckGuide redraws at once, so that it can point at the first
 * piece in the bag.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The lobby's page of the current hero, its six slots and the bag.</summary>
[PointsTheGuide(GuideTipBtn.FirstEquip)]
public sealed partial class UIRoleEquip : UIBase
{
    public const string Key = "Role_Equipe";

    private readonly Dictionary<EquipType, EquipIconItem> slotItems = [];
    private readonly List<CurrencyCountIconItem> currencyIconItemList = [];
    private HeroFigure roleSkeleton = null!;
    private Label nameText = null!;
    private Label lvText = null!;
    private StatStrip stats = null!;
    private StarRow starList = null!;
    private BattleSkillIconItem battleSkillIcon = null!;
    private RoleSkillIconItem[] skillIconItemList = [];
    private RecyclingGrid<EquipIconItem> equipContent = null!;
    private Node emptyBagGo = null!;
    private Node blueprintsGo = null!;
    private Node currencyIconContent = null!;

    /// <summary>A one-key merge announces hundreds of changes in one frame; the page redraws once, at its end.</summary>
    private bool isStale;

    protected override void OnActivated()
    {
        // Makes the first LateUpdate draw the page, without waiting for an event.
        MarkStale();
        Events.On(LobbyEvent.OnHeroUpgradeLv, MarkStale);
        Events.On(LobbyEvent.OnHeroUpgradeStar, MarkStale);
        Events.On(LobbyEvent.OnHeroEquipUpdate, MarkStale);
        Events.On(LobbyEvent.OnEquipUpgrade, MarkStale);
        Events.On(LobbyEvent.OnTalentEquip, MarkStale);
        Events.On(LobbyEvent.OnTalentUnEquip, MarkStale);
        Events.On(LobbyEvent.OnSelectRole, MarkStale);
        Events.OnAnySkillChange(MarkStale);
        Events.On(LobbyEvent.OnNextGuide, CheckGuide);
        // A step that became current before the page was in place gets its check when the move to
        // this tab ends.
        Events.On(LobbyEvent.OnTabMoveEnd, tab =>
        {
            if (tab == LobbyTabEnum.Role) CheckGuide();
        });
    }

    protected override void LateUpdate()
    {
        if (isStale) RefreshView();
    }

    private void MarkStale() => isStale = true;

    // The hero is read afresh each time: the level-entry screen changes it without a word.
    private void RefreshView()
    {
        // Cleared before drawing, so a change announced during the redraw marks the page again and
        // is drawn in the next LateUpdate.
        isStale = false;
        var hero = HeroManager.Instance.GetCurHeroData();
        InitHeroInfo(hero);
        InitHeroStar(hero);
        InitCurHeroEquip();
        InitHeroProperty(hero);
        InitHeroSkillList(hero);
        InitInventoryEquip();
        InitInventoryBlueprint();
    }

    private void InitHeroInfo(HeroData hero)
    {
        nameText.Text = hero.Config.heroName;
        roleSkeleton.Show(hero.Config);
    }

    private void InitHeroStar(HeroData hero) => starList.Lit = hero.star;

    private void InitHeroProperty(HeroData hero)
    {
        lvText.Text = $"{hero.lv}";
        stats.Show(HeroManager.Instance.GetCurHeroAndEquipProperty());
    }

    private void InitCurHeroEquip()
    {
        foreach (var (type, slot) in slotItems)
        {
            var worn = EquipManager.Instance.GetEquipData(type);
            // Compares with the piece the slot showed so far, so it must come before Bind. Newly
            // worn pieces bump; an emptied slot does not.
            if (worn != null && worn != slot.equipData) slot.Node.Bump();
            Bind(slot, worn);
            // An empty slot gives null here, which counts as not upgradable.
            slot.SetCanUpgrade(worn?.CanUpgrade() == true);
        }
    }

    private void InitHeroSkillList(HeroData hero)
    {
        // Only the first battle skill has an icon; a hero with none leaves the icon as it was.
        if (hero.Config.skillIdListInBattle is [var first, ..]) battleSkillIcon.InitSkill(first);
        // Takes the end of the list: with three icons and five skills, the third to fifth are
        // shown.
        CommonUtils.InitListItem([.. hero.skillDataList.TakeLast(skillIconItemList.Length)], skillIconItemList,
            (slot, item, _) => item.Init(slot));
    }

    private void InitInventoryEquip()
    {
        // A copy, so sorting does not reorder the manager's own collection. Each redraw makes a
        // new one, which the grid's callback keeps for looking up pieces by index.
        List<EquipData> bag = [.. EquipManager.Instance.EquipDatasInInventory];
        bag.Sort(EquipUtils.SortEquipData);
        emptyBagGo.SetActive(bag.Count == 0);
        equipContent.Show(bag.Count, (index, item) => Bind(item, bag[index]));
    }

    private void InitInventoryBlueprint()
    {
        // One entry for each slot type whose blueprint is held, in the order of the enum; types
        // with a count of 0 are left out, and with none left the whole section is hidden.
        List<CurrencyCount> held =
        [
            .. from slot in slotItems.Keys.Order()
               let type = EquipUtils.GetEquipUpgradeBlueprintCurrencyType(slot)
               let count = InventoryManager.Instance.GetCurrencyCount(type)
               where count > 0
               select new CurrencyCount(type, count),
        ];
        blueprintsGo.SetActive(held.Count > 0);
        CommonUtils.InitListItem(held, currencyIconItemList, Template.Of(CurrencyCountIconItem.Create), currencyIconContent,
            (amount, item, _) => item.Init(amount));
    }

    private void CheckGuide()
    {
        // Also ends here when there is no current step.
        if (GuideManager.Instance.Step is not { tipBtnUI: Key, tipBtn: GuideTipBtn.FirstEquip }) return;
        if (EquipManager.Instance.EquipDatasInInventory.Count == 0) return;
        // The page may still be waiting for its redraw, and item 0 must be the first piece of the
        // bag as it is now, in sorted order.
        RefreshView();
        UIGuideMask.PointAt(equipContent.Reveal(0));
    }

    /// <summary>
    /// Shared by slots and bag. Data is null only for an empty slot, and the click handler is set
    /// again with each binding.
    /// </summary>
    private static void Bind(EquipIconItem item, EquipData? data)
    {
        item.Init(data);
        item.clickCb = OnEquipIconItemClick;
    }

    /// <summary>
    /// A click on an empty slot is only logged; worn and carried pieces open the same property
    /// panel.
    /// </summary>
    private static void OnEquipIconItemClick(EquipData? equipData, EquipIconItem item)
    {
        if (equipData == null) Log.Info("空");
        else UIManager.Instance.OpenUI(UIEquipmentProperty.Key, new UIEquipmentProperty_UIData(equipData));
    }

    private static void OnMakeBtnClick() => UIManager.Instance.OpenUI(UIEquipCombin.Key);

    private static void OnSkillOrPropertyBtnClick() => UIManager.Instance.OpenUI(UIRoleDetail.Key);

    /// <summary>
    /// Passes the hero's id as open data, as the role change below does, whereas the detail panel
    /// above is opened with none.
    /// </summary>
    private static void OnExtraInfoBtnClick() =>
        UIManager.Instance.OpenUI(UIRoleAttributeDetail.Key, HeroManager.Instance.LastHeroId);

    private static void OnRoleChangeBtnClick() => UIManager.Instance.OpenUI(UIRoleChange.Key, HeroManager.Instance.LastHeroId);
}
