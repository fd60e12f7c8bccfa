/*
 * Gives the lobby tests short ways to read the tables, balances and visible items, and gestures
 * that include the waiting they need. It keeps no state: the readers go to the global managers and
 * scene, so a test must have a game running before it calls them. The gestures run game time
 * around their taps so that panels can open and close.
 */
namespace Lanternfall.Game.Tests.Lobby;

/// <summary>What the stories of the lobby share.</summary>
public abstract class LobbyTest
{
    protected static ConfigManager Tables => ConfigManager.Instance;

    protected static int Held(CurrencyType type) => InventoryManager.Instance.GetCurrencyCount(type);

    protected static List<T> Shown<T>() where T : class => Scenes.Root.GetAllInChildren<T>();

    /// <summary>
    /// Single fails the test when no shown button, or more than one, has this chapter and level.
    /// </summary>
    protected static MapSelect2Item LevelButton(int chapter, int level) =>
        Shown<MapSelect2Item>().Single(item => (item.chapter, item.level) == (chapter, level));

    protected static void WinStars(int chapter, int level, int stars)
    {
        // Passes the last goals of the level, as many as there are stars to win: with three goals
        // and two stars, the second and third. Zero passes none.
        foreach (var goal in Tables.GetChapterLevelConfig(chapter, level)!.starConditionList.TakeLast(stars))
            ChapterLevelManager.Instance.PassConditionStar(chapter, level, goal.condition);
    }

    protected static void AssertToast(TestGame game, string text) =>
        game.RunUntil(() => game.Sees(text), seconds: 1, what: $"the toast {text}");

    protected static void ShowMap(TestGame game)
    {
        game.Tap("开始冒险");
        game.Run(0.4f);
    }

    protected static void TakeReward(TestGame game)
    {
        // The result is not used; the call is there to require the reward panel before the button
        // is tapped.
        game.Panel<UIGetProp>();
        game.Tap("确定");
        game.Run(0.3f);
    }

    /// <summary>Presses the close or back button of a panel.</summary>
    protected static void Leave<TPanel>(TestGame game) where TPanel : UIBase
    {
        var panel = game.Panel<TPanel>();
        game.Run(0.3f);
        // Searches inside this panel only, so a close button of another open panel is not pressed
        // by mistake.
        game.Tap(panel.Node.GetAllInChildren<Button>().First(button => button.Node.Name is "ui/close" or "ui/back"));
        game.Run(0.3f);
        Assert.True(panel.IsDestroyed);
    }

    /// <summary>Taps the screen until a panel that closes that way has gone.</summary>
    protected static void TapAway<TPanel>(TestGame game) where TPanel : UIBase
    {
        var panel = game.Panel<TPanel>();
        // At most ten taps, 0.7 seconds apart, so a panel that refuses to close fails the wait
        // below instead of looping for ever.
        for (var taps = 0; taps < 10 && !panel.IsClosed; taps++)
        {
            game.Run(0.7f);
            game.TapAt(new(360, 40));
        }

        game.RunUntil(() => panel.IsDestroyed, seconds: 1);
    }
}
