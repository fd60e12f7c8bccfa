/*
 * Covers the player's account: experience and its rewards, unlocked features, profile, daily login
 * and props. Tests first set table rows with SetRows or AddRow and saved data with Store, then act
 * through the managers or by tapping panels. Game.Restart is the check on saving, since what is
 * read afterwards must come from the store.
 */
namespace Lanternfall.Game.Tests.Heroes;

public sealed class AccountTests : HeroesTest
{
    private static PlayerExpManager Account => PlayerExpManager.Instance;
    private static PlayerStoreData Profile => PlayerManager.Instance.PlayerStoreData;

    [Fact]
    public void Experience_carries_over_levels_and_their_rewards_come_in_one_lump()
    {
        SetRows((PlayerExpConfig table) => table.dataList,
            new() { lv = 1, upgradeExp = 100, upgradeReward = [new(CurrencyType.Energy, 9)] },
            new() { lv = 2, upgradeExp = 120, upgradeReward = [new(CurrencyType.Coin, 100), new(CurrencyType.Fragment, 0)] },
            new() { lv = 3, upgradeExp = 200, upgradeReward = [new(CurrencyType.Diamond, 10), new(CurrencyType.Coin, 50)] });
        List<int> heard = [];
        LobbyEvent.OnUpgradePlayerLv.AddListener(heard.Add);

        Account.AddPlayerExp(90);
        // With the 90 held this makes 440. Taking off 100, 120 and 200 leads to level 4 with 20
        // left, and listeners hear only the final level.
        Account.AddPlayerExp(350);

        Assert.Equal([4], heard);
        Assert.Equal(20, Account.PlayerExp);
        // Rewards go by the level reached, so row 1 is not paid. Level 2 gives 100 coins and level
        // 3 gives 50 coins and 10 diamonds. Level 4 has no row and repeats the last one, making
        // 200 and 20. The zero fragments are left out.
        Assert.Equal([(CurrencyType.Coin, 200), (CurrencyType.Diamond, 20)],
            Account.GetPlayerExpCanRewardList().Select(reward => (reward.type, reward.count)));
        Account.DrawPlayerExpReward();
        Game.Restart();
        Assert.Equal(4, Account.PlayerLv);
        Assert.Empty(Account.GetPlayerExpCanRewardList());
    }

    [Fact]
    public void A_level_that_takes_no_experience_stops_the_climb()
    {
        // Level 2 asks for 0 experience. Without a stop there, the climb would go on with nothing
        // taken off; instead 50 less 10 leaves 40.
        SetRows((PlayerExpConfig table) => table.dataList,
            new() { lv = 1, upgradeExp = 10 }, new PlayerExpConfigElement { lv = 2 });
        Account.AddPlayerExp(50);
        Assert.Equal((2, 40), (Account.PlayerLv, Account.PlayerExp));
    }

    [Fact]
    public void Features_open_by_their_first_row_and_only_some_are_announced()
    {
        const PlayerExpUnlockFunction copy = PlayerExpUnlockFunction.MapCopy;
        SetRows((PlayerExpUnlockConfig table) => table.dataList,
            new() { id = "old", unlockFunction = copy, param = 1, expLv = 2, showTip = true },
            new() { id = "late", unlockFunction = copy, param = 2, expLv = 5, showTip = true },
            new() { id = "quiet", unlockFunction = copy, param = 2, expLv = 3 },
            new() { id = "new", unlockFunction = copy, param = 3, expLv = 4, showTip = true });
        Store("PlayerExp", """{"lv":4}""");

        // At level 4, chapter 2 stays shut because its first row, "late", wants level 5, even
        // though "quiet" would allow it. Chapter 4 has no row and counts as open.
        Assert.Equal([true, false, true, true],
            Enumerable.Range(1, 4).Select(chapter => Account.IsUnlockFunction(copy, chapter)));
        Assert.Equal((true, false), (Account.IsUnlockFunction("quiet"), Account.IsUnlockFunction("late")));
        // Only rows above level 2 and up to 4 that have showTip are announced: "old" is too low,
        // "quiet" has no tip and "late" is not reached.
        Assert.Equal(["new"], Account.GetCanUnlockFunctionList(startLv: 2));
    }

    [Fact]
    public void The_level_up_panel_ignores_taps_in_its_first_second()
    {
        var panel = Game.Open<UIPlayerLvUp>(UIPlayerLvUp.Key,
            new UIPlayerLvUp_UIData { lv = 7, rewardList = [new(CurrencyType.Coin, 321)] });
        // This tap comes within the first second, so the panel must stay open with its reward
        // still on view.
        Game.Tap("等级7");
        Assert.True(!panel.IsClosed && Game.Sees("321"));

        Game.Run(1);
        Game.Tap("等级7");
        Assert.True(panel.IsClosed);
    }

    [Fact]
    public void The_player_changes_photo_and_name_from_the_profile()
    {
        // A second hero gives the picker a second photo to choose.
        Roster.UnlockHero("3");
        var firstName = Profile.userName;
        Game.Open<UIUserInfo>(UIUserInfo.Key);
        Assert.True(Game.Sees(firstName) && Game.Sees("冒险等级1"));

        Game.Tap("更换头像");
        var picker = Game.Panel<UIUserChangeIcon>();
        Game.Run(0.5f);
        // Photos with a click callback are the ones that can be picked; others in the panel are
        // only shown.
        var photos = picker.Node.GetAllInChildren<ProfilePhoto>().Where(photo => photo.onClickCb != null).ToList();
        Assert.Equal(2, photos.Count);
        Game.Tap(photos[1]);
        Game.Tap("完成");
        Game.Run(0.5f);

        Game.Tap("更换名字");
        Game.Tap("换一个");
        // Asking for another name only proposes it. The profile changes on confirmation.
        Assert.Equal(firstName, Profile.userName);
        Game.Tap("确认");
        Game.Run(0.5f);
        var newName = Profile.userName;
        Assert.True(newName != firstName && Game.Sees(newName));

        Game.Restart();
        Assert.Equal((newName, "3"), (Profile.userName, Profile.profilePhotoHeroId));
    }

    [Fact]
    public void Only_the_first_run_of_a_day_is_its_first_login()
    {
        var firstLogin = Profile.firstLoginTime;
        // A second login update on the same day must not clear the flag during the run; the
        // restart does.
        PlayerManager.Instance.UpdateLoginTime(TimeUtils.Now);
        Assert.True(PlayerManager.Instance.todayFirstLogin);
        Game.Restart();
        Assert.False(PlayerManager.Instance.todayFirstLogin);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Restart();
        Assert.Equal((true, firstLogin), (PlayerManager.Instance.todayFirstLogin, Profile.firstLoginTime));
    }

    [Fact]
    public void A_prop_gives_its_current_levels_bonus_and_grows_dearer_with_every_upgrade()
    {
        Game.AddRow(new PropConfig
        {
            id = "charm",
            costList = [100, 100],
            additionCountList = [new(1, AdditionType.AtkUpPercent, 0.05f), new(2, AdditionType.AtkUpPercent, 0.08f)],
        });
        // The stored prop "gone" has no row in the table, so it is dropped and later reads level
        // 0.
        Store("PropData", """{"dataList":[{"id":"gone","lv":1},{"id":"charm","lv":1}],"upgradeCounts":2}""");
        var props = PropManager.Instance;
        Assert.Equal(121, props.GetPropUpgradeCost("charm"));
        // Recording an upgrade raises the price from 121 to 130 without touching the prop's level,
        // which is the work of UpgradeProp.
        props.RecordUpgrade(121);
        Assert.Equal(130, props.GetPropUpgradeCost("charm"));

        props.UpgradeProp("charm");
        // Level 2 is the last in the list, so there is no next price and the cost is 0.
        Assert.Equal((0, 0), (props.GetPropUpgradeCost("charm"), props.GetPropData("gone").lv));
        Template.Of(AttributeItem.Create).Instantiate(UIManager.Instance.Node).Init("5");
        Game.Step();
        // The bonus of level 2 replaces that of level 1: 8%, not 5% and 8% together.
        Assert.True(Game.Sees("攻击") && Game.Sees("8.0%"));
    }
}
