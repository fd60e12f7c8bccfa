/*
 * Checks how a battle ends: the offer to revive when the hero falls, defeat, victory and the way
 * back to the lobby. AwaitOffer fells the hero and waits for the offer; from there a test pays,
 * declines or lets the countdown run out, and reads diamonds, health and the texts on screen.
 * Tests with a free revive in hand, or with a battle won or given up, do without the offer.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

public sealed class EndingTests : BattleScreenTest
{
    [Theory]
    [InlineData("复活", 70)]
    [InlineData("免费复活", 100)]
    public void AReviveIsPaidOnceAndOfferedOnce(string button, int diamondsLeft)
    {
        Game.Tap("倍速");
        Diamonds = 100;
        AwaitOffer();
        Assert.Equal(1, Time.Scale);

        // With 免费复活 the second click falls on the paid button, which must no longer charge; a paid
        // revive costs 30 of the 100, once.
        var paid = PlaceOf("复活");
        Click(PlaceOf(button), paid);
        Click(paid);
        Assert.Equal((diamondsLeft, Game.Hero.MaxHp, true), (Diamonds, Game.Hero.Hp, Game.Battle.IsInPlay));

        // Long enough for the countdown to have run out, had the revive not stopped it.
        Game.Run(10);
        Assert.True(Game.Battle.IsInPlay);
        Fall();
        AwaitText("通关失败");
    }

    [Fact]
    public void WithoutDiamondsTheCountdownRunsOut()
    {
        AwaitOffer();
        Diamonds = 29;
        Assert.Contains("9", Game.Texts);
        Game.Tap("复活");
        AwaitText("钻石不足");
        // The refused purchase, one diamond short, does not reset the countdown, which goes from 9
        // to 1 in these 8 seconds.
        Game.Run(8);
        Assert.Contains("1", Game.Texts);
        Assert.False(Game.IsOpen<UIResult2>());

        AwaitText("通关失败");
        Assert.False(Game.IsOpen<UIGameOver2>());
        Assert.Equal(29, Diamonds);
    }

    [Fact]
    public void NoReviveIsSoldOnceTheBattleHasEnded()
    {
        AwaitOffer();
        Diamonds = 100;
        // All three land in one frame, so giving up has to shut the other two at once.
        Click(PlaceOf("放弃"), PlaceOf("复活"), PlaceOf("免费复活"));
        AwaitText("通关失败");
        Assert.Equal((100, 0), (Diamonds, Game.Hero.Hp));
    }

    [Fact]
    public void TheButtonsAreDeafWhileTheHeroIsDownAndAFreeReviveNeedsNoPanel()
    {
        Game.Hero.AddAdditionCount(AdditionType.ReviveCountUp, 1);
        Fall();
        Click(PauseButton.WorldRect.Center, PlaceOf("目标"), PlaceOf("背包"));
        AwaitPlay();
        Game.Run(0.2f);
        Assert.Empty(UIManager.Instance.OpenPanels);
    }

    [Fact]
    public void GivingUpSkipsEveryRevive()
    {
        // This revive would raise the hero by itself after a fall, so defeat shows that giving up
        // passes over it.
        Game.Hero.AddAdditionCount(AdditionType.ReviveCountUp, 1);
        Game.Run(45.1f);
        Assert.Contains("45秒", Game.Texts);
        Game.Tap(PauseButton);
        Game.Tap("放弃战斗");
        AwaitText("通关失败");
        Assert.Contains("0分45秒", Game.Texts);
    }

    [Fact]
    public void AVictoryShowsItsFiguresAndLeadsToTheLobby()
    {
        Game.Battle.AddCurrencyCount(CurrencyType.Coin, 321);
        Game.Run(2.1f);
        Game.Spawn(Game.Battle.LevelData.LevelConfig.finalBossId, new(0, 5))
            .OnDamage(new() { damage = 1_000_000, triggerEntity = Game.Hero });
        Game.RunUntil(Game.IsOpen<UIResult2>);
        Game.Run(1.5f);
        Assert.Subset(Game.Texts.ToHashSet(), new HashSet<string> { "通关", "林间小径", "等级 1", "生命始终不低于 30%" });
        Assert.NotEmpty(Game.Panel<UIResult2>().Node.GetAllInChildren<CurrencyCountIcon>());

        Game.Tap("伤害统计");
        AwaitText("短剑");
        Game.Tap(Game.Panel<UIHurtInfo>().Node.Get<DialogFrame>()!.CloseButton);
        Game.Tap("返回大厅");
        Game.RunUntil(() => LobbyTabManager.IsInstance && !LoadSceneManager.Instance.IsLoading);
    }

    [Fact]
    public void ALevelWithoutARowStillHasItsResultAndItsWayOut()
    {
        // No row exists for this level, so the result has no goals to list but must still open and
        // lead out.
        Game.Battle.SetChapterLevelId(false, 99, 9);
        Game.Hero.KillSelf();
        AwaitText("通关失败");
        Assert.Empty(Game.Panel<UIResult2>().Node.GetAllInChildren<LevelTargetStarItem>());
        Game.Tap("返回大厅");
        Game.RunUntil(() => LobbyTabManager.IsInstance);
    }

    /// <summary>
    /// 3725 = 62 * 60 + 5: minutes are not turned into hours, and seconds keep two digits.
    /// </summary>
    [Fact]
    public void MinutesGoOnPastTheHour() => Assert.Equal("62分05秒", UIBattle2.MinutesAndSeconds(3725));

    private void AwaitOffer()
    {
        Fall();
        Game.Panel<UIGameOver2>();
        Game.Run(0.3f);
    }
}
