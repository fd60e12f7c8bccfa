namespace Lanternfall.Harness;

/// <summary>
/// Plays a battle by pointer, about as well as a practised person: it sees only what is on the screen, decides about four
/// times in a battle second and a moment late, and pays for nothing.
/// </summary>
public sealed class BattleBot(TestGame game)
{
    /// <summary>At double speed, a battle second has 30 frames.</summary>
    private const int FramesPerThought = 8, FramesToReact = 3;

    /// <summary>A battle that lasts this many seconds cannot be ended.</summary>
    private const int LongestBattle = 1800;

    /// <summary>Turns in a row for which panels may hold up play.</summary>
    private const int LongestHalt = 2000;

    private const float StickTravel = 60;

    /// <summary>Where its thumb comes down, clear of every button.</summary>
    private static readonly Vector2 Thumb = DrawList.Canvas.Center + new Vector2(0, -380);

    private readonly Footwork footwork = new();
    private UIBase? answered;
    private bool isHolding;
    private bool wasRevived;
    private int mostMonsters;
    private int? bossSince;

    /// <summary>Never touches the joystick, but still answers the panels.</summary>
    public bool Idle { get; init; }

    /// <summary>Called before each thought while the battle is in play.</summary>
    public Action? Watcher { get; init; }

    private BattleManager Battle => game.Battle;

    /// <summary>Plays from anywhere in a battle, its loading screen included, until the result is on the screen.</summary>
    public BattleReport Play()
    {
        PlayUntil(() => false);
        return Report();
    }

    /// <summary>Stops as soon as the condition holds, or at the result.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        game.RunUntil(() => BattleScene.IsInstance && !LoadSceneManager.Instance.IsLoading, what: "the battle has loaded");
        for (var halted = 0; !game.IsOpen<UIResult2>() && !condition(); halted = Battle.IsInPlay ? 0 : halted + 1)
        {
            if (halted > LongestHalt || Battle.RealBattleTime > LongestBattle)
                throw new HarnessException(
                    $"The battle is stuck at second {Battle.BattleTime}. The screen says: {string.Join(" | ", game.Texts)}");
            TakeTurn();
        }
    }

    /// <summary>One thought and the frames until the next, or one answer to a panel.</summary>
    public void TakeTurn()
    {
        if (!Battle.IsInPlay) AnswerPanel();
        else if (Time.Scale == 1 && !IsCovered) DoubleTheSpeed();
        else Fight();
    }

    /// <summary>Presses the result's button and waits for the lobby.</summary>
    public void ReturnToLobby()
    {
        Tap("返回大厅");
        game.RunUntil(() => !BattleScene.IsInstance && !LoadSceneManager.Instance.IsLoading, what: "the lobby has loaded");
    }

    private static bool IsCovered => Pointer.HitAt(Thumb)?.Get<JoystickControl>() == null;

    // One try only: a panel may open at any moment, and then the button has to wait.
    private void DoubleTheSpeed()
    {
        LetGo();
        var caption = Scenes.Root.GetAllInChildren<Label>().First(label => label.PlainText == "倍速");
        game.TapAt(caption.Node.GetInParents<Button>()!.Node.WorldRect.Center);
    }

    private void Fight()
    {
        Watcher?.Invoke();
        mostMonsters = Math.Max(mostMonsters, game.Field.Enemies.Count);
        if (bossSince == null && game.Field.Enemies.Any(enemy => Battle.CheckKillEnemyToPassLevel(enemy.monsterConfig.id)))
            bossSince = Battle.RealBattleTime;

        var way = Idle ? Vector2.Zero : footwork.Choose(game.Field, FramesToReact * Time.Delta);
        game.Step(FramesToReact);
        if (!isHolding && way != Vector2.Zero && Battle.IsInPlay && !IsCovered)
        {
            game.Press(Thumb);
            isHolding = true;
        }
        if (isHolding) game.DragTo(Thumb + StickTravel * way);
        game.Step(FramesPerThought - FramesToReact - 1);
    }

    private void AnswerPanel()
    {
        LetGo();
        game.Step(FramesPerThought);
        if (UIManager.Instance.OpenPanels.LastOrDefault(IsQuestion) is not { } panel || Battle.IsInPlay) return;
        switch (panel)
        {
            case UIBattleLvUp levelUp when levelUp != answered:
                PickCard(levelUp);
                break;
            case UIChest2 when game.IsOpen<UIChest2OpenReward>():
                Tap("收下");
                break;
            case UIChest2 when game.Sees("跳过"):
                Tap("跳过");
                break;
            case UIGameOver2 when panel != answered && Battle.BattleStatus != BattleStatus.GameOver:
                (answered, wasRevived) = (panel, true);
                Tap("免费复活");
                break;
            case UILevelTarget:
                Tap("确定");
                break;
            case UIDialog or UICombinTip:
                game.TapAt(Thumb);
                break;
        }
    }

    private static bool IsQuestion(UIBase panel) =>
        !panel.IsClosed && panel is UIBattleLvUp or UIChest2 or UIGameOver2 or UILevelTarget or UIDialog or UICombinTip;

    private void PickCard(UIBattleLvUp panel)
    {
        game.Step(FramesPerThought);
        var best = panel.Cards.MaxBy(card => CardSense.Worth(card.skillId, game.Hero))!;
        if (CardSense.Worth(best.skillId, game.Hero) < CardSense.WorthKeeping && Battle.GetFreeChangeRemainderCount() > 0
            && game.Sees("刷新"))
        {
            Tap("刷新");
            return;
        }
        game.Tap(best);
        answered = panel;
    }

    private void Tap(string text)
    {
        LetGo();
        game.Tap(text);
    }

    private void LetGo()
    {
        if (isHolding) game.Release();
        isHolding = false;
    }

    private BattleReport Report() => new(
        Result: Battle.IsKillFinalBoss ? BattleReport.Victory : BattleReport.Defeat,
        Seconds: Battle.RealBattleTime,
        Kills: Battle.HitEnemyCount,
        HeroLv: Battle.PlayerData.lv,
        Errors: game.Logged.Errors.Count,
        Supers: SkillOffers.Owned.Count(skill => skill.SkillConfig.isSuper),
        Stars: Battle.PassStar,
        Revived: wasRevived,
        MostMonsters: mostMonsters,
        BossSeconds: Battle.RealBattleTime - bossSince ?? 0,
        Coins: Battle.CurrencyCountMap.GetValueOrDefault(CurrencyType.Coin));
}
