namespace Lanternfall.Harness;

public sealed partial class TestGame
{
    public LobbyTabManager Lobby => LobbyTabManager.Instance;

    /// <summary>On the room page, with the questionnaire, the guide and the day's notice behind the player.</summary>
    /// <param name="prepare">
    /// Runs before the lobby is entered, also after a restart: the place to edit tables and records.
    /// </param>
    /// <param name="newPlayer">Leaves those three to come.</param>
    public static TestGame InLobby(WorldSetup? setup = null, Action<TestGame>? prepare = null, bool newPlayer = false) =>
        new(setup, game =>
        {
            LoadIntoBareScene(game);
            if (!newPlayer)
            {
                CommonDataManager.Instance.RecordOpenQuestion();
                GuideManager.Instance.PassGuideId(GuideType.RandomChestEquipAndCombine);
                NoticeManager.Instance.HasNotice = true;
            }

            prepare?.Invoke(game);
            game.EnterLobby(withBanner: newPlayer);
        });

    /// <summary>Goes to the lobby through the loading screen, as the end of a battle does.</summary>
    /// <param name="withBanner">The banner of completed tasks lies over the top bar for some seconds.</param>
    public void EnterLobby(bool withBanner = true)
    {
        LoadSceneManager.Instance.EnterLobbyScene();
        RunUntil(() => !LoadSceneManager.Instance.IsLoading);
        Step(3);
        if (!withBanner) UIManager.Instance.CloseUI(UIDingMessage.Key);
        Run(0.3f);
    }

    /// <summary>Presses a button of the bottom bar and waits for the slide.</summary>
    public void TapTab(LobbyTabEnum tab)
    {
        Tap(Lobby.bottomBtn[tab]);
        Run(0.3f);
    }

    /// <summary>Raises the account to a level whose rewards count as collected, so that no panel announces it.</summary>
    /// <remarks>For <c>prepare</c>: in the lobby the room page would present the level at once.</remarks>
    public void SetAccountLevel(int lv)
    {
        var account = PlayerExpManager.Instance;
        while (account.PlayerLv < lv) account.AddPlayerExp(account.UpgradeExp - account.PlayerExp);
        account.DrawPlayerExpReward();
    }
}
