/*
 * Checks how the lobby moves between its tabs: the slide and its arrival event, locked tabs, the
 * top bar and the banner that leads to the tasks. Most steps go through the bottom buttons, while
 * MoveTo and a pager built by hand reach cases that taps alone do not. The tests compare the
 * current tab with the pages that are really in the scene, as the two differ during a slide.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class PagerTests : LobbyTest
{
    /// <summary>
    /// Sorted by enum value, so the expected lists below follow that order and not the place of the
    /// pages on screen.
    /// </summary>
    private static IEnumerable<LobbyTabEnum> PagesShown => Shown<LobbyTabItem>().Select(holder => holder.tabEnum).Order();

    [Fact]
    public void A_slide_shows_the_pages_on_its_way_and_announces_only_where_it_ends()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(10));
        List<LobbyTabEnum> arrivals = [];
        LobbyEvent.OnTabMoveEnd.AddListener(arrivals.Add);
        game.TapTab(LobbyTabEnum.Room);
        // The tap on Room at the start must not count as an arrival.
        Assert.Empty(arrivals);

        // A plain tap runs no further game time, so the slide is still under way and its three
        // pages are there together.
        game.Tap(game.Lobby.bottomBtn[LobbyTabEnum.Prop]);
        Assert.Equal([LobbyTabEnum.Prop, LobbyTabEnum.Card, LobbyTabEnum.Room], PagesShown);
        // Changes the goal in the middle of the slide. Only Task may be announced, so Prop, which
        // was never reached, must not appear among the arrivals.
        game.Lobby.MoveTo(LobbyTabEnum.Task);
        game.Run(0.5f);

        Assert.Equal([LobbyTabEnum.Task], arrivals);
        Assert.Equal([LobbyTabEnum.Task], PagesShown);
        Assert.Equal(DrawList.Canvas, game.Panel<UITalent>().Node.WorldRect);
        // Read as centres, these fit four buttons 120 wide and one 240 wide: the fourth spans 360
        // to 600, with its centre at 480, and the fifth 600 to 720.
        Assert.Equal([60, 180, 300, 480, 660], Shown<LobbyBottomButtonItem>().Select(button => button.Node.Position.X));
        Assert.Equal("music/lobby", AudioManager.Instance.GetCurMusicPath());
    }

    [Theory]
    [InlineData(LobbyTabEnum.Card, PlayerExpUnlockFunction.MapCopy, 1)]
    [InlineData(LobbyTabEnum.Task, PlayerExpUnlockFunction.Talent, 0)]
    public void A_locked_tab_names_its_level_and_opens_on_reaching_it(LobbyTabEnum tab, PlayerExpUnlockFunction function,
        int param)
    {
        using var game = TestGame.InLobby();
        // The level comes from the table, so the test holds when the unlock levels are changed
        // there.
        var needed = Tables.GetPlayerExpUnlockFunctionConfig(function, param)!.expLv;
        // A function rather than a value, because the lock is looked for both before and after the
        // level is reached.
        bool ShowsLock() =>
            game.Lobby.bottomBtn[tab].Node.GetAllInChildren<Image>().Any(image => image.Sprite == Sprite.Of("ui/lock"));
        game.TapTab(LobbyTabEnum.Prop);
        game.TapTab(tab);
        AssertToast(game, $"冒险等级达到{needed}级解锁");
        Assert.Equal((LobbyTabEnum.Prop, true), (game.Lobby.curTabEnum, ShowsLock()));

        game.SetAccountLevel(needed);
        game.TapTab(tab);
        Assert.Equal((tab, false), (game.Lobby.curTabEnum, ShowsLock()));
    }

    [Fact]
    public void A_page_without_the_top_bar_hides_it_until_the_player_leaves()
    {
        using var game = TestGame.Loaded();
        var pager =
            LobbyTabManager.Create(
                new(LobbyTabEnum.Room, UIMapCopyEntry.Key), new(LobbyTabEnum.Prop, UIShop.Key, showTopUI: false));
        pager.Node.SetParent(UIManager.Instance.Node);
        // The loader has no steps, so the pager starts without waiting for anything.
        pager.InitLoad(new("", _ => Enumerable.Empty<Wait>().GetEnumerator()));
        game.Step(3);

        game.TapTab(LobbyTabEnum.Prop);
        Assert.Empty(Shown<UITop>());
        game.TapTab(LobbyTabEnum.Room);
        // The bar must be fully opaque again, not merely present.
        Assert.Equal(1, Shown<UITop>().Single().Node.Get<Group>()!.Alpha);
    }

    [Fact]
    public void The_banner_leads_to_the_tasks_but_not_past_a_lock()
    {
        using var game = TestGame.InLobby();
        // Both flags are set before the lobby is entered again, so that the banners have something
        // to announce.
        TaskManager.Instance.HasActComplete = TaskManager.Instance.HasTaskComplete = true;
        game.EnterLobby();
        game.TapTab(LobbyTabEnum.Prop);
        game.Run(1.5f);

        game.Tap("叮！新成就");
        game.Run(0.3f);
        // The achievement banner points past a lock, so tapping it must leave the player on Prop.
        // The task banner then opens its panel and moves to Room.
        Assert.Equal(LobbyTabEnum.Prop, game.Lobby.curTabEnum);
        game.Tap("叮！任务完成");
        game.Panel<UITask2>();
        Assert.Equal(LobbyTabEnum.Room, game.Lobby.curTabEnum);
    }
}
