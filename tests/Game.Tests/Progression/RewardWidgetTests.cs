/*
 * Drives the reward pop-up, reward icons, currency lines and top bar as a player would, by taps
 * and by reading the texts on screen. Each test starts a game, then opens a panel through it or
 * puts a single widget up with Show. Steps and short runs between an action and its check give the
 * widgets frames in which to redraw. What was paid is read from the purse, not from the widgets.
 */
using static Lanternfall.Game.Tables.CurrencyType;
using static Lanternfall.Game.Tests.Progression.Economy;

namespace Lanternfall.Game.Tests.Progression;

public sealed class RewardWidgetTests
{
    private const string PopUp = UIGetProp.Key;

    [Fact]
    public void The_pop_up_grants_on_confirmation_and_only_once()
    {
        using var game = Start();
        var closings = 0;
        var panel = game.Open<UIGetProp>(
            PopUp, new UIGetProp_UIData { rewardList = [new(Coin, 70)], autoDrawReward = true, onCloseCb = () => closings++ });
        Assert.Equal(0, Held(Coin));

        game.Tap("确定");
        // Calls the handler directly because the panel is already closed; a second grant would
        // make 140 coins and a second closing.
        panel.OnConfirmBtnClick();

        Assert.Equal((70, 1, true), (Held(Coin), closings, panel.IsClosed));
    }

    /// <summary>
    /// The same panel serves the three openings. The second list comes without autoDrawReward, so
    /// its 5 coins are shown but not paid: the purse ends at 70, not 75, and the first list is
    /// still honoured.
    /// </summary>
    [Fact]
    public void A_second_opening_replaces_the_icons_and_loses_no_waiting_reward()
    {
        using var game = Start();
        game.Open<UIGetProp>(PopUp,
            new UIGetProp_UIData { rewardList = [new(Coin, 70), new(GoldKey, 1)], autoDrawReward = true });
        var panel = game.Open<UIGetProp>(
            PopUp, new UIGetProp_UIData { inventoryRewardDataList = [InventoryRewardData.OfCurrency(Coin, 5)] });
        Assert.Single(panel.Node.GetAllInChildren<AllRewardItem>());

        game.Open<UIGetProp>(PopUp);
        Assert.Empty(panel.Node.GetAllInChildren<AllRewardItem>());
        game.Tap("确定");
        Assert.Equal((70, true), (Held(Coin), panel.IsClosed));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(30, true)]
    public void Only_a_long_list_scrolls(int icons, bool scrolls)
    {
        using var game = Start();
        // The repeated coins must stay separate icons; merged into one they would never overflow
        // the view.
        var panel = game.Open<UIGetProp>(
            PopUp, new UIGetProp_UIData { rewardList = [.. Enumerable.Repeat(new CurrencyCount(Coin, 1), icons)] });

        Assert.Equal(scrolls, panel.Node.GetInChildren<ScrollView>()!.MaxOffset.Y > 0);
    }

    [Fact]
    public void A_reward_icon_opens_the_details_of_its_currency()
    {
        using var game = Start();
        var icon = Show(AllRewardItem.Create());
        icon.InitHero("1", 0);
        // Reuses an icon that showed a hero, so the hours must be the one text left on it.
        icon.InitHourReward(Diamond, 0, 2);
        Assert.Equal(["2小时"], game.Texts);

        game.Tap(icon);
        game.Run(seconds: 0.5f);
        Assert.Contains("钻石", game.Texts);
        // A new game holds 60 diamonds, and the details show that amount.
        Assert.Contains("60", game.Texts);
    }

    /// <summary>
    /// Shortening cuts the digits: 12345 / 1000 = 12.345 is written 12.34K. With showOwn the 60
    /// diamonds held come first and are not shortened.
    /// </summary>
    [Theory]
    [InlineData(false, false, "12345")]
    [InlineData(false, true, "12.34K")]
    [InlineData(true, false, "60/12345")]
    [InlineData(true, true, "60/12.34K")]
    public void A_currency_line_follows_its_switches(bool showOwn, bool shorten, string text)
    {
        using var game = Start();
        Show(CurrencyCountItem.Create(420, showOwn, shorten)).Init(Diamond, 12345);
        game.Step();

        Assert.Contains(text, game.Texts);
    }

    [Fact]
    public void The_top_bar_follows_changes_and_catches_up_after_being_hidden()
    {
        using var game = Start();
        var bar = Show(UITop.Create());
        Inventory.AddCurrencyCount(Coin, 9999);
        game.Step();
        // Full energy has no countdown beside it, and 9999 is still written out.
        Assert.Equal(["1级", "30/30", "60", "9999"], game.Texts);

        bar.SetActive(false);
        // Coins reach 9999 + 2346 = 12345, and the experience is just enough for level 2. The
        // hidden bar has to pick both up when it is shown again, along with the energy spent.
        Inventory.AddCurrencyCount([new(Coin, 2346), new(PlayerExp, PlayerExpManager.Instance.UpgradeExp)]);
        EnergyManager.Instance.UseEnergy(5);
        game.Clock.Jump(TimeSpan.FromSeconds(358));
        bar.SetActive(true);
        game.Step();
        // The energy was spent a fraction of a second after a whole one: less than 2 seconds are left.
        Assert.Equal(["2级", "25/30", "00:01", "60", "12.34K"], game.Texts);

        game.Run(seconds: 2.5f);
        Assert.Contains("26/30", game.Texts);
    }
}
