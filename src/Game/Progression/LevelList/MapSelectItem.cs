/*
 * Shows one level with its normal and hard difficulty and leads on to the battle entry screen.
 * Init picks the two rows out of the level's group and keeps them for the button handlers. Both
 * difficulty buttons end in Enter, which must set the battle id before it opens the next panel,
 * because that panel gets no open data and looks the id up.
 */
namespace Lanternfall.Game.Progression;

/// <summary>One level of the level list.</summary>
public sealed partial class MapSelectItem : Behaviour
{
    private Label nameText = null!;
    private Image bgImg = null!;
    private LevelBossIcon bossIcon = null!;
    private Node normalLockGo = null!;
    private Node hardLockGo = null!;
    private LevelConfigElement? normal;
    private LevelConfigElement? hard;

    /// <param name="rows">The level's difficulties.</param>
    public void Init(IEnumerable<LevelConfigElement> rows)
    {
        // Should a difficulty appear twice, the last row wins. A missing one gives null.
        normal = rows.LastOrDefault(row => row.difficultyLevel == LevelDifficulty.Normal);
        hard = rows.LastOrDefault(row => row.difficultyLevel == LevelDifficulty.Hard);
        // Name, picture and boss come from the normal row, so without it the card can't be filled,
        // even if there is a hard one.
        if (normal is not { } level)
        {
            Log.Error("关卡普通 配置不存在");
            return;
        }

        (nameText.Text, bgImg.Sprite) = (level.levelName, level.bgImg);
        bossIcon.Init(level.finalBossId, () =>
            UIManager.Instance.OpenUI(UIBossTip.Key, new UIBossTip_UIData(level.finalBossId, level.id, showBossTime: false)));
        normalLockGo.SetActive(!LevelManager.Instance.IsUnlock(level.id));
        // A level without a hard row looks locked too, but a click on it only writes a log entry.
        hardLockGo.SetActive(hard == null || !LevelManager.Instance.IsUnlock(hard.id));
    }

    /// <summary>
    /// The 1500 seconds read as 25 minutes. The division drops any part of a minute.
    /// </summary>
    private void OnNormalBtnClick() => Enter(normal, $"上一关卡普通难度存活{LevelManager.UnlockNextLvTime / 60}分钟解锁");

    private void OnHardBtnClick() => Enter(hard, $"当前关卡普通难度存活{LevelManager.UnlockHardModeTime / 60}分钟解锁");

    private void OnHelpBtnClick() => UIManager.Instance.OpenUI(UIMapTip.Key, normal);

    private static void Enter(LevelConfigElement? row, string demand)
    {
        if (row == null) Log.Info("关卡配置未找到");
        else if (!LevelManager.Instance.IsUnlock(row.id)) UIManager.Instance.OpenMsgBox(demand);
        else
        {
            BattleManager.Instance.SetBattleLevelId(row.id);
            UIManager.Instance.OpenUI(UIRoleSelect2.LevelListKey);
        }
    }
}
