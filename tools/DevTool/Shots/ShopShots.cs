/*
 * Prepares scenes of the shop, chest draws, gifts, month cards and offers. Apart from the plain
 * shop, which is entered through its lobby tab, the shots go through Panel: it loads a game, sets
 * level 5, adds diamonds and keys, calls prepare, opens the panel and then runs the follow-up.
 * Purchases and card ownership must therefore be made in prepare to be there when the panel is
 * built, while scrolling and card turning need the open panel and belong in the follow-up.
 */
namespace Lanternfall.DevTool.Shots;

public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIShop.Key, setup =>
        {
            var game = TestGame.InLobby(setup);
            game.TapTab(LobbyTabEnum.Prop);
            return game;
        }),
        Panel(UIShop.Key, "-chests",
            () => ShopManager.Instance.GetShopBuyItemData("201").LastWatchAdTime = TimeUtils.Now.AddMinutes(-95), ScrollTo(420)),
        Panel(UIShop.Key, "-packs", then: ScrollTo(1500)),
        Panel(UIBuyConfirm.Key, () => "402"),
        Panel(UITenDraw.Key, TenDraws, game => TurnCards(game, 4)),
        Panel(UITenDraw.Key, "-open", TenDraws, game => TurnCards(game, 10)),
        Panel(UITenDraw.Key, "-single", () => new UITenDraw_UIData("201", [Equip("102", EquipQuality.Blue)]),
            game => TurnCards(game, 1)),
        Panel(UITenDraw.Key, "-key", () => new UITenDraw_UIData("203", [Equip("102", EquipQuality.Blue)]),
            game => TurnCards(game, 1)),
        Panel(UIChestDetails.Key, () => new UIChestDetails_UIData("1")),
        Panel(UIGift.Key),
        Panel(UIGift.Key, "-levels", () =>
        {
            // Bought before the data is returned, so the gift panel opens with this purchase
            // already counted.
            Pay("1401");
            return new UIGift_UIData("1", 3);
        }),
        Panel(UIGift.Key, "-market", () => new UIGift_UIData("2", 11)),
        Panel(UIGift.Key, "-free", () =>
        {
            Pay("2101");
            return new UIGift_UIData("3", 21);
        }),
        Panel(UIGiftBuySure.Key, () => "1301"),
        Panel(UIMonthCard.Key),
        Panel(UIMonthCard.Key, "-owned", OwnTwoCards),
        Panel(UIFirstCharge.Key, () => Pay("301")),
        Panel(UILevelPass.Key, then: _ => LevelPassManager.Instance.DrawLevelPassReward(2, LevelPassLvData.Normal)),
        Panel(UILevelPassBuyConfirm.Key),
        Panel(UIActivePageOneBuy.Key),
        Panel(UIActivePageSuperWeapon.Key),
        Panel(UIActivePageExpLv.Key, () => 5),
        Panel(UIActivePageMonthCard.Key,
            () => MonthCardManager.Instance.MonthCardStoreData.FirstEnterDateTime = TimeUtils.Now.AddMinutes(-200)),
        Panel(UIActivePageGift.Key),
        Panel(UIActivePageLevelPass.Key),
        Panel(UIActivePageHero.Key),
    ];

    /// <param name="prepare">Gives the panel's open data; one that takes none ignores it.</param>
    private static Shot Panel(string key, Func<object?>? prepare = null, Action<TestGame>? then = null) =>
        Panel(key, "", prepare, then);

    private static Shot Panel(string key, string state, Func<object?>? prepare = null, Action<TestGame>? then = null) =>
        new(key + state, setup =>
        {
            var game = TestGame.Loaded(setup);
            game.SetAccountLevel(5);
            InventoryManager.Instance.AddCurrencyCount([new(CurrencyType.Diamond, 2360), new(CurrencyType.SilveryKey, 3)]);
            // What prepare returns is passed on as it is, even when it is only the value of an
            // assignment or the result of a purchase.
            game.Open<UIBase>(key, prepare?.Invoke());
            then?.Invoke(game);
            game.Run(1.5f);
            return game;
        });

    /// <summary>
    /// Reports a purchase as successful to the shop manager directly, without going through a
    /// payment panel. The result also serves as prepare's return value.
    /// </summary>
    private static bool Pay(string shopId) => ShopManager.Instance.OnBuySuccess(shopId, false, false, null);

    /// <summary>
    /// Returns an action and does not scroll at once, because the shop panel exists only after
    /// Panel has opened it.
    /// </summary>
    private static Action<TestGame> ScrollTo(float y) => game =>
        game.Panel<UIShop>().Node.GetInChildren<ScrollView>()!.ScrollTo(new Vector2(0, y));

    private static RandomChestRewardData Equip(string id, EquipQuality quality) =>
        new(RandomChestRewardType.Equip) { equipId = id, equipQuality = quality };

    /// <summary>
    /// Exactly ten rewards: eight pieces of equipment, hero fragments in fourth place and a whole
    /// hero in sixth. If the cards keep this order, turning four stops at the fragments, and
    /// turning ten includes the hero.
    /// </summary>
    private static UITenDraw_UIData TenDraws() => new("102",
    [
        Equip("101", EquipQuality.Green), Equip("602", EquipQuality.Purple), Equip("303", EquipQuality.Blue),
        new(RandomChestRewardType.HeroFragment) { heroId = "4", fragmentCount = 5 },
        Equip("401", EquipQuality.White), new(RandomChestRewardType.Hero) { heroId = "3" }, Equip("503", EquipQuality.Green),
        Equip("202", EquipQuality.Blue), Equip("603", EquipQuality.Orange), Equip("502", EquipQuality.Green),
    ]);

    /// <summary>
    /// Waits two seconds before it looks for the cards, then turns them from the front. A count
    /// above the number of cards turns those there are.
    /// </summary>
    private static void TurnCards(TestGame game, int count)
    {
        game.Run(2);
        foreach (var card in game.Panel<UITenDraw>().Node.GetAllInChildren<DrawCardItem>().Take(count))
        {
            card.OnCardClick();

            // The hero's own panel would cover the cards.
            card.CancelCalls();
        }
    }

    /// <summary>
    /// Activates cards 1 and 3 and draws the purchase reward of both, but the further card reward
    /// of 3 alone, so the panel shows one card with that reward drawn and one without.
    /// </summary>
    private static object? OwnTwoCards()
    {
        foreach (var id in new[] { "1", "3" })
        {
            MonthCardManager.Instance.ActiveMonthCard(id);
            MonthCardManager.Instance.DrawBuyCardReward(id);
        }
        MonthCardManager.Instance.DrawCardReward("3");
        // Null fits the prepare parameter and means that the panel gets no open data.
        return null;
    }
}
