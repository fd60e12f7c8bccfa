/*
 * Checks the lobby's main page: its side buttons and their dots, the notice, the daily login and
 * the rewards for new levels. Time is moved with the game's clock, and a short run afterwards lets
 * the page notice the change. EnterLobby counts as a new visit, which is when waiting notices and
 * level-ups are shown. SetLevels makes levels cheap and their rewards known, so that balances can
 * be worked out by hand.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class RoomTests : LobbyTest
{
    [Fact]
    public void Every_side_button_opens_its_panel_which_can_be_left_again()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(5));
        foreach (var (caption, path) in new[]
        {
            ("任务", UITask2.Key), ("新手", UIRecruit.Key), ("礼包", UIGift.Key), ("首充", UIFirstCharge.Key),
            ("月卡", UIMonthCard.Key), ("通行证", UILevelPass.Key), ("放置收益", UIIdleReward2.Key),
        })
        {
            game.Tap(SideButton(caption));
            game.Run(0.3f);
            // The panel is asked for by its base type, so the path is what proves that the right
            // one opened.
            Assert.Equal(path, game.Panel<UIBase>().uiName);
            Leave<UIBase>(game);
        }
    }

    [Fact]
    public void A_dot_comes_when_a_reward_falls_due_and_goes_with_the_claim()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(5));
        var dot = SideButton("放置收益").Dot;
        Assert.False(dot.IsActive);
        game.Clock.Jump(TimeSpan.FromHours(2));
        // Nothing tells the button that a reward has fallen due; it has 0.6 seconds of game time
        // to find out.
        game.Run(0.6f);
        Assert.True(dot.IsActive);

        game.TapTab(LobbyTabEnum.Prop);
        // The claim is made while another page is shown, so the dot must be brought up to date on
        // the way back.
        IdleRewardManager.Instance.DrawReward();
        game.Lobby.MoveTo(LobbyTabEnum.Room);
        game.Run(0.3f);
        Assert.False(dot.IsActive);
    }

    [Fact]
    public void No_dot_stays_for_yesterdays_task_or_for_gifts_that_are_sold_out()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(5));
        foreach (var task in TaskManager.Instance.GetTaskDataListByType(TaskType.DailyTask)) task.state = TaskState.Complete;
        Assert.True(Waiting.TaskReward(TaskType.DailyTask));
        Assert.True(SideButton("礼包").Dot.IsActive);

        // Raises the bought count of these gifts to their limit, which leaves nothing on offer and
        // no reason for a dot.
        foreach (var id in ShopManager.Instance.GetGiftSubShopIdConfig(21)!.idList)
            ShopManager.Instance.GetShopBuyItemData(id).buyCount = ConfigManager.Instance.ShopConfig.Get(id)!.buyLimitCount;
        game.Clock.Jump(TimeSpan.FromDays(1));
        game.Run(0.6f);
        // The list is fetched again after the jump, and must hold tasks that are open again
        // although they were all set to complete the day before.
        Assert.Contains(TaskManager.Instance.GetTaskDataListByType(TaskType.DailyTask),
            task => task.state == TaskState.UnComplete);
        Assert.False(SideButton("礼包").Dot.IsActive);
    }

    [Fact]
    public void The_guides_visit_shows_the_idle_lock_and_the_notice_waits_for_the_next()
    {
        // Records the questions as done, so that the new player meets the guide at once instead of
        // the questionnaire.
        using var game = TestGame.InLobby(prepare: _ => CommonDataManager.Instance.RecordOpenQuestion(), newPlayer: true);
        game.Panel<UIGuideMask>();
        Assert.False(NoticeManager.Instance.HasNotice);
        Assert.Contains(SideButton("放置收益").Node.GetAllInChildren<Image>(), image => image.Sprite == Sprite.Of("ui/lock"));

        game.EnterLobby(withBanner: false);
        Assert.False(game.IsOpen<UIGuideMask>());
        game.Panel<UINotice>();
        // The second visit showed the notice; the third must not bring it back.
        game.EnterLobby(withBanner: false);
        Assert.False(game.IsOpen<UINotice>());
        game.Tap("放置收益");
        AssertToast(game, FeatureLock.Demand(Tables.GetPlayerExpUnlockFunctionConfig(PlayerExpUnlockFunction.IdleReward, 0)!));
    }

    [Fact]
    public void A_level_up_that_opens_under_a_held_pointer_ignores_it_until_it_is_let_go()
    {
        using var game = TestGame.InLobby();
        // The pointer goes down before the level-up opens and stays down, so the panel comes up
        // under a press that was not meant for it.
        game.Press(new(360, 640));
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.PlayerExp, PlayerExpManager.Instance.UpgradeExp);
        var panel = game.Panel<UIPlayerLvUp>();
        game.Run(0.5f);
        // The balances are passed as a function, so the helper can read them when it needs to.
        HeldPointer.AssertIgnoredBy(game, panel, () => string.Join(", ", Held(CurrencyType.Diamond), Held(CurrencyType.Coin)));
    }

    [Fact]
    public void A_login_counts_once_a_day()
    {
        // Nine logins are asked for, so the task stays unfinished at the two counted here.
        const string Logins = """[{"id": "1", "taskType": "NewUserTask", "desc": "登录", "condition": "LoginCount", "count": 9}]""";
        using var game = TestGame.InLobby(new() { Content = new PatchedContent().WithTable<TaskConfig>(Logins) });
        game.EnterLobby();
        game.Restart();
        // Entering again and restarting on the same day must add nothing.
        Assert.Equal(1, TaskManager.Instance.GetTaskData("1")!.count);

        game.Clock.Jump(TimeSpan.FromDays(1));
        game.EnterLobby();
        Assert.Equal(2, TaskManager.Instance.GetTaskData("1")!.count);
    }

    [Fact]
    public void Levels_gained_elsewhere_are_rewarded_together_and_their_features_presented_one_by_one()
    {
        using var game =
            TestGame.InLobby(prepare: game => SetLevels(game, new(CurrencyType.GoldKey, 1), new(CurrencyType.GoldKey, 2)));
        game.TapTab(LobbyTabEnum.Prop);
        // At 100 a level, 200 points lead from level 1 to level 3. The rewards of one and two keys
        // add up to the three expected below.
        PlayerExpManager.Instance.AddPlayerExp(200);
        game.Run(0.3f);
        Assert.False(game.IsOpen<UIPlayerLvUp>());

        game.EnterLobby(withBanner: false);
        // The keys are already held while the panel is still open, so closing it must not grant
        // them again.
        Assert.Equal(3, Held(CurrencyType.GoldKey));
        TapAway<UIPlayerLvUp>(game);
        foreach (var row in Tables.PlayerExpUnlockConfig.dataList.Where(row => row.expLv <= 3))
        {
            var tip = game.Panel<UIUnlockTip>();
            // This tap comes too early: the tip must stay open and show its text. The one after
            // 0.7 seconds closes it, and the next tip follows.
            game.TapAt(new(360, 40));
            Assert.True(game.Sees(row.desc) && !tip.IsClosed);
            game.Run(0.7f);
            game.TapAt(new(360, 40));
            game.Run(0.25f);
        }

        Assert.False(game.IsOpen<UIUnlockTip>());
        game.Restart();
        Assert.Equal((3, false), (Held(CurrencyType.GoldKey), game.IsOpen<UIPlayerLvUp>()));
    }

    [Fact]
    public void A_reward_that_raises_the_level_again_is_granted_once_and_the_next_follows()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // The reward for level 2 is itself 100 points, just enough for level 3. One gain of
            // 100 therefore ends at level 3 with 0 points and 2 keys, after two panels.
            SetLevels(game, new(CurrencyType.PlayerExp, 100), new(CurrencyType.GoldKey, 2));
            // Without rows here no unlock tip can come between the two level-up panels.
            game.EditTable<PlayerExpUnlockConfig>(table => table.dataList.Clear());
        });
        PlayerExpManager.Instance.AddPlayerExp(100);
        TapAway<UIPlayerLvUp>(game);
        TapAway<UIPlayerLvUp>(game);
        Assert.Equal((3, 0, 2),
            (PlayerExpManager.Instance.PlayerLv, PlayerExpManager.Instance.PlayerExp, Held(CurrencyType.GoldKey)));
    }

    private static IconButton SideButton(string caption) => Shown<IconButton>().Single(button => button.Caption.Text == caption);

    private static void SetLevels(TestGame game, CurrencyCount second, CurrencyCount third) =>
        game.EditTable<PlayerExpConfig>(table =>
        {
            // Every level costs 100, and only the rewards of levels 2 and 3 are replaced.
            foreach (var row in table.dataList) row.upgradeExp = 100;
            (table.Get(2)!.upgradeReward, table.Get(3)!.upgradeReward) = ([second], [third]);
        });
}
