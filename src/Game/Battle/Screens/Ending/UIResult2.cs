/*
 * Presents a battle that is over, with its data taken from BattleManager. OnFirstFrame does the
 * filling in one pass: outcome, level name, stars, figures and rewards. LevelTargetStarItem sets
 * up the goal rows and returns the number of stars, which PlayStarAnim then brings in one by one.
 */
namespace Lanternfall.Game.Battle;

/// <summary>How the battle went, and the way back to the lobby. Its rewards have been granted already.</summary>
public sealed partial class UIResult2 : UIBase
{
    public const string Key = "NewResult";

    private Captioned title = null!;
    private Node victoryGo = null!;
    private Label levelText = null!;
    private Node[] starList = [];
    private LevelTargetStarItem[] targetStarItemList = [];
    private Label useTimeText = null!;
    private Label killCountText = null!;
    private Label lvText = null!;
    private ScrollView rewardScroll = null!;
    private Node noRewardGo = null!;
    private DeafUntilShown shown = null!;

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>
    /// A chapter level carries its own name. Other stages use the chapter name from the map copy
    /// table with the level number after it, or only the number if the chapter has no entry.
    /// </summary>
    private static string LevelName => Battle.Stage switch
    {
        null => "",
        ChapterLevelConfigElement row => row.levelName,
        _ => $"{ConfigManager.Instance.MapCopyLevelConfigData.Get(Battle.chapter)?.chapterName}{Battle.level}",
    };

    protected override void OnFirstFrame()
    {
        // After a lost battle the revive offer stays open until this panel is there to replace it.
        UIManager.Instance.CloseUI(UIGameOver2.Key);
        ShowOutcome(Battle.IsKillFinalBoss);
        levelText.Text = LevelName;
        PlayStarAnim(LevelTargetStarItem.InitList(targetStarItemList, new(Battle.chapter, Battle.level, Battle.isMapCopy)));
        useTimeText.Text = Battle.BattleTime > 0 ? UIBattle2.MinutesAndSeconds(Battle.BattleTime) : "0秒";
        lvText.Text = $"等级 {Battle.PlayerData.lv}";
        killCountText.Text = CommonUtils.GetKMBTStr(Battle.HitEnemyCount, 2);
        ShowRewards(Battle.InventoryRewardList);
    }

    private static void OnBackLobbyBtnClick()
    {
        // The pools are emptied before the lobby is entered; BattleScene empties them again when
        // it is destroyed.
        PoolManager.Instance.ClearAll();
        LoadSceneManager.Instance.EnterLobbyScene();
    }

    private void ShowOutcome(bool won)
    {
        title.Caption.Text = won ? "通关" : "通关失败";
        title.Image.Sprite = Sprite.Of(won ? "ui/ribbon-gold" : "ui/ribbon-violet");
        shown.Await(title.Node.PopIn());
        victoryGo.SetActive(won);
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlayEffect(won ? "battle/victory" : "battle/defeat");
    }

    private void PlayStarAnim(int count)
    {
        CommonUtils.SetObjectListActiveNum(starList, count);
        if (count == 0) return;
        var sequence = Tween.Sequence(this);
        foreach (var star in starList.Take(count))
        {
            // The loop sets all the earned stars to 0 at once, so the later ones stay unseen until
            // their turn in the sequence.
            star.SetScale(0);
            // Each star takes 0.2 s and a pause of 0.1 s, so three of them end after 0.9 s.
            sequence.Append(star.TweenScale(1, 0.2f).Eased(Ease.OutBack)).Interval(0.1f);
        }
        sequence.OnComplete(() => Log.Info("Star Anim PlayEnd"));
    }

    private void ShowRewards(List<InventoryRewardData> rewards)
    {
        noRewardGo.SetActive(rewards.Count == 0);
        var prefab = Template.Of(() => AllRewardItem.Create(RewardSize, opensDetail: false));
        CommonUtils.InitDataListItem(rewards, prefab, rewardScroll.Content, (reward, icon, i) =>
        {
            icon.Init(reward);
            shown.Await(icon.Node.PopIn(i));
        });
    }
}
