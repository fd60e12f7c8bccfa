/*
 * Shows one unlocked skill slot and raises it for a price. OpenOrExplain decides between this
 * panel and a message, OnOpen stores the slot, and RefreshView redraws everything from it. The
 * same button buys a level below the maximum level and a breakthrough at it; either way the order
 * is pay, change the slot, save, redraw. Re-rolling happens in UIRoleSkillChange, which works on
 * the same slot object.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Levels one skill slot up, or breaks it through to its next tier.</summary>
public sealed partial class UIRoleSkillUp : UIBase
{
    public const string Key = "RoleSkillDetail_Panel";

    private RoleSkillIcon icon = null!;
    private Label skillNameText = null!;
    private Label descText = null!;
    private Label lvText = null!;
    private Captioned tierTag = null!;
    private Node maxTipGo = null!;
    private TextButton upgradeBtn = null!;
    private Node changeBtnGo = null!;
    private Node changeTipBtnGo = null!;
    private CurrencyCountItem currencyCost = null!;
    private HeroData heroData = null!;
    private HeroSkillData skillData = null!;

    /// <summary>Opens the panel of an unlocked slot; of a locked one, says what opens it.</summary>
    public static void OpenOrExplain(HeroData hero, HeroSkillData slot)
    {
        if (slot.isUnlock) UIManager.Instance.OpenUI(Key, new UIRoleSkillUp_UIData(hero, slot));
        else if (ConfigManager.Instance.GetHeroLvUnlockConfig(slot.id, slot.skillTypeLv) is { } row)
            UIManager.Instance.OpenMsgBox(row.desc);
    }

    public override void OnOpen(object? uiData)
    {
        (heroData, skillData) = (UIRoleSkillUp_UIData)uiData!;
        RefreshView();
    }

    /// <summary>
    /// The re-roll panel edits the slot held here, so a redraw is enough and nothing has to be
    /// passed back.
    /// </summary>
    protected override void OnActivated() => Events.On(LobbyEvent.OnHeroSkillChange, RefreshView);

    /// <summary>
    /// Null when the slot has no such price; the click handler then does nothing.
    /// </summary>
    private CurrencyCount? GetUpgradeCost(bool isBreakthrough) =>
        isBreakthrough ? skillData.BreakthroughCost : skillData.UpgradeCost;

    private void RefreshView()
    {
        RefreshSkillNameAndDesc();
        RefreshTitleAndBtns();
    }

    private void RefreshSkillNameAndDesc()
    {
        icon.Init(skillData.id, skillData.skillTypeLv, skillData.lv);
        // Init leaves the lock node alone, so it is cleared here; OpenOrExplain opens the panel
        // only for unlocked slots.
        icon.SetLock(false);
        if (skillData.Config is { } row) (skillNameText.Text, descText.Text) = (row.skillName, row.desc);
    }

    private void RefreshTitleAndBtns()
    {
        (lvText.Text, tierTag.Caption.Text) = ($"等级{skillData.lv}", $"{skillData.skillTypeLv.lv}阶");
        // Only special skills can be re-rolled, so the button and its help picture appear
        // together.
        var isSpecial = skillData.skillTypeLv.type == HeroSkillType.SpecialSkill;
        changeBtnGo.SetActive(isSpecial);
        changeTipBtnGo.SetActive(isSpecial);

        // False only at the maximum level with no breakthrough possible. Below the maximum the
        // next step is a level, and at it a breakthrough.
        var canRise = !skillData.IsMaxLv || skillData.CanBreakthrough();
        maxTipGo.SetActive(!canRise);
        upgradeBtn.SetActive(canRise);
        currencyCost.SetActive(canRise);
        // Stops before the price lookup, so that a finished skill isn't logged as a missing price.
        if (!canRise) return;

        upgradeBtn.Caption.Text = skillData.IsMaxLv ? "突破" : "升级";
        if (GetUpgradeCost(skillData.IsMaxLv) is { } price) currencyCost.Init(price);
        else Log.Error($"未找到消耗的配置, id: {skillData.id}, skillTypeLv: {skillData.skillTypeLv.ToId()}");
    }

    private void OnUpgradeOrBreakthroughBtnClick()
    {
        // Read once, before the slot changes, so that price, action and task record agree. Read
        // again after the last level was bought, it would be true and count a breakthrough that
        // never took place.
        var isBreakthrough = skillData.IsMaxLv;
        if (isBreakthrough && !skillData.CanBreakthrough())
        {
            UIManager.Instance.OpenMsgBox("已达到最大等级");
            return;
        }
        // The slot is touched only after a price was found and paid.
        if (GetUpgradeCost(isBreakthrough) is not { } price || !InventoryManager.Instance.TryPay(price)) return;

        if (isBreakthrough) skillData.Breakthrough();
        else skillData.UpgradeLv();
        HeroManager.Instance.SaveHeroData();
        if (isBreakthrough) TaskManager.Instance.RecordTask(TaskCondition.RoleSkillBreakthroughCount, 1);
        // Needed here because the panel listens only to OnHeroSkillChange, not to the level or
        // breakthrough events.
        RefreshView();
        icon.Node.Celebrate();
    }

    private void OnChangeBtnClick() =>
        UIManager.Instance.OpenUI(UIRoleSkillChange.Key, new UIRoleSkillChange_UIData(heroData, skillData));

    private void OnCanChangeSkillBtnClick() => UIManager.Instance.OpenUI(UIRoleCanChangeSkill.Key, heroData);
}
