/*
 * Runs a level-up from the draw of cards to the closing of the panel. The first frame draws the
 * offers, then fills the cards and the strips of held skills from them. A redraw repeats the first
 * two steps after taking a free draw or the price. A tap on a card applies its skill or heal and
 * ends in Finish, which sets hasSelectCard; from then on picks and redraws are ignored until the
 * panel closes.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The choice at a level-up. A pick is final, and the only way out.</summary>
public sealed partial class UIBattleLvUp : UIBase
{
    public const string Key = "NewLvUp_Panel";

    /// <summary>
    /// The first two are the least number of places in each strip. The weapon strip holds equipment
    /// skills as well, whereas HasRoomFor counts normal weapons alone against SlotCount.
    /// </summary>
    private const int UpNormalAndEquipSkillCount = 7, PassiveSkillCount = 6, MaxCardCount = 3;
    private const float HealShare = 0.3f, SecondsToClose = 0.8f;

    private static readonly Template<BattleSkillIconWithLv> skillIconPrefab = Template.Of(BattleSkillIconWithLv.Create);

    private Group panelCanvasGroup = null!;
    private DeafUntilShown shown = null!;
    private NewSkillCard[] cardList = [];
    private FaceButton changeBtnGo = null!;
    private Amount changeBtnCostGo = null!;
    private Label changeCostCountTipText = null!;
    private Node normalSkillAndEquipContent = null!;
    private Node passiveSkillContent = null!;
    private string hpNameStr = "";
    private string hpDescStr = "";
    private Sprite? hpIcon;
    /// <summary>
    /// Set by Finish and not cleared again, so one panel gives one reward even if a second tap
    /// lands before it closes.
    /// </summary>
    private bool hasSelectCard;

    /// <summary>The cards that are shown, from the top.</summary>
    public IEnumerable<NewSkillCard> Cards => cardList.Take(lvUpInfoDataList.Count);

    private static BattleManager Battle => BattleManager.Instance;

    private static Player Hero => SkillOffers.Hero;

    private static CurrencyCount ChangeCost => ConfigManager.Instance.BattleConfig.changeBtnCost;

    protected override void OnFirstFrame()
    {
        AudioManager.Instance.PlayEffect("battle/level-up");
        // The offers must exist before RefreshCards, which reads them both for the cards and for
        // whether the redraw button shows.
        InitSkillUpgrade();
        RefreshCards();
        RefreshOwnerSkill();
    }

    /// <summary>
    /// Places beyond the held skills arrive as null and are drawn as empty slots of the strip's
    /// kind.
    /// </summary>
    private static void ShowStrip(List<BaseSkill> skills, int slots, Node content, bool isWeapon) =>
        CommonUtils.InitListItemAtLeaseCount(skills, slots, skillIconPrefab, content, (skill, icon, _) =>
        {
            if (skill == null) icon.InitEmpty(isWeapon);
            else icon.InitSkill(skill.ID, skill.Lv);
        });

    private void RefreshOwnerSkill()
    {
        // A new list is made, so joining the two kinds leaves the hero's own lists as they were.
        // Normal weapons come first, then equipment.
        List<BaseSkill> weapons = [.. Hero.normalSkillList, .. Hero.equipSkillList];
        ShowStrip(weapons, UpNormalAndEquipSkillCount, normalSkillAndEquipContent, isWeapon: true);
        ShowStrip(Hero.passiveSkillList, PassiveSkillCount, passiveSkillContent, isWeapon: false);
    }

    /// <summary>
    /// Runs at opening and after each redraw, so everything on a card is set anew, the handler
    /// included: a card that healed or taught must not keep its old action.
    /// </summary>
    private void RefreshCards()
    {
        RefreshChangeBtn();
        CommonUtils.InitListItem(lvUpInfoDataList, cardList, (info, card, i) =>
        {
            var heals = info.type == LvUpItemType.Hp;
            if (heals) card.InitItem(hpNameStr, hpDescStr, hpIcon);
            else card.InitSkill(info.skillId, info.lv, true);
            card.SetNewGo(info.isNew);
            card.btnClick = heals ? OnHpCardClick : OnCardBtnClick;
            // The panel's DeafUntilShown is told of each card's entrance as it starts.
            shown.Await(card.Node.PopIn(i));
        });
    }

    private void RefreshChangeBtn()
    {
        var free = Battle.GetFreeChangeRemainderCount();
        // Fewer than three cards means that the draw ran out of candidates, and another would have
        // nothing else to bring.
        changeBtnGo.SetActive(lvUpInfoDataList.Count == MaxCardCount);
        changeBtnGo.SetStyle(free > 0 ? ButtonStyle.Confirm : ButtonStyle.Blue);
        changeCostCountTipText.Text = free > 0 ? $"免费次数：{free}" : "";
        changeBtnCostGo.SetActive(free == 0);
        // The badge is hidden while free draws remain, so its icon and figures need no filling.
        if (free > 0) return;
        changeBtnCostGo.Icon.Sprite = InventoryUtils.GetItemConfig(ChangeCost.type)?.icon;
        var held = InventoryManager.Instance.GetCurrencyCount(ChangeCost.type);
        // What is held is muted, or red when it falls short; the price itself stands out.
        var tint = held < ChangeCost.count ? Theme.Red : Theme.Mist;
        // Holding 40 against a price of 100 gives "40/100" with the 40 in red; holding 100 is
        // enough and is muted.
        changeBtnCostGo.Label.Text = $"<color=#{tint.ToHex()}>{held}</color>/{ChangeCost.count}";
    }

    private void OnChangeBtnClick()
    {
        if (hasSelectCard) return;
        // Free draws go before currency. If neither is at hand, the method leaves with a message
        // and the cards stay as they are.
        if (Battle.GetFreeChangeRemainderCount() > 0) Battle.AddFreeChangeCount();
        else if (InventoryManager.Instance.HasCurrencyCount(ChangeCost)) InventoryManager.Instance.DecCurrencyCount(ChangeCost);
        else
        {
            UIManager.Instance.OpenMsgBox("材料不足");
            return;
        }
        AudioManager.Instance.PlayEffect("ui/card-flip");
        InitSkillUpgrade();
        RefreshCards();
    }

    private void OnCardBtnClick(string id, NewSkillCard card)
    {
        // An id without a row is ignored, and the panel stays open for another pick.
        if (hasSelectCard || SkillOffers.RowOf(id) is not { } row) return;

        // A super weapon takes the slot of the weapon that it is made from.
        if (!Hero.HasSkillById(id) && !row.isSuper && !HasRoomFor(row)) return;
        // Reached only for a skill already held, a super weapon or one with a free slot, so the
        // hero's lists cannot outgrow SlotCount from here.
        Hero.AddOrUpgradeSkill(id);
        Finish(card);
    }

    private void OnHpCardClick(string id, NewSkillCard card)
    {
        if (hasSelectCard) return;
        // Rounded down to whole life: with a maximum of 255, the share is 76.5 and the hero gets
        // 76.
        Hero.AddHp(Maths.Floor(HealShare * Hero.MaxHp), true);
        Finish(card);
    }

    /// <summary>
    /// Locks the whole panel first, then lets each shown card play its part as picked or passed
    /// over. The panel closes after SecondsToClose, which leaves time for those effects to be seen.
    /// </summary>
    private void Finish(NewSkillCard picked)
    {
        (hasSelectCard, panelCanvasGroup.Interactable) = (true, false);
        AudioManager.Instance.PlayEffect("ui/upgrade");
        foreach (var card in Cards)
        {
            if (card == picked) card.OnSelectUpgrade();
            else card.OnUnselectUpgrade();
        }
        After(SecondsToClose, CloseUI);
    }
}
