/*
 * Shows a boss's picture, how often it was beaten, and the time left until it arrives. OnOpen
 * pauses the battle and fills the dialog; closing raises OnBossTipClose and does not itself resume
 * the battle. The picture loads on its own and appears when its callback runs, possibly after the
 * texts.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A level's boss: only a silhouette until it has been beaten.</summary>
public sealed class UIBossTip : UIBase
{
    public const string Key = "BoosTip_Panel";

    /// <summary>The battle second that the countdown runs to.</summary>
    private const int BossTime = 1800;

    private Image bossImg = null!;
    private Animator bossAnimator = null!;
    private Label killCountText = null!;
    private Label countDownTime = null!;

    public override void OnOpen(object? uiData)
    {
        // Without its data the panel returns before pausing.
        if (uiData is not UIBossTip_UIData data) return;
        BattleManager.Instance.PauseBattle();
        // Defeats are stored per level, not per monster, and one is enough to reveal the boss in
        // colour.
        var kills = LevelManager.Instance.GetLevelItemStoreData(data.levelId).killBossCount;
        killCountText.Text = $"{kills}";
        ShowBoss(data.monsterId, isKnown: kills > 0);

        // At second 1234 there are 566 left, shown as 09:26. From second 1800 on, the text says
        // that the boss has come.
        var left = BossTime - BattleManager.Instance.BattleTime;
        countDownTime.SetActive(data.showBossTime);
        countDownTime.Text = left > 0 ? $"距离Boss降临：{left / 60:00}:{left % 60:00}" : "已降临";
    }

    public override void OnClose() => BattleEvent.OnBossTipClose.Invoke();

    [Template(Key)]
    private static DialogFrame Build(UIBossTip panel) =>
        Kit.Dialog("首领情报", panel.CloseUI,
            Kit.Card(panel.bossImg = Kit.Icon(size: 300).At(0, 6).With(panel.bossAnimator = new Animator())).StretchX().Tall(380),
            Kit.Row(12, Kit.Icon("icons/stats/kills", 44), Kit.Body("击败次数"), panel.killCountText = Kit.Number()),
            panel.countDownTime = Kit.Text().Tinted(Theme.Red),
            Kit.Button("确定", ButtonStyle.Primary, panel.CloseUI));

    private void ShowBoss(string monsterId, bool isKnown)
    {
        // Keeps the image invisible until its frames are loaded, and for good if the monster or
        // its animation is missing.
        bossImg.Color = Color.Clear;
        ConfigManager.Instance.MonsterConfigData.Get(monsterId)?.enemyIconAnim.Load(set =>
        {
            // Loading may finish after the panel has closed.
            if (set == null || IsClosed) return;
            bossImg.Color = isKnown ? Color.White : Color.Black;
            // Each set's walk is registered under its key once, and played from there afterwards.
            if (!bossAnimator.HasState(set.Key)) bossAnimator.State(set.Key, set.Walk(bossImg, seconds: 1));
            bossAnimator.Play(set.Key);
        });
    }
}
