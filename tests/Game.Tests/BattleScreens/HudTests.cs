/*
 * Checks what the battle's display shows and how it shares the screen with the field. Some tests
 * run the clock or raise boss events and then read the texts on screen. Others draw a frame into a
 * DrawList and examine its quads, whose order is the order of painting: from the pause button's
 * picture onwards they are taken as the display. The rest cover the opening story, the boss
 * information and levels counted in rounds.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

public sealed class HudTests : BattleScreenTest
{
    [Fact]
    public void TheFirstBattleOpensWithTheStoryAndTheGoals()
    {
        // Starts from the loaded game and leaves the inherited Game untouched, so no second battle
        // is begun.
        using var game = TestGame.Loaded();
        game.ChooseBattle();
        LoadSceneManager.Instance.EnterBattleScene();
        game.RunUntil(() => game.IsOpen<UIDialog>() && !LoadSceneManager.Instance.IsLoading);

        // Every tap lands where the goals' button is, which must not answer before the start.
        var button = game.Field.Node.GetAllInChildren<IconButton>().Single(each => each.Caption.Text == "目标");
        foreach (var line in ConfigManager.Instance.StartDialogConfig.dataList)
        {
            // A line that is not yet shown in full is completed by one tap; the next tap moves on.
            if (!game.Sees(line.dialogStr)) game.TapAt(button.Node.WorldRect.Center);
            Assert.Contains(line.dialogStr, game.Texts);
            game.TapAt(button.Node.WorldRect.Center);
        }
        // Called directly, so that a panel lying over the button cannot keep the call from it.
        button.Clicked!();
        Assert.Equal(BattleStatus.Prepare, game.Battle.BattleStatus);
        game.Tap("确定");
        game.Run(0.5f);
        Assert.True(game.Battle.IsInPlay);
        Assert.Empty(UIManager.Instance.OpenPanels);
    }

    [Fact]
    public void DoubleSpeedDoublesTheClockUntilItIsPressedAgain()
    {
        Game.Tap("x1");
        Game.Run(30.6f);
        Game.Tap("x2");
        // 30.6 s doubled is 61.2 s, and one more at normal speed makes 62.2, shown as 1分02秒. Were
        // the speed still double, it would be 63.2.
        Game.Run(1);
        Assert.Contains("1分02秒", Game.Texts);
        Assert.Contains($"{62f / Game.Battle.LevelData.LevelConfig.totalTime:0%}", Game.Texts);
    }

    [Fact]
    public void ABossIsCountedDownAnnouncedAndGivenABar()
    {
        Begin(game =>
        {
            game.EditTable<MonsterOnceSpawnConfig>(spawns => spawns.dataList.AddRange(
                new() { id = "90001", spawnTime = 1, showBossTip = true, bossTipImg = new("banners/yeti") },
                new()
                {
                    id = "90002",
                    spawnTime = 6,
                    isBossRound = true,
                    monsterIds = ["301"],
                    atkRatio = 0,
                    spawnType = MonsterOnceSpawnType.PlayerOffset,
                    offsetVec2 = new(0, 6),
                }));
            // Points level 1 at the two rows added above, in place of its own.
            game.EditTable<LevelConfig>(levels => levels.Get("1")!.onceSpawnConfig = [90001, 90002]);
        });
        Game.Tap("倍速");
        Game.RunUntil(() => Game.Battle.BattleTime == 2);
        Assert.Contains("3秒", Game.Texts);

        Game.RunUntil(() => Game.Sees("首领来袭"));
        Assert.Equal((1f, false), (Time.Scale, Game.Sees("首领将至")));
        Game.Run(3.1f);
        Assert.False(Game.Sees("首领来袭"));
        // The clock stands at the boss's second, although 3.1 s have gone by.
        Assert.Contains("6秒", Game.Texts);

        var boss = Game.Field.Enemies.Single();
        boss.OnDamage(new() { damage = 50 });
        AwaitText(boss.monsterConfig.monsterName);
    }

    [Fact]
    public void NumbersEffectsAndMonstersOnTheFieldPassUnderTheDisplay()
    {
        var pause = PauseButton.WorldRect;
        var under = Camera.Main!.ToWorld(pause.Center);
        Game.Spawn("102", under - new Vector2(0, 0.6f), atkRatio: 0);
        for (var i = 0; i < 8; i++)
        {
            // Spreads the numbers over a 3 by 3 grid with steps of 0.3, the last place left empty;
            // i = 5 gives (0.3, 0).
            Game.Field.ShowHpDecNum(under + new Vector2(i % 3 - 1, i / 3 - 1) * 0.3f, JumpTextType.Crit, 77777);
            Game.Field.CreateEnemyHitEffect(under);
        }
        Game.Run(0.15f);

        var list = new DrawList();
        Game.World.Draw(list);
        var quads = list.Quads.ToArray();
        var button = Array.FindIndex(quads, quad => quad.Picture == Sprite.Of("ui/pause"));
        var field = quads.Index().Where(each => IsOfTheField(each.Item.Picture)
            && Rect.Unit.Transformed(each.Item.Placement).Overlaps(pause)).Select(each => each.Index).ToList();
        // Needing more than 8 keeps the test from passing with hardly anything under the button.
        Assert.True(field.Count > 8 && field.All(index => index < button), $"{field.Count} {field.Max()} {button}");

        // The damage numbers are all sevens, so that glyph marks them; effects and monsters are
        // known by their picture keys.
        static bool IsOfTheField(Picture picture) => picture == Glyph.Of('7')
            || picture is Sprite { Key: var key } && (key.StartsWith("effects/") || key.StartsWith("monsters/"));
    }

    [Fact]
    public void ABossUnderTheDisplayShowsThroughItAndKeepsItsFaceUnderFire()
    {
        var boss = Game.Spawn("301", Game.Hero.Node.Position + new Vector2(0, 5.2f), atkRatio: 0);
        var (whitest, list) = (0f, new DrawList());
        for (var frame = 0; frame < 60; frame++)
        {
            // Hits fall on frames 0, 15, 30 and 45, and the strongest whitening of the 60 frames
            // is kept.
            if (frame % 15 == 0) boss.OnDamage(new() { damage = 1 });
            Game.Step();
            list.Clear();
            Game.World.Draw(list);
            whitest = MathF.Max(whitest, BossQuad().LookAmount);
        }
        // The flash has to be visible without washing out the face.
        Assert.InRange(whitest, 0.3f, 0.5f);

        // Shrunk by 12, so that pieces which merely touch the edge of the boss are left out.
        var figure = Rect.Unit.Transformed(BossQuad().Placement).Grown(-12);
        var display = list.Quads.ToArray().SkipWhile(quad => quad.Picture != Sprite.Of("ui/pause")).ToList();
        // All but the boss's own bar, which stays whole.
        var bar = Hud.GetInChildren<BossHP>(includeInactive: true)!.Node.WorldRect;
        var over = display.Select(quad => (Quad: quad, Area: Rect.Unit.Transformed(quad.Placement)))
            .Where(each => each.Area.Overlaps(figure) && !bar.Contains(each.Area.Center)).ToList();
        Assert.True(over.Count > 10 && over.All(each => each.Quad.Top.A <= HudClearView.SeenThrough + 0.01f));

        // Reads the list as last drawn, so it has to follow Draw; Single fails unless the boss is
        // exactly one quad.
        Quad BossQuad() =>
            list.Quads.ToArray().Single(quad => quad.Picture is Sprite { Key: var key } && key.StartsWith("monsters/old-stump"));
    }

    [Fact]
    public void TheBarOfABossStaysWholeWhileTheBossStandsUnderIt()
    {
        Game.Step();
        var bar = Hud.GetInChildren<BossHP>(includeInactive: true)!.Node;
        var boss = Game.Spawn("301", Vector2.Zero, atkRatio: 0);
        // Raised by hand with the boss's own instance id, so the bar shows this boss without a
        // hit.
        BattleEvent.OnBossHpChange.Invoke("301", 2500, 4500, boss.InstanceId);
        Game.Step();
        boss.Node.Position = Camera.Main!.ToWorld(bar.WorldRect.Center) - new Vector2(0, 0.6f);
        Game.Run(0.5f);

        var list = new DrawList();
        Game.World.Draw(list);
        var area = bar.WorldRect.Grown(-8);
        var display = list.Quads.ToArray().SkipWhile(quad => quad.Picture != Sprite.Of("ui/pause")).ToList();
        var drawn = display.Where(quad => Rect.Unit.Transformed(quad.Placement).Overlaps(area)).ToList();
        Assert.True(drawn.Count > 3 && drawn.All(quad => quad.Top.A > 0.99f), string.Join(" ", drawn.Select(q => q.Top.A)));
        // Shows that the boss really was under the bar, without which a whole bar would mean
        // nothing.
        Assert.True(boss.FigureBounds.Overlaps(Rect.Between(Camera.Main.ToWorld(area.Min), Camera.Main.ToWorld(area.Max))));
    }

    [Fact]
    public void TheBossBarTrailsOneBossAndJumpsToAnother()
    {
        Game.Step();
        BattleEvent.OnBossHpChange.Invoke("301", 4500, 4500, 1);
        BattleEvent.OnBossHpChange.Invoke("301", 2500, 4500, 1);
        Game.Step();
        // The loss is shown gradually: one frame after the hit the bar still counts x4, and 2 s
        // later x2.
        Assert.Contains("x4", Game.Texts);
        Game.Run(2);
        Assert.Contains("x2", Game.Texts);

        // Another instance id, so the bar starts afresh at x20 instead of trailing; a quarter of
        // the health left then comes to x5.
        BattleEvent.OnBossHpChange.Invoke("301", 120_000, 120_000, 2);
        Game.Step();
        Assert.Contains("x20", Game.Texts);
        BattleEvent.OnBossHpChange.Invoke("301", 30_000, 120_000, 2);
        Game.Run(3.1f);
        Assert.Contains("x5", Game.Texts);

        BattleEvent.OnBossHpChange.Invoke("301", 0, 120_000, 2);
        Assert.Null(Hud.GetInChildren<BossHP>());
    }

    [Fact]
    public void TheBossInformationPausesAndKeepsAnUnbeatenBossDark()
    {
        foreach (var shade in new[] { Color.Black, Color.White })
        {
            var tip = Game.Open<UIBossTip>(UIBossTip.Key, new UIBossTip_UIData("301", "1", showBossTime: true));
            Assert.Equal(shade, tip.Node.GetInChildren<Animator>()!.Node.Get<Image>()!.Color);
            Assert.Contains("距离Boss降临：30:00", Game.Texts);
            Assert.False(Game.Battle.IsInPlay);
            Game.Tap("确定");
            Assert.True(Game.Battle.IsInPlay);
            // Recorded at the end of the first pass, so the second finds the boss beaten and
            // expects it in white, not black.
            LevelManager.Instance.RecordKillBoss("1");
        }
    }

    [Fact]
    public void ALevelOfRoundsCountsRoundsAndTheKillsToItsBoss()
    {
        Begin(game =>
        {
            // A goal of 99 kills and batches of 0 keep the level in round 1 with nothing spawning
            // from this row.
            game.EditTable<LevelRoundSpawnConfig>(rounds => rounds.dataList.Add(
                new() { round = 90001, needKillCount = 99, interval = 999, perSpawnRange = [0, 0] }));
            game.EditTable<LevelSpecialRoundSpawnConfig>(rounds => rounds.dataList.AddRange(
                new() { id = 90001, allKillCount = 1 }, new() { id = 90002, allKillCount = 9, isBossRound = true }));
            game.EditTable<LevelConfig>(levels =>
            {
                var level = levels.Get("1")!;
                (level.spawnMode, level.totalRound) = (LevelSpawnMode.RoundMode, 4);
                (level.roundSpawnConfig, level.roundSpecialSpawnConfig) = ([90001, 90001], [90001, 90002]);
            });
        });
        Game.StopSpawning();
        for (var i = 0; i < 3; i++) Game.Battle.AddHitEnemyCount();
        Game.Run(2.1f);
        // The special row at 1 kill is already passed, and the boss's at 9 leaves 6 to go after 3
        // kills.
        Assert.Subset(Game.Texts.ToHashSet(), new HashSet<string> { "波次：1/4", "剩余6", "3", "2秒" });
    }
}
