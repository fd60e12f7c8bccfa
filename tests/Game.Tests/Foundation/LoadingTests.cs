/*
 * Plays a launch, scene changes and a dialog in a simulated game, and checks what the player sees
 * and can reach meanwhile. Each test makes a game of its own and disposes of it at the end. The
 * scene test has to catch a load just as it begins: its local check first demands that the new
 * scene is not yet the current one, then steps the game until the loading screen stops.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class LoadingTests
{
    [Fact]
    public void Every_scene_change_stays_behind_the_loading_screen_for_at_least_a_second()
    {
        using var game = TestGame.AtLaunch();
        void Covered(string scene)
        {
            var (screen, start) = (LoadSceneManager.Instance.Node.GetInChildren<UILoading>()!, Time.Game);
            Assert.NotEqual(scene, Scenes.Name);
            // The ten seconds of game time only end the loop if the screen hangs, and the range
            // check after it then fails. Progress may stand still but not fall, since each value
            // becomes the lower bound of the next.
            for (var shown = 0f; screen.IsRunning && Time.Game < start + 10; game.Step())
            {
                Assert.True(Pointer.HitAt(new(360, 640))!.IsUnder(screen.Node));
                Assert.InRange(screen.curProgress, shown, 1);
                shown = screen.curProgress;
            }
            Assert.Equal(scene, Scenes.Name);
            Assert.InRange(Time.Game - start, 0.95, 2);
        }

        game.LogIn();
        game.RunUntil(() => LoadSceneManager.IsInstance && LoadSceneManager.Instance.IsLoading);
        Covered("LobbyScene");
        game.ChooseBattle();
        LoadSceneManager.Instance.EnterBattleScene();
        Covered("BattleScene");
        LoadSceneManager.Instance.EnterLobbyScene();
        Covered("LobbyScene");
    }

    [Fact]
    public void A_missing_table_stops_the_launch_before_any_record_is_touched()
    {
        using var game = TestGame.AtLaunch(new() { Content = new PatchedContent().WithTable<HeroConfig>("[{") });
        game.LogIn();
        game.RunUntil(() => game.Sees("无法继续"));

        Assert.Empty(game.World.Root.GetAllInChildren<IRecordOwner>());
        game.Tap("退出游戏");
        Assert.True(game.World.HasQuit);
        game.ExpectError("HeroConfig");
    }

    [Fact]
    public void A_dialog_can_be_answered_when_the_old_scene_is_gone_and_no_new_one_came()
    {
        using var game = TestGame.Loaded();
        UIManager.Instance.OpenBlock();
        Scenes.Root.DestroyChildren();
        UIManager.Instance.OpenMsgPanel(new() { rightBtnCb = game.World.Quit });
        game.Tap("确认");

        Assert.True(game.World.HasQuit);
    }
}
