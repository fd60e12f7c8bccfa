/*
 * Fills the pause dialog with the hero's skills and equipped talents, and reacts to its buttons.
 * OnFirstFrame writes into containers and templates that Build has stored in the fields. Clicking
 * a skill opens its detail panel with the owned skills to page through, and closing the pause also
 * closes the panels that can be opened over it.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The pause: what the hero has, and the choice to go on or give up.</summary>
public sealed partial class UIPause : UIBase
{
    public const string Key = "NewPaused";

    private Node normalSkillContent = null!;
    private Node passiveSkillContent = null!;
    private Node equipSkillContent = null!;
    private Node talentCardContent = null!;
    private Template<BattleSkillItem> skillItemPrefab = null!;
    private Template<BattleSkillItem> equipSkillItemPrefab = null!;
    private Template<TalentCardItem> cardItemPrefab = null!;

    private static Player Hero => SkillOffers.Hero;

    // One of these may be loading still, and would then open over a running battle.
    public override void OnClose()
    {
        foreach (var uiPath in (ReadOnlySpan<string>)[UIPauseItemInfo.Key, UICombinList2.Key, UIHurtInfo.Key])
            UIManager.Instance.CloseUI(uiPath);
    }

    protected override void OnFirstFrame()
    {
        ShowSlots(Hero.normalSkillList, UIBattleLvUp.SlotCount, skillItemPrefab, normalSkillContent, isWeapon: true);
        ShowSlots(Hero.passiveSkillList, UIBattleLvUp.SlotCount, skillItemPrefab, passiveSkillContent, isWeapon: false);
        // Equipment gets a single slot, in the weapon style when it is empty.
        ShowSlots(Hero.equipSkillList, 1, equipSkillItemPrefab, equipSkillContent, isWeapon: true);
        CommonUtils.InitListItemAtLeaseCount(TalentManager.Instance.EquipList, TalentManager.MaxEquipCount,
            cardItemPrefab, talentCardContent, (id, card, _) => card.Init(id));
    }

    /// <summary>
    /// Take drops skills beyond the slot count, and the list helper is asked for at least that many
    /// items. The callback gets null for a slot without a skill and draws the empty socket.
    /// </summary>
    private static void ShowSlots(
        List<BaseSkill> skills, int slots, Template<BattleSkillItem> prefab, Node content, bool isWeapon) =>
        CommonUtils.InitListItemAtLeaseCount(skills.Take(slots).ToList(), slots, prefab, content, (skill, item, _) =>
        {
            item.btnClickCb = OnSkillItemClick;
            if (skill == null) item.InitEmpty(isWeapon);
            else item.InitSkill(skill);
        });

    private static void OnSkillItemClick(string skillId)
    {
        // The click carries just an id, so the skill is looked up again, and nothing opens if the
        // hero does not have it. Owned builds a new list, which the detail panel can page through
        // without touching the hero's lists.
        if (Hero.GetSkillById(skillId) is not { } skill) return;
        UIManager.Instance.OpenUI(UIPauseItemInfo.Key, new UIPauseItemInfo_UIData(skillId, skill.Lv, skill, SkillOffers.Owned));
    }

    private static void OnSettingBtnClick() => Log.Info("OnSettingBtnClick");

    private void OnContinueBtnClick() => CloseUI();

    private void OnBackLobbyBtnClick()
    {
        CloseUI();
        // Giving up ends the battle through the hero's death, once the pause has been told to
        // close.
        Hero.KillSelf();
    }
}
