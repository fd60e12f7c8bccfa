/*
 * Shows the talent named by curId and lets the player raise or equip it. RefreshView picks the
 * locked or the unlocked body, and RefreshNextStep draws the price and progress of the next step.
 * An upgrade click pays and calls TalentManager; the redraw comes back through the level and star
 * events. Equipping or unequipping closes the dialog instead.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>One talent in detail, where it is levelled, starred and equipped. It opens with the talent's id.</summary>
public sealed partial class UITalentUp : UIBase
{
    public const string Key = "Talent_UP_Pannel";

    private const float BarSeconds = 0.2f;

    private Node unlockActiveGo = null!;
    private Node lockActiveGo = null!;
    private TalentCardItem cardItem = null!;
    private EquipAttributeItem cardAttItem = null!;
    private TalentUpSkillDesc[] skillItemList = [];
    private Label cardDescText = null!;
    private Label lockDescText = null!;
    private Node nextStepGo = null!;
    private StarRow leftStars = null!;
    private StarRow rightStars = null!;
    private ProgressBar lvProgressSlider = null!;
    private Node fullStarGo = null!;
    private CurrencyCountItem[] costItemList = [];
    private TextButton upgradeBtn = null!;
    private TextButton equipBtn = null!;
    private string curId = "";

    private static TalentManager Talents => TalentManager.Instance;
    /// <summary>
    /// Looked up at each read, so it follows the manager's state; null means locked.
    /// </summary>
    private TalentData? Talent => Talents.GetTalentData(curId);

    public override void OnOpen(object? uiData)
    {
        curId = uiData as string ?? "";
        RefreshView();
    }

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnTalentUpgradeLv, OnUpgraded);
        Events.On(LobbyEvent.OnTalentUpgradeStar, OnUpgraded);
    }

    private void OnUpgraded(string id, int reached)
    {
        // The events are raised for whichever talent was upgraded, so others are ignored.
        if (id != curId) return;
        RefreshView();
        cardItem.Node.Bump();
    }

    private void RefreshView()
    {
        if (ConfigManager.Instance.TalentConfigData.Get(curId) is not { } row)
        {
            Log.Error($"当前天赋配置表未找到 id: {curId}");
            return;
        }

        cardItem.Init(curId);
        cardDescText.Text = row.desc;
        // A locked talent shows a stat of 0.
        cardAttItem.Init(row.basePropertyType, Talent?.GetPropertyValue() ?? 0);
        unlockActiveGo.SetActive(Talent != null);
        lockActiveGo.SetActive(Talent == null);
        if (Talent is not { } talent)
        {
            lockDescText.Text = TalentCardItem.LockTextOf(row);
            return;
        }

        equipBtn.Caption.Text = Talents.HasEquipTalent(curId) ? "卸下" : "装备";
        // A talent with 2 stars has rows 0 and 1 active and the rest dimmed.
        CommonUtils.InitListItem(row.skillList, skillItemList, (skillId, item, index) => item.Init(skillId, index < talent.star));
        RefreshNextStep(talent);
    }

    private void RefreshNextStep(TalentData talent)
    {
        // Null when there is nothing left to buy, as at the last star; the heading then replaces
        // bar, price and button.
        var cost = talent.UpgradeCost;
        fullStarGo.SetActive(cost == null);
        nextStepGo.SetActive(cost != null);
        upgradeBtn.SetActive(cost != null);
        if (cost == null) return;

        // Stops the tween of an earlier upgrade, so that two quick ones don't both drive the bar.
        lvProgressSlider.Fill.KillTweens();
        // The bar covers one star. At level 13 with a cap of 20 it fills to 0.3, and at level 20
        // to 1. Once a star raises the cap to 30, level 20 gives 0 and the bar starts again.
        lvProgressSlider.Fill.TweenFill((float)talent.LvInStar / TalentData.LevelsPerStar, BarSeconds);
        // The caption keeps the running totals, such as 13/20, unlike the bar.
        lvProgressSlider.Caption.Text = $"{talent.lv}/{talent.LvCap}";
        (leftStars.Lit, rightStars.Lit) = (talent.star, talent.star + 1);
        upgradeBtn.Caption.Text = talent.IsAtLvCap ? "升阶" : "升级";
        CommonUtils.InitListItem(cost, costItemList, (price, item, _) => item.Init(price));
    }

    private void OnUpgradeBtnClick()
    {
        // Stops for a locked talent and for one with no next step, since both lack a cost.
        if (Talent is not { UpgradeCost: { } cost } talent) return;
        // The whole list is checked before any of it is taken.
        if (!InventoryManager.Instance.HasCurrencyCount(cost))
        {
            UIManager.Instance.OpenMsgBox("材料不足");
            return;
        }

        InventoryManager.Instance.DecCurrencyCount(cost);
        // The same test chose the price in UpgradeCost, so what is bought matches what was paid:
        // at level 20 of 20 a star, at 13 of 20 a level.
        if (talent.IsAtLvCap) Talents.UpgradeTalentStar(curId);
        else Talents.UpgradeTalentLv(curId);
        AudioManager.Instance.PlayEffect("ui/upgrade");
    }

    private void OnEquipBtnClick()
    {
        // The button is a toggle. Taking off is tried first, and only when the talent wasn't
        // equipped does the limit matter.
        if (!Talents.UnequipTalent(curId))
        {
            if (Talents.IsMaxEquipCount)
            {
                UIManager.Instance.OpenMsgBox("当前装备天赋已达到上限");
                // Leaves the dialog open, while a successful change goes on to close it.
                return;
            }
            Talents.EquipTalent(curId);
        }
        CloseUI();
    }
}
