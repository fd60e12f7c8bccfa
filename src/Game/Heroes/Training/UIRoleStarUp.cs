/*
 * Serves two cases with one panel: unlocking a hero that is not owned yet, and raising the star of
 * one that is. OnOpen chooses the texts by IsFindAndUnlock, and the button handler tests the same
 * flag again to choose the purchase. Both purchases are made by HeroTraining, whose result decides
 * whether the panel reacts.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Spends a hero's fragments: on the hero itself, or once it is owned on its next star.</summary>
public sealed class UIRoleStarUp : UIBase
{
    public const string Key = "Role_StarUp";

    private HeroIcon roleIcon = null!;
    private Label roleNameText = null!;
    private Label titleText = null!;
    private TextButton upgradeStarBtn = null!;
    private StatRows equipAttributeItemList = null!;
    private HeroData curHeroData = null!;

    public override void OnOpen(object? uiData)
    {
        var hero = curHeroData = (HeroData)uiData!;
        InitRoleInfo();
        (titleText.Text, upgradeStarBtn.Caption.Text) = hero.IsFindAndUnlock ? ("英雄升星", "升星") : ("英雄解锁", "解锁");
        // The level row shows the cap and not the current level, because the cap is what a star
        // raises.
        equipAttributeItemList.Init(EquipAttributeType.MaxLv, hero.MaxLv, hero.Stats);
    }

    private void InitRoleInfo()
    {
        roleIcon.Init(curHeroData.id, curHeroData.star);
        roleNameText.Text = curHeroData.Config.heroName;
    }

    private void OnUpgradeStarBtnClick()
    {
        if (!curHeroData.IsFindAndUnlock)
        {
            // The title and caption were set for unlocking in OnOpen, so a success closes the
            // panel instead of redrawing it. A failure leaves it open.
            if (HeroTraining.Unlock(curHeroData.id)) CloseUI();
        }
        else if (HeroTraining.UpgradeRoleStar(curHeroData))
        {
            // The icon draws the star, so it has to be set up again before it celebrates.
            InitRoleInfo();
            equipAttributeItemList.ToValues(curHeroData.MaxLv, curHeroData.Stats);
            roleIcon.Node.Celebrate();
        }
    }

    [Template(Key)]
    private static DialogFrame Build(UIRoleStarUp panel)
    {
        var dialog = Kit.Dialog("", panel.CloseUI,
            Kit.Row(32,
                Kit.Column(8, panel.roleIcon = HeroIcon.Create(180), panel.roleNameText = Kit.Number()),
                panel.equipAttributeItemList = StatRows.Create(320)),
            panel.upgradeStarBtn = Kit.Button("", ButtonStyle.Primary, panel.OnUpgradeStarBtnClick));
        // The dialog starts with an empty title. Its label is kept so that OnOpen can write the
        // text that fits the hero.
        panel.titleText = dialog.Title;
        return dialog;
    }
}
