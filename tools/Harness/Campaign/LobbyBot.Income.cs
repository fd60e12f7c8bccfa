/*
 * Collects the lobby's income and spends it by tapping through panels. Apart from the chests, an
 * errand first asks the game's managers whether anything is due, and only then opens a panel, taps
 * and leaves it. The loops go through Repeat and end when the records or the captions on screen
 * change, not after a planned number of taps. Diamonds go to hero fragments first: Shop buys those
 * before it opens chests, and NeedsFragments also bars the diamond draws. Both purchases add their
 * price to deeds.
 */
namespace Lanternfall.Harness;

// What is claimed for nothing or for a video, and where the diamonds and keys go.
internal sealed partial class LobbyBot
{
    private const string Free = "免费", Claim = "领取";
    private const int FreeGiftShop = 21, FragmentShop = 12;

    /// <summary>Diamonds kept back for resetting the levels of gear that is taken off.</summary>
    private const int Reserve = 20;

    private static IdleRewardManager Idle => IdleRewardManager.Instance;

    private static bool HasIdleIncome => PlayerExpManager.Instance.IsUnlockFunction(PlayerExpUnlockFunction.IdleReward, 0);

    /// <summary>
    /// The params list lets a single price be passed as it is; with several, Inventory judges them
    /// together.
    /// </summary>
    private static bool CanPay(params List<CurrencyCount> price) => Inventory.HasCurrencyCount(price);

    private void CollectIdleIncome()
    {
        if (!HasIdleIncome || !Idle.CanDrawReward()) return;
        Take(Open<UIIdleReward2>(Camp(), "放置收益"), Claim);
        Leave<UIIdleReward2>();
    }

    private void BuyQuickIdleIncome()
    {
        // The cost serves twice: to check the energy at hand, and as the button's caption. A cost
        // of 15 makes the bot look for a label that says exactly "x15".
        var energy = Tables.IdleRewardCommonConfig.energyQuickIdleRewardCost;
        if (!HasIdleIncome || !(HasVideo() || CanBuy())) return;
        var quick = Open<UIQuickIdle>(Open<UIIdleReward2>(Camp(), "放置收益"), "快速放置");
        // Videos come first because they cost no energy. Both conditions are read again before
        // each tap, so the second loop ends when either the purchases or the energy run out.
        Repeat(HasVideo, () => Watch(quick));
        Repeat(CanBuy, () => Take(quick, $"x{energy}"));
        Leave<UIQuickIdle>();
        Leave<UIIdleReward2>();

        static bool HasVideo() => Idle.GetQuickWatchAdRemainderCount() > 0;
        bool CanBuy() => Idle.GetQuickIdleEnergyRemainderCount() > 0 && EnergyManager.Instance.HasEnergy(energy);
    }

    /// <summary>One video a visit.</summary>
    private void WatchForEnergy()
    {
        if (EnergyManager.Instance.GetWatchAdRemainderCount() == 0) return;
        // This button is found by its place in the energy display, not by a caption. Single throws
        // unless there is exactly one such display.
        Watch(Open<UIBuyEnergy>(In<Button>(Scenes.Root.GetAllInChildren<TopEnergyItem>().Single())[0]));
        Leave<UIBuyEnergy>();
    }

    private void Watch(SceneItem offer) => Take(offer, Free);

    private void ClaimRewards()
    {
        // The two kinds of task share a panel, so one waiting reward is enough to open it, and
        // both lists are gone through. A list with nothing to claim costs no taps.
        if (Waiting.TaskReward(TaskType.DailyTask) || Waiting.TaskReward(TaskType.WeekTask))
        {
            var page = Open<UITask2>(Camp(), "任务");
            ClaimTasks(page);
            Take(page, "每周任务");
            ClaimTasks(page);
            Leave<UITask2>();
        }
        if (Waiting.TaskReward(TaskType.NewUserTask))
        {
            var page = Open<UIRecruit>(Camp(), "新手");
            foreach (var day in In<TaskRecruitDayTab>(page))
            {
                game.Tap(day);
                ClaimTasks(page);
            }
            Leave<UIRecruit>();
        }
        ClaimStarRewards();
        ClaimLevelPass();
    }

    private void ClaimTasks(TaskPage page)
    {
        // The tasks are claimed before the boxes are looked at, so a box that they complete is
        // found as well. The filter is lazy: each box's state is read only when the loop reaches
        // it.
        TakeAll(page, Claim);
        foreach (var box in In<TaskTotalActiveBox>(page).Where(box => box.BoxState == TaskTotalActiveBox.ActiveBoxState.Complete))
        {
            game.Tap(box);
            Settle();
        }
    }

    private void ClaimStarRewards()
    {
        if (Waiting.StarReward(Constant.ChapterLevelStarRewardRound, ChapterLevelManager.Instance.GetTotalStar()))
            ClaimFrom(Map());
        foreach (var copy in Tables.MapCopyLevelConfigData.dataList)
        {
            if (!Waiting.StarReward(copy.starRewardIdRound, MapCopyManager.Instance.GetTotalStar(copy.chapter))) continue;
            // The chapter name is the caption to tap. ClaimFrom closes only the reward panel, so
            // the detail panel has to be left here before the next copy is opened from the tab.
            ClaimFrom(Open<UIMapCopyDetailEntry>(Page<UIMapCopyEntry>(LobbyTabEnum.Card), copy.chapterName));
            Leave<UIMapCopyDetailEntry>();
        }

        void ClaimFrom(UIBase screen)
        {
            TakeAll(Open<UIExploreReward>(screen, "星级奖励"), Claim);
            Leave<UIExploreReward>();
        }
    }

    private void ClaimLevelPass()
    {
        if (!Waiting.LevelPassReward()) return;
        var pass = Open<UILevelPass>(Camp(), "通行证");
        Repeat(Waiting.LevelPassReward, () =>
        {
            // The rewards carry no caption to go by, so the one to tap is known by its dot. The
            // search runs anew each turn, and First throws if the records promise a reward but no
            // dot is shown.
            game.Tap(In<LevelPassRewardItem>(pass)
                .First(reward => In<Image>(reward).Exists(image => image.Sprite?.Key == "ui/dot")));
            Settle();
        });
        Leave<UILevelPass>();
    }

    private void Shop()
    {
        TakeFreeGifts();
        BuyFragments();
        OpenChests();
    }

    private static IEnumerable<ShopConfigElement> Goods(int subShop) =>
        ShopManager.Instance.GetGiftSubShopIdConfig(subShop)!.idList.Select(id => Tables.ShopConfig.Get(id)!);

    /// <summary>
    /// A limit of 0 means no limit, and the count is then not looked up. With a limit of 3, a row
    /// is in stock at a buyCount of 2 and out at 3.
    /// </summary>
    private static bool IsInStock(ShopConfigElement row) =>
        row.buyLimitCount == 0 || ShopManager.Instance.GetShopBuyItemData(row.id).buyCount < row.buyLimitCount;

    /// <summary>
    /// The tile is tied to its row only by the name it shows, which must match exactly. Callers
    /// look it up again for each purchase instead of keeping it.
    /// </summary>
    private static ShopItem2 Tile(UIGift shop, ShopConfigElement row) =>
        In<ShopItem2>(shop).First(tile => Offers(tile, row.shopName));

    private void TakeFreeGifts()
    {
        if (!Goods(FreeGiftShop).Any(IsInStock)) return;
        var shop = Open<UIGift>(Camp(), "礼包");
        foreach (var gift in Goods(FreeGiftShop)) Repeat(() => IsInStock(gift), () => Watch(Tile(shop, gift)));
        Leave<UIGift>();
    }

    /// <summary>The hero is about to reach the level cap of its star, and lacks the fragments for the next.</summary>
    private static bool NeedsFragments =>
        Hero.lv + 2 >= Hero.MaxLv && !Inventory.HasFragmentCount(Hero.id, HeroTraining.NextStarCost(Hero));

    private void BuyFragments()
    {
        // The pattern takes only a row with exactly one reward, so a bundle that includes
        // fragments is passed over. First throws if no row sells this hero's.
        var row = Tables.ShopConfig.dataList.First(row =>
            row.rewardList is [{ rewardType: ShopRewardType.HeroFragment } goods] && goods.heroId == Hero.id);
        if (!IsDue()) return;
        var shop = Open<UIGift>(Camp(), "礼包");
        Take(shop, "夜市");
        Take(shop, Tables.GiftShopDetailConfig.Get(FragmentShop)!.subShopName);
        Repeat(IsDue, () =>
        {
            game.Tap(In<FaceButton>(Tile(shop, row)).Single());
            Settle();
            deeds.DiamondsSpent += row.currency.count;
        });
        Leave<UIGift>();

        // With a level cap of 20 this can hold from level 18. It ends as soon as the fragments
        // cover the next star, even if stock and money remain.
        bool IsDue() => NeedsFragments && IsInStock(row) && CanPay(row.currency);
    }

    /// <summary>Its diamonds go to the hero box on one day and to the equipment chest on the next.</summary>
    private void OpenChests()
    {
        var page = Page<UIShop>(LobbyTabEnum.Prop);
        // Odd days are the hero's: 1 January goes to the hero box, 2 January to the chests. After
        // a year of 365 days the hero has two days running, as 365 and 1 are both odd.
        var isHeroDay = TimeUtils.Now.DayOfYear % 2 == 1;
        var heroBox = In<ShopRoleRandom>(page).Single();
        Draw(heroBox, "单抽", heroBox.singleShopId, withDiamonds: isHeroDay);
        foreach (var chest in In<EquipChestItem>(page))
        {
            // The free opening is taken first and on either kind of day; withDiamonds limits only
            // what Draw pays for.
            if (Offers(chest, Free)) Watch(chest);
            Draw(chest, "开启", chest.shopId, withDiamonds: !isHeroDay);
        }
    }

    private void Draw(SceneItem tile, string button, string shopId, bool withDiamonds)
    {
        var price = Tables.ShopConfig.Get(shopId)!.currency;
        var diamonds = price.type == CurrencyType.Diamond ? price.count : 0;
        // This stops only draws priced in diamonds. For another currency diamonds is 0, so neither
        // the day, the fragments nor Reserve matters, and the bot draws for as long as it can pay.
        if (diamonds > 0 && (!withDiamonds || NeedsFragments)) return;
        // At a price of 100 diamonds it draws only while 120 are there, so at least Reserve is
        // left after each draw.
        Repeat(() => CanPay(diamonds > 0 ? new(price.type, diamonds + Reserve) : price), () =>
        {
            Take(tile, button);
            deeds.DiamondsSpent += diamonds;
        });
    }
}
