/*
 * Runs the screen between choosing a level and fighting it. OnOpen takes the level from the open
 * data or from the chosen battle, and TryShowLevel stores it in data, stage and passStar, which
 * the price, the sweep check and the button handlers read. Enter and sweep both go through TryPay.
 * Enter then starts the battle, while sweep gives the reward and refreshes the buttons.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The last stop before a battle: it shows the level, takes the entry's price, and starts or sweeps it.</summary>
public sealed partial class UIRoleSelect2 : UIBase
{
    public const string Key = "Role_Select";

    /// <summary>The same screen as the level list opens it, with only the battle's level set.</summary>
    public const string LevelListKey = "RoleSelect_Panel";

    private Label levelNameText = null!;
    private StarRow stars = null!;
    private Amount[] costGroups = [];
    private Node sweepLockGo = null!;
    private Node freeGo = null!;
    private Label freeCountText = null!;
    private UIRoleSelect2_UIData data = null!;
    private StageRow stage = null!;
    private int passStar;
    private bool clickBtn;

    private static ConfigManager Tables => ConfigManager.Instance;

    private bool CanSweep => passStar >= ChapterLevelUtil.MaxChapterLevelStar;

    /// <summary>
    /// A main level has no free entries and counts as 0, which makes RefreshButtons show its price.
    /// </summary>
    private int FreeCount => data.isMapCopy ? MapCopyManager.Instance.GetRemainderFreeCount(data.chapter) : 0;

    /// <summary>
    /// A map copy's price is looked up by chapter alone, so its difficulties share one price, and
    /// the chapter's row must exist.
    /// </summary>
    private CurrencyCount Price => data.isMapCopy
        ? Tables.MapCopyLevelConfigData.Get(data.chapter)!.noFreeCost
        : new(CurrencyType.Energy, Tables.ChapterLevelCommonConfig.energyCost);

    public override void OnOpen(object? uiData)
    {
        if (!TryShowLevel(uiData as UIRoleSelect2_UIData ?? LevelOfChosenBattle()))
        {
            UIManager.Instance.OpenMsgBox("关卡未解锁");
            CloseUI();
            return;
        }

        ShowHero(HeroManager.Instance.LastHeroId);
        InitHeroList();
        RefreshButtons();
    }

    /// <summary>The level list sends no open data: it only chooses a battle.</summary>
    private static UIRoleSelect2_UIData LevelOfChosenBattle()
    {
        // Matches the battle id against levelConfigId to get from the level list's row to a
        // chapter and level. Without a match both become 0, and TryShowLevel decides whether such
        // a level exists.
        var row = Tables.ChapterLevelConfigData.dataList.Find(row => row.levelConfigId == BattleManager.Instance.battleLevelId);
        return new(row?.chapter ?? 0, row?.level ?? 0, isMapCopy: false);
    }

    private bool TryShowLevel(UIRoleSelect2_UIData wanted)
    {
        var (chapter, level, isMapCopy) = wanted;
        StageRow? row =
            isMapCopy ? Tables.GetMapCopyLevelDetailConfig(chapter, level) : Tables.GetChapterLevelConfig(chapter, level);
        StageData? record = isMapCopy
            ? MapCopyManager.Instance.GetMapCopy(chapter, level)
            : ChapterLevelManager.Instance.GetChapterLevelData(chapter, level);
        // Nothing is stored before both the config row and the player's record are found, so a
        // false result leaves fields and labels as they were.
        if (row == null || record == null) return false;

        (data, stage, passStar) = (wanted, row, record.PassStar);
        // A main level has a name of its own. A map copy shows its difficulty, so level 3 reads
        // 难度3.
        levelNameText.Text = row is ChapterLevelConfigElement main ? main.levelName : $"难度{level}";
        stars.Lit = passStar;
        return true;
    }

    /// <summary>
    /// Runs on open and again after a sweep, because a sweep can use up the last free entry. The
    /// count then reaches 0 and the price appears.
    /// </summary>
    private void RefreshButtons()
    {
        sweepLockGo.SetActive(!CanSweep);
        freeGo.SetActive(data.isMapCopy);
        freeCountText.Text = $"{FreeCount}";
        foreach (var cost in costGroups)
        {
            cost.SetActive(FreeCount == 0);
            (cost.Icon.Sprite, cost.Label.Text) = (InventoryUtils.GetItemConfig(Price.type)?.icon, $"x{Price.count}");
        }
    }

    /// <summary>
    /// A true result means that something has been spent, so callers make their other checks first.
    /// A main level costs energy. A map copy uses its free entries before it asks for currency.
    /// </summary>
    private bool TryPay()
    {
        if (!data.isMapCopy) return EnergyManager.Instance.TryPay(Price.count, "体力不足");
        if (FreeCount == 0) return InventoryManager.Instance.TryPay(Price);
        MapCopyManager.Instance.UseFreeCount(data.chapter);
        return true;
    }

    private void OnEnterBtnClick()
    {
        // A failed payment leaves clickBtn false, so the player can try again. After a successful
        // one the flag stops a second tap from paying twice.
        if (clickBtn || !TryPay()) return;
        clickBtn = true;
        BattleEntry.Start(stage, curRoleId);
    }

    private void OnSweepBtnClick()
    {
        if (!CanSweep) UIManager.Instance.OpenMsgBox("3星通关关卡解锁扫荡");
        else if (TryPay()) Sweep();
    }

    private void Sweep()
    {
        InventoryManager.Instance.DrawAndShowReward(data.isMapCopy
            ? MapCopyManager.Instance.GetMapCopySweepReward(data.chapter, data.level)
            : ChapterLevelManager.Instance.GetChapterLevelSweepReward(data.chapter, data.level));
        RefreshButtons();
        // The sweep may have used a free entry, so the map copy's detail screen has to show the
        // new state too.
        UIMapCopyDetailEntry.RefreshIfOpen();
    }

    private void OnTargetBtnClick() =>
        UIManager.Instance.OpenUI(UILevelTarget.Key, new UILevelTarget_UIData(data.chapter, data.level, data.isMapCopy));

    private void OnRewardBtnClick() => UIManager.Instance.OpenUI(UIRoleSelectReward.Key, stage.rewardList);
}
