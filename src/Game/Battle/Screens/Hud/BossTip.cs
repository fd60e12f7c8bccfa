namespace Lanternfall.Game.Battle;

/// <summary>Counts down to the boss, in seconds or in kills, and then hides itself.</summary>
public sealed class BossTip : Behaviour
{
    private Image bossImg = null!;
    private Amount bossTipTimeGo = null!;
    private Amount bossTipKillCountGo = null!;
    private int bossTipTimeOrKillCount;

    /// <summary>Where the picture stands when a row gives it no place of its own.</summary>
    private Vector2 bossImgDefaultPos;

    private static LevelData Level => BattleManager.Instance.LevelData;

    public static BossTip Create() => Template.Build<BossTip>(tip =>
        Kit.Row(12,
                Kit.Box(tip.bossImg = Kit.Icon().Stretch()).Sized(192, 84),
                Kit.Column(0,
                    Kit.Text("首领将至", 24).Tinted(Theme.Red).Animated(AnimationClip.Loop(1).Pulse(0.05f)),
                    tip.bossTipTimeGo = Kit.Amount("icons/stats/time").Hidden(),
                    tip.bossTipKillCountGo = Kit.Amount("icons/stats/kills").Hidden()).Wide(164))
            .Padded(12, 12).On(Skin.Panel));

    /// <param name="count">By time: the seconds left. By rounds: the total of kills at which the boss comes.</param>
    public void Init(int count)
    {
        bossTipTimeOrKillCount = count;
        Node.PopIn();
        OneShotSpawnRow? row = Level.SpawnMode == LevelSpawnMode.TimeMode
            ? Level.CurOnceSpawnConfig
            : Level.CurSpecialRoundSpawnConfig;
        if (row is not { bossTipImg.IsValid: true }) return;

        bossImg.Load(row.bossTipImg);
        bossImg.Node.LocalScale = new Vector2(-1, 1) * (row.bossTipImgScale == 0 ? 1 : row.bossTipImgScale);
        bossImg.Node.AnchoredPosition = row.bossTipPos == Vector2.Zero ? bossImgDefaultPos : row.bossTipPos;
    }

    // Not at the first frame: the tip is shown and given its boss in one go.
    protected override void OnCreated() => bossImgDefaultPos = bossImg.Node.AnchoredPosition;

    protected override void OnActivated()
    {
        if (Level.SpawnMode == LevelSpawnMode.TimeMode) Events.On(BattleEvent.OnBattleTimeChange, OnSecond);
        else Events.On(BattleEvent.OnAddHitEnemyCount, OnKill);
    }

    private void OnSecond()
    {
        var left = --bossTipTimeOrKillCount;
        Show(bossTipTimeGo, left, $"{left}秒");
    }

    private void OnKill()
    {
        var left = bossTipTimeOrKillCount - BattleManager.Instance.HitEnemyCount;
        Show(bossTipKillCountGo, left, $"剩余{left}");
    }

    private void Show(Amount counter, int left, string text)
    {
        counter.SetActive(true);
        if (left > 0) counter.Label.Text = text;
        else SetActive(false);
    }
}
