/*
 * Checks the promotional pages that pop up after battles, and the room icon that stands for an
 * open offer. The tests count battles through ActivePageOpenManager, ask an ActivePageSequence
 * which pages are due, let it open them, and look at the result. Reading the due list does not use
 * it up, whereas CheckActivePageOpen does, so the list has to be read first. Table edits come
 * before the step that reads them.
 */
using static Lanternfall.Game.Tests.Shop.ShopStory;

namespace Lanternfall.Game.Tests.Shop;

public sealed class OfferTests
{
    private static ActivePageOpenManager Offers => ActivePageOpenManager.Instance;

    private static ActivePageSequence NewQueue() => Node.Spawn("Room").Add<ActivePageSequence>();

    [Fact]
    public void Battle_rules_fire_on_their_count_and_login_rules_once_a_run()
    {
        using var game = TestGame.Loaded();
        game.EditTable<ActivePageOpenConfig>(table => table.dataList =
        [
            new() { id = "ever", checkRule = ActivePageCheckRule.FightEnd, fightEndCount = 3,
                openType = [ActivePageOpenType.Gift] },
            new() { id = "today", checkRule = ActivePageCheckRule.FightEndToday, fightEndCount = 2,
                openType = [ActivePageOpenType.LevelPass] },
            new() { id = "first", checkRule = ActivePageCheckRule.FirstLoginToday, openType = [ActivePageOpenType.HeroChest] },
            new() { id = "later", checkRule = ActivePageCheckRule.SecondLoginToday, openType = [ActivePageOpenType.HeroChest] },
        ]);
        var queue = NewQueue();
        // Plays one battle and returns what became due. The list is copied into a variable before
        // CheckActivePageOpen, because the assertion after it shows that the check leaves nothing
        // due.
        List<ActivePageOpenType> AfterBattle()
        {
            Offers.RecordEnterBattle();
            Offers.RecordBattleCount();
            var due = queue.GetActivePageOpenList();
            queue.CheckActivePageOpen();
            Assert.Empty(queue.GetActivePageOpenList());
            return due;
        }

        Assert.Empty(queue.GetActivePageOpenList());
        // Battle 1 brings the login rule and battle 2 the daily count of 2. After the day changes,
        // battle 3 reaches the lifetime count of 3 while the daily count is back at 1, and battle
        // 4 makes it 2 again. HeroChest stays away on the new day, since login rules fire once a
        // run.
        Assert.Equal([ActivePageOpenType.HeroChest], AfterBattle());
        Assert.Equal([ActivePageOpenType.LevelPass], AfterBattle());
        game.Clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal([ActivePageOpenType.Gift], AfterBattle());
        Assert.Equal([ActivePageOpenType.LevelPass], AfterBattle());
    }

    [Fact]
    public void Due_pages_come_one_after_another_and_neither_a_bought_pack_nor_an_offered_level_comes_again()
    {
        using var game = TestGame.Loaded();
        var queue = NewQueue();
        game.SetAccountLevel(12);
        for (var battle = 0; battle < 4; battle++) Offers.RecordBattleCount();
        (Offers.HasEnterBattle, Offers.HasEnterRoom) = (true, true);
        queue.CheckActivePageOpen();
        game.Run(0.5f);
        // The level page is due as well but has to wait for the page in front of it, which is paid
        // for below.
        Assert.False(game.IsOpen<UIActivePageExpLv>());
        game.Tap("抢购");
        game.Pay();
        Assert.True(game.IsOpen<UIActivePageExpLv>() && game.Sees("10级成长礼包"));

        Offers.RecordEnterBattle();
        Assert.Empty(queue.GetActivePageOpenList());
    }

    [Fact]
    public void An_offers_window_is_not_extended_by_a_second_look_and_takes_its_icon_with_it()
    {
        using var game = TestGame.Loaded();
        var hours = ConfigManager.Instance.ActivePageOpenConfig.Get("3")!.expirationTime;
        ActivePageRoomItem Icon(string rule) =>
            Template.Of(() => ActivePageRoomItem.Create(rule, null)).Instantiate(UIManager.Instance.Node);
        // The icon hides both for a rule whose window has not started and for an id that has no
        // row.
        Assert.False(Icon("3").Node.ActiveSelf || Icon("gone").Node.ActiveSelf);

        game.Open<UIActivePageSuperWeapon>(UIActivePageSuperWeapon.Key).CloseUI();
        // Five seconds of the window are left when the page is opened again. Had that restarted
        // the window, the icon would outlast the seven seconds allowed below.
        game.Clock.Jump(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(5));
        game.Open<UIActivePageSuperWeapon>(UIActivePageSuperWeapon.Key);
        var icon = Icon("3");
        Assert.True(icon.Node.ActiveSelf);
        game.RunUntil(() => !icon.Node.ActiveSelf, seconds: 7);
    }

    [Fact]
    public void The_hero_page_leads_to_the_supply_box_in_the_lobby()
    {
        using var game = TestGame.InLobby();
        game.Open<UIActivePageHero>(UIActivePageHero.Key);
        game.Tap("前往开启");
        game.Run(0.5f);
        // Exactly the price of one draw, so the draw succeeds with nothing to spare.
        SetDiamonds(Row("101").currency.count);
        game.Tap("单抽");
        game.RunUntil(game.IsOpen<UITenDraw>);
    }

    [Theory]
    [InlineData(UIActivePageOneBuy.Key)]
    [InlineData(UIActivePageMonthCard.Key)]
    public void A_page_without_its_rows_says_so_and_closes(string page)
    {
        using var game = TestGame.Loaded();
        // Both tables are emptied because the two pages under test share this body.
        game.EditTable<ActivePageOpenConfig>(table => table.dataList.Clear());
        game.EditTable<MonthCardConfig>(table => table.dataList.Clear());
        UIManager.Instance.OpenUI(page);
        game.Run(0.5f);
        game.ExpectError("offer");
        Assert.False(UIManager.Instance.HasUI(page));
    }
}
