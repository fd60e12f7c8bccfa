/*
 * Prepares lobby scenes for an established player and for a new one. Most shots go through Lobby,
 * which sets the account level, wins some levels, lets the shot act on the running lobby and then
 * runs 1.5 seconds; Panel is the short form that only opens a panel. Questions and Guide start a
 * new player instead and move through the opening questions or the guide step by step.
 */
namespace Lanternfall.DevTool.Shots;

public sealed class LobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Lobby("LobbyScene", accountLevel: 1),
        Lobby(UIRoom2.Key),
        Lobby(UIRoom2.Key + "-map", ShowMap),
        Lobby(UIRoom2.Key + "-map-2", game =>
        {
            // The map must be showing before the drag, which moves straight up or down by 500
            // units at x 600.
            ShowMap(game);
            game.Drag(new(600, 900), new(600, 400));
        }),
        Lobby(UIRoom2.Key + "-drawer", game =>
        {
            ShowMap(game);
            Scenes.Root.GetInChildren<SideBar>()!.OpenSide();
        }),
        Lobby("LobbyScene-shop", game => game.TapTab(LobbyTabEnum.Prop)),
        Lobby("LobbyScene-talents", game => game.TapTab(LobbyTabEnum.Task)),
        Lobby(UIMapCopyEntry.Key, game => game.TapTab(LobbyTabEnum.Card)),
        Panel(UIMapCopyDetailEntry.Key, 1),
        Lobby(UIBuyEnergy.Key + "-lobby", game =>
        {
            // Spent between two seconds, with the refill panel opened a while later from the top bar.
            game.Clock.Jump(TimeSpan.FromSeconds(0.37));
            EnergyManager.Instance.TryPay(5);
            game.Run(1.3f);
            game.Tap(Scenes.Root.GetInChildren<TopEnergyItem>()!);
        }),
        Lobby(UIMapRule.Key, game =>
        {
            // Read inside the action because the configuration is looked up through a manager,
            // which needs the running game.
            var row = ConfigManager.Instance.MapCopyLevelConfigData.Get(2)!;
            game.Open<UIBase>(UIMapRule.Key, new UIMapRule_UIData(row.ruleDesc, row.rewardTypeList));
        }),
        Panel(UIExploreReward.Key, new UIExploreReward_UIData(Constant.ChapterLevelStarRewardRound, 10)),
        Panel(UIUnlockTip.Key, new UIUnlockTip_UIData("1")),
        Panel(UIRoleSelect2.Key, new UIRoleSelect2_UIData(1, 3, isMapCopy: false)),
        Lobby(UIRoleSelect2.Key + "-copy", game =>
        {
            // The heroes are unlocked before one of them is selected, and both happen before the
            // panel opens, so that it is built from the finished state.
            foreach (var id in (ReadOnlySpan<string>)["2", "3", "4", "5", "8"])
                HeroManager.Instance.AddOrSetHeroData(id, HeroState.Unlock);
            HeroManager.Instance.SelectHero("3");
            var panel = game.Open<UIBase>(UIRoleSelect2.Key, new UIRoleSelect2_UIData(1, 1, isMapCopy: true));
            game.Tap(panel.Node.GetInChildren<BattleSkillIconItem>()!);
        }),
        Lobby(UIRoleSelectReward.Key,
            game => game.Open<UIBase>(UIRoleSelectReward.Key, ConfigManager.Instance.GetChapterLevelConfig(2, 1)!.rewardList)),
        Panel(UIRoleSelect2.LevelListKey),
        Panel(UIMapSelect.Key),
        Lobby(UIMapTip.Key, game =>
        {
            // The time is stored under the same level id whose configuration the panel receives;
            // with differing ids the panel would be given a level without this record.
            LevelManager.Instance.RecordLifeTime("1", 125);
            game.Open<UIBase>(UIMapTip.Key, ConfigManager.Instance.LevelConfigData.Get("1"));
        }),
        Questions(UIStartGameSelect.Key, answered: 0),
        Questions(UIStartGameSelect.Key + "-weapons", answered: 2),
        Guide(UIGuideMask.Key, steps: 0),
        Guide(UIGuideMask.Key + "-button", steps: 1),
        Guide(UIGuideMask.Key + "-reply", steps: 3),
    ];

    /// <summary>
    /// Expects the lobby's start button to be in view, and lets half a second pass so that a drag
    /// or a side bar call meets the opened map.
    /// </summary>
    private static void ShowMap(TestGame game)
    {
        game.Tap("开始冒险");
        game.Run(0.5f);
    }

    /// <summary>
    /// The data is built when Shots is read, before any game has started, so pass only plain values
    /// here. Data that comes from a manager belongs in a Lobby action.
    /// </summary>
    private static Shot Panel(string key, object? data = null) => Lobby(key, game => game.Open<UIBase>(key, data));

    /// <summary>
    /// The account level and the wins are set in InLobby's callback, whereas then acts on the game
    /// that InLobby returns.
    /// </summary>
    private static Shot Lobby(string key, Action<TestGame>? then = null, int accountLevel = 6) => new(key, setup =>
    {
        var game = TestGame.InLobby(setup, game =>
        {
            game.SetAccountLevel(accountLevel);
            // Level 1 stands for a player who has won nothing, so only higher levels get the
            // sample progress.
            if (accountLevel > 1) WinLevels();
        });
        then?.Invoke(game);
        game.Run(1.5f);
        return game;
    });

    /// <summary>
    /// Answers that many questions, starting at id 1 and taking the first choice each time. With 0
    /// the loop doesn't run and the first question stays; with 2, questions 1 and 2 are answered
    /// and the next step is shown.
    /// </summary>
    private static Shot Questions(string key, int answered) => new(key, setup =>
    {
        var game = TestGame.InLobby(setup, newPlayer: true);
        for (var id = 1; id <= answered; id++)
            game.Tap(ConfigManager.Instance.StartQuestionConfig.Get(id)!.selectList[0].selectDesc);
        game.Run(1);
        return game;
    });

    private static Shot Guide(string key, int steps) => new(key, setup =>
    {
        // Records the questions as opened beforehand, so that the new player meets the guide and
        // not the questions shown by the shots above.
        var game = TestGame.InLobby(setup, _ => CommonDataManager.Instance.RecordOpenQuestion(), newPlayer: true);
        for (var i = 0; i < steps; i++) GuideManager.Instance.NextGuide();
        game.Run(3);
        return game;
    });

    /// <summary>
    /// Passes a few chapter levels and one map copy. The third number is how many star goals to
    /// pass, taken from the front of the level's list: chapter 1 gets 3, 3 and 2, which makes 8
    /// stars if the lists are that long. Take stops quietly at a shorter list.
    /// </summary>
    private static void WinLevels()
    {
        var (levels, copies) = (ChapterLevelManager.Instance, MapCopyManager.Instance);
        foreach (var (chapter, level, stars) in new[] { (1, 1, 3), (1, 2, 3), (1, 3, 2), (2, 1, 2) })
        {
            foreach (var goal in ConfigManager.Instance.GetChapterLevelConfig(chapter, level)!.starConditionList.Take(stars))
                levels.PassConditionStar(chapter, level, goal.condition);
            levels.UnlockNextChapterLevel(chapter, level);
        }

        // Drawn after the loop, since the reward depends on stars already earned.
        levels.DrawStarReward(1);
        foreach (var goal in ConfigManager.Instance.GetMapCopyLevelDetailConfig(1, 1)!.starConditionList)
            copies.PassConditionStar(1, 1, goal.condition);
        copies.UnlockNextMapCopy(1, 1);
    }
}
