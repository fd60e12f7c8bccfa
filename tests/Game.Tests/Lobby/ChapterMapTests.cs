/*
 * Drives the chapter map in the lobby: where it comes to rest after a drag, which chapter and
 * level it points to, its side drawer and its star rewards. Progress is made through WinStars and
 * ChapterLevelManager, which are separate steps, since stars on a level do not by themselves
 * unlock the next. The tests then read the map's own fields or the texts on screen.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class ChapterMapTests : LobbyTest
{
    [Fact]
    public void The_map_comes_to_rest_on_the_nearest_chapter_and_ends_with_the_last()
    {
        using var game = TestGame.InLobby();
        ShowMap(game);
        var map = Shown<UIMapSelect2>().Single();
        (int Chapter, float Y) Pull(Vector2 from, float pixels)
        {
            // The finger moves up by the given pixels, which brings later chapters into view; the
            // 0.3 s afterwards lets the map settle before it is read.
            game.Drag(from, from - new Vector2(0, pixels));
            game.Run(0.3f);
            return (map.centerChapterIdx, map.curMapY);
        }

        Assert.Equal((1, -160), Pull(new(420, 900), 200));
        // Chapters rest 1600 apart, from -160 to -1760. This drag starts on a level button and
        // must still move the map.
        Assert.Equal((2, -1760), Pull(LevelButton(1, 3).Node.Position, 500));
        Assert.True(game.Sees("第二章 · 蘑菇深谷"));
        // From chapter 2, eight pulls of one chapter each reach chapter 10, so the ninth pushes
        // against the end; it rests at -160 - 9 × 1600 = -14560.
        for (var i = 0; i < 9; i++) Pull(new(420, 900), 700);
        Assert.Equal((10, -14560), (map.centerChapterIdx, map.curMapY));
        Assert.Equal([10, 10, 10], Shown<MapSelect2Item>().Select(item => item.chapter));

        game.Tap(LevelButton(10, 2));
        AssertToast(game, "关卡未解锁");
        game.Tap("回营地");
        game.Run(0.4f);
        Assert.Empty(Shown<UIMapSelect2>());
    }

    [Fact]
    public void The_start_button_opens_the_map_on_the_chapter_of_the_next_level_each_time()
    {
        using var game = TestGame.InLobby(prepare: _ =>
        {
            foreach (var row in Tables.ChapterLevelConfigData.dataList.Where(row => row.chapter <= 2))
            {
                // One star on each level is enough for progress; the unlock call is what moves the
                // next level on, here to 3-1.
                WinStars(row.chapter, row.level, 1);
                ChapterLevelManager.Instance.UnlockNextChapterLevel(row.chapter, row.level);
            }
        });
        ShowMap(game);
        var map = Shown<UIMapSelect2>().Single();
        Assert.Equal(3, map.centerChapterIdx);
        Assert.True(LevelButton(3, 1).IsMarkedNext && game.Sees("第三章"));

        game.Drag(new(420, 900), new(420, 200));
        game.Run(0.3f);
        Assert.Equal(4, map.centerChapterIdx);
        game.Tap("回营地");
        game.Run(0.4f);
        ShowMap(game);
        // The same panel object is read after reopening: it must return to chapter 3, not stay at
        // the 4 it was dragged to.
        Assert.Equal(3, map.centerChapterIdx);
    }

    [Fact]
    public void The_drawer_slides_out_to_its_shortcuts_and_a_tap_beside_it_only_shuts_it()
    {
        using var game = TestGame.InLobby(prepare: game => game.SetAccountLevel(5));
        ShowMap(game);
        var drawer = Shown<SideBar>().Single();
        // The drawer's handle is picked out by its size, so changing that size breaks this lookup.
        game.Tap(drawer.Node.GetAllInChildren<Button>().First(button => button.Node.Size == new Vector2(96, 120)));
        game.Run(0.3f);
        game.Tap(drawer.Node.GetAllInChildren<IconButton>()[0]);
        Assert.Equal(UITask2.Key, game.Panel<UIBase>().uiName);
        Leave<UIBase>(game);

        // Copied to a list, so that the later comparison is with the panels as they stood before
        // the tap. A level button lies under that tap and must not open its level.
        var panels = UIManager.Instance.OpenPanels.ToList();
        game.TapAt(LevelButton(1, 1).Node.Position);
        game.Run(0.3f);
        Assert.False(drawer.isOpen);
        Assert.Equal(panels, UIManager.Instance.OpenPanels);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_marker_is_on_the_next_level_but_never_on_a_locked_one(bool bossKilled, int marked)
    {
        using var game = TestGame.InLobby();
        WinStars(1, 1, 1);
        // Level 1-1 has a star in both cases, but only this call opens 1-2; without it the marker
        // has to stay on 1-1.
        if (bossKilled) ChapterLevelManager.Instance.UnlockNextChapterLevel(1, 1);
        game.Restart();
        ShowMap(game);
        Assert.Same(LevelButton(1, marked), Shown<MapSelect2Item>().Single(item => item.IsMarkedNext));
    }

    [Fact]
    public void A_star_reward_can_be_claimed_once_it_is_reached_and_only_once()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // Two stars reach the first reward but not the second, which needs three, so just one
            // reward can be claimed.
            game.EditTable<LevelStarRewardConfig>(table =>
                (table.Get(1)!.starCount, table.Get(1)!.rewardList, table.Get(2)!.starCount) = (2,
                    [new(CurrencyType.GoldKey, 4)], 3));
            WinStars(1, 1, 2);
        });
        ShowMap(game);
        game.Tap("星级奖励");
        game.Tap("领取");
        TakeReward(game);

        game.Restart();
        ShowMap(game);
        game.Tap("星级奖励");
        game.Run(0.3f);
        Assert.Equal(4, Held(CurrencyType.GoldKey));
        Assert.Contains("已领取", game.Texts);
        // Whole texts are compared, so 已领取 does not count as 领取.
        Assert.DoesNotContain("领取", game.Texts);
        Leave<UIExploreReward>(game);
    }
}
