/*
 * Switches between the level and star tabs, shows the price or the cap of the chosen one, and
 * plays the effects of a finished upgrade. The button asks HeroTraining to do the upgrade, while
 * the effects are driven by the lobby events for a new level or star. Both paths work on
 * curHeroData and curTab, and events for other heroes are ignored.
 */
namespace Lanternfall.Game.Heroes;

// The two tabs with their prices, and the show that follows a new level or star.
public sealed partial class UIRoleDetail
{
    private void OnUpgradeLvTabClick() => SelectTab(RoleDetailTab.UpgradeLv);

    private void OnUpgradeStarTabClick() => SelectTab(RoleDetailTab.UpgradeStar);

    private void SelectTab(RoleDetailTab tab)
    {
        if (tab == curTab) return;
        curTab = tab;
        RefreshTabDetail();
    }

    /// <summary>
    /// Both prices are hidden first because ShowOffer only turns one on and ShowCap turns on none.
    /// Without this the other tab's price would stay visible.
    /// </summary>
    private void RefreshTabDetail()
    {
        upgradeLvTab.CheckSelect(curTab);
        upgradeStarTab.CheckSelect(curTab);
        currencyCountContent.SetActive(false);
        heroFragmentGo.SetActive(false);
        if (curTab == RoleDetailTab.UpgradeStar) InitUpgradeStarCost();
        else InitUpgradeLvCost();
    }

    private void InitUpgradeLvCost()
    {
        // No next row means the level is capped for now. A star cost above zero means another star
        // is still to be had, so the note points to it; at zero there is nothing left to raise.
        if (HeroTraining.NextLv(curHeroData) is not { } row)
        {
            ShowCap("已满级", HeroTraining.NextStarCost(curHeroData) > 0 ? "升星可以提高等级上限" : "已经登峰造极");
            return;
        }
        ShowOffer("升级", currencyCountContent);
        CommonUtils.InitListItem(row.upgradeLvCost, costItemList, Template.Of(CurrencyCountMiniItem.Create), currencyCountContent,
            (cost, item, _) => item.Init(cost.type, cost.count, InventoryManager.Instance.GetCurrencyCount(cost.type)));
    }

    private void InitUpgradeStarCost()
    {
        var needed = HeroTraining.NextStarCost(curHeroData);
        // A cost of zero stands for having no further star, not for a free one.
        if (needed == 0)
        {
            ShowCap("已满星", "所有星星都已点亮");
            return;
        }
        ShowOffer("升星", heroFragmentGo);
        heroFragmentIcon.Load(curHeroData.Config.fragmentIcon);
        heroFragmentSlider.Show(InventoryManager.Instance.GetFragmentCount(curHeroData.id), needed);
    }

    private void ShowOffer(string caption, Node price)
    {
        (upgradeBtn.Caption.Text, capText.Text) = (caption, "");
        upgradeBtn.SetStyle(ButtonStyle.Primary);
        price.SetActive(true);
    }

    private void ShowCap(string caption, string note)
    {
        (upgradeBtn.Caption.Text, capText.Text) = (caption, note);
        upgradeBtn.SetStyle(ButtonStyle.Disabled);
    }

    private void OnUpgradeRoleLvOrStarClick()
    {
        var done = curTab == RoleDetailTab.UpgradeLv
            ? HeroTraining.UpgradeRoleLv(curHeroData) : HeroTraining.UpgradeRoleStar(curHeroData);

        // A level's gift and its task's reward arrive after the level is announced.
        if (done) RefreshTabDetail();
    }

    private void OnHeroUpgradeLv(string heroId, int lv)
    {
        if (heroId != curHeroData.id) return;
        // The old stats are read from the strip, which still shows them until ShowUpgrade
        // refreshes the page. Read after that, every gain would be zero. If the strip shows attack
        // 100 and the hero now has 112, the line reads "攻击力+12"; stats that did not rise are left
        // out.
        var (now, before) = (curHeroData.Stats, stats.Shown);
        (string Name, int Gain)[] gains =
        [
            ("攻击力+", now.atk - before.atk), ("防御力+", now.defense - before.defense),
            ("生命+", now.hp - before.hp), ("会心+", now.crit - before.crit),
        ];
        propertyUpText.Text = string.Join('\n', gains.Where(line => line.Gain > 0).Select(line => line.Name + line.Gain));
        Replay(propertyUpText);
        ShowUpgrade();
    }

    private void OnHeroUpgradeStar(string heroId, int star)
    {
        if (heroId != curHeroData.id) return;
        ShowUpgrade();
        // Stars count from one and the list from zero, so star 3 pops the element at index 2. An
        // index outside the row pops nothing.
        starGoList.Stars.ElementAtOrDefault(star - 1)?.Node.PopIn();
    }

    private void ShowUpgrade()
    {
        RefreshView();
        Replay(roleLvUpEffectGo);
        AudioManager.Instance.PlayEffect("ui/upgrade");
    }

    /// <summary>
    /// Switching off before on makes an effect that is still running start again from its
    /// beginning.
    /// </summary>
    private static void Replay(SceneItem effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
