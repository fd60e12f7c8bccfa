/*
 * Turns battle events into figures on the display, and taps into pausing panels or a change of
 * speed. Subscriptions are made on activation. Both clock events pass through OnClock, which lets
 * through the one that fits the level's spawn mode, and then through ShowTime, which also moves
 * the progress bar. Boss events drive the life bar, the countdown and the banner, while pause, end
 * and resume fade the whole display through hudGroup.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The heads-up display. It only shows the battle, and opens the panels that pause it.</summary>
public sealed partial class UIBattle2 : UIBase
{
    private Group hudGroup = null!;
    private Label hitCountText = null!;
    private Label timeText = null!;
    private Label doubleSpeedText = null!;
    private BossHP bossHpComp = null!;
    private ProgressBar levelProgressSlider = null!;
    private BossTip bossTip = null!;
    private Node bossComeGo = null!;
    /// <summary>
    /// Mirrors the value that SetSpeed last gave to Time.Scale, and decides which way the speed
    /// button switches.
    /// </summary>
    private int curGameSpeed = 1;

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>Minutes go on past the hour.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60}分{seconds % 60:00}秒";

    public void UseDoubleSpeed() => SetSpeed(2);

    public void CancelDoubleSpeed() => SetSpeed(1);

    protected override void OnActivated()
    {
        // Fills in the clock before its first tick. It skips OnClock's filter, so it works in both
        // spawn modes.
        Events.On(BattleEvent.OnBattlePrestart, () => ShowTime(Battle.BattleTime));
        Events.On(BattleEvent.OnBattleTimeChange, (int time) => OnClock(LevelSpawnMode.TimeMode, time));
        Events.On(BattleEvent.OnBattleRealTimeChange, (int time) => OnClock(LevelSpawnMode.RoundMode, time));
        Events.On(BattleEvent.OnAddHitEnemyCount, () => hitCountText.Text = $"{Battle.HitEnemyCount}");
        Events.On(BattleEvent.OnBossHpChange, OnBossHpChange);
        Events.On(BattleEvent.OnCancelDoubleSpeed, CancelDoubleSpeed);
        Events.On(BattleEvent.OnShowBossTip, (int count) => OnShowBossTip(count));
        Events.On(BattleEvent.OnBossCome, OnBossCome);

        // Its figures would show through the panels' shade, between their titles.
        Events.On(BattleEvent.OnBattlePause, () => FadeTo(0));
        Events.On(BattleEvent.OnBattleEnd, () => FadeTo(0));
        Events.On(BattleEvent.OnBattleResume, () => FadeTo(1));
    }

    /// <summary>
    /// A tap outside play is dropped, so no pausing panel opens before the battle runs or after it
    /// is over.
    /// </summary>
    private static void OpenInPlay(string uiPath, object? uiData = null)
    {
        if (Battle.IsInPlay) Battle.OpenPausingPanel(uiPath, uiData);
    }

    private static void OnPauseBtnClick() => OpenInPlay(UIPause.Key);

    private static void OnLevelTargetBtnClick() =>
        OpenInPlay(UILevelTarget.Key, new UILevelTarget_UIData(Battle.chapter, Battle.level, Battle.isMapCopy));

    private static void OnBagBtnClick() => OpenInPlay(UIBattleResourceBag.Key);

    private void OnDoubleSpeedBtnClick()
    {
        if (curGameSpeed == 1) UseDoubleSpeed();
        else CancelDoubleSpeed();
    }

    private void SetSpeed(int speed)
    {
        // A boss's arrival cancels double speed even when it is off; returning here keeps the
        // label from bumping for nothing.
        if (curGameSpeed == speed) return;
        Time.Scale = curGameSpeed = speed;
        (doubleSpeedText.Text, doubleSpeedText.Color) = ($"x{speed}", speed == 1 ? Color.White : Theme.Gold);
        doubleSpeedText.Node.Bump();
    }

    private void FadeTo(float alpha)
    {
        // A resume may come within 0.15 seconds of a pause. Without this the old fade would go on
        // pulling alpha the other way. The new one runs unscaled, so Time.Scale can neither
        // stretch nor stop it.
        hudGroup.KillTweens();
        hudGroup.TweenFade(alpha, 0.15f).Unscaled();
    }

    /// <summary>
    /// Both clocks are subscribed whatever the level is. Without this test the two would overwrite
    /// each other's time in the same label.
    /// </summary>
    private void OnClock(LevelSpawnMode mode, int time)
    {
        if (Battle.LevelData.SpawnMode == mode) ShowTime(time);
    }

    /// <summary>
    /// Below a minute only seconds show: 59 gives "59秒", 60 gives "1分00秒" and 3725 gives "62分05秒".
    /// </summary>
    private void ShowTime(int battleTime)
    {
        timeText.Text = battleTime < 60 ? $"{battleTime}秒" : MinutesAndSeconds(battleTime);
        RefreshLevelProgress(battleTime);
    }

    /// <summary>
    /// Called from ShowTime alone, so in round mode a new round appears on the bar with the next
    /// tick of the clock.
    /// </summary>
    private void RefreshLevelProgress(int battleTime)
    {
        var (level, row) = (Battle.LevelData, Battle.LevelData.LevelConfig);
        switch (level.SpawnMode)
        {
            case LevelSpawnMode.TimeMode:
                // The cast comes before the division, because whole numbers would give 0 until the
                // very end: 90 of 300 seconds must be 0.3.
                levelProgressSlider.ShowPercent((float)battleTime / row.totalTime);
                break;
            case LevelSpawnMode.RoundMode:
                // Rounds, not time, fill the bar here: round 3 of 12 gives 0.25 and the caption
                // "波次：3/12".
                levelProgressSlider.Value = (float)level.CurRound / row.totalRound;
                levelProgressSlider.Caption.Text = $"波次：{level.CurRound}/{row.totalRound}";
                break;
        }
    }

    /// <summary>
    /// A life of zero or less means that the boss is gone, and hides the bar; any other value shows
    /// it, so the first event of a new boss brings it back.
    /// </summary>
    private void OnBossHpChange(string id, int hp, int maxHp, int instanceId)
    {
        if (hp <= 0) bossHpComp.HideBossHp();
        else bossHpComp.ShowBossHp(id, hp, maxHp, instanceId);
    }

    private void OnShowBossTip(int count)
    {
        // Activating the tip subscribes it to the second or kill event that it counts by; Init
        // then gives it its count in the same call, before another event can arrive.
        bossTip.SetActive(true);
        bossTip.Init(count);
    }

    private void OnBossCome()
    {
        CancelDoubleSpeed();
        AudioManager.Instance.PlayEffect("battle/boss-warning");
        // If another boss comes while the banner is up, the earlier sequence must die first, or
        // its OnComplete would hide the new banner too soon. A full run takes 3 seconds: 0.5 to
        // grow from nothing and 2.5 to stand.
        bossComeGo.KillTweens();
        bossComeGo.SetActive(true);
        bossComeGo.SetScale(0);
        Tween.Sequence(bossComeGo)
            .Append(bossComeGo.TweenScale(1, 0.5f).Eased(Ease.OutBack))
            .Interval(2.5f)
            .OnComplete(() => bossComeGo.SetActive(false));
    }
}
