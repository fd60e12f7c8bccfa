/*
 * Works out which offers are due when the queue is run, and opens their pages one by one.
 * CheckActivePageOpen filters the configured rules through IsDue, picks one page type per rule and
 * queues the results. OpenNextOpenTypePage then takes one type at a time and passes itself along
 * as the callback that continues the chain. The battle and room flags it reads belong to
 * ActivePageOpenManager, while the level for the level gift is kept here between choosing and
 * opening.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Finds the offer pages that are due, and shows them one after another. It belongs to the room page.</summary>
public sealed class ActivePageSequence : Behaviour
{
    /// <summary>
    /// A type without an entry is rejected by CheckCanActivePage, so the lookup made on opening
    /// finds a panel for every queued type.
    /// </summary>
    private static readonly Dictionary<ActivePageOpenType, string> Panels = new()
    {
        [ActivePageOpenType.FirstCharge] = UIFirstCharge.Key,
        [ActivePageOpenType.OneBuy] = UIActivePageOneBuy.Key,
        [ActivePageOpenType.PlayerExpGift] = UIActivePageExpLv.Key,
        [ActivePageOpenType.SuperWeaponGift] = UIActivePageSuperWeapon.Key,
        [ActivePageOpenType.HeroChest] = UIActivePageHero.Key,
        [ActivePageOpenType.Gift] = UIActivePageGift.Key,
        [ActivePageOpenType.LevelPass] = UIActivePageLevelPass.Key,
        [ActivePageOpenType.MonthCard] = UIActivePageMonthCard.Key,
    };

    private Queue<ActivePageOpenType> openTypeList = [];
    /// <summary>
    /// Written by TryChooseLevel while the queue is built, and read only when the level gift's page
    /// opens.
    /// </summary>
    private int openTypeExpLv;

    private static ActivePageOpenManager Offers => ActivePageOpenManager.Instance;

    /// <summary>
    /// First charge is offered until all its rewards are drawn, and the two single purchases until
    /// bought once. Other types only need a panel, which also rules out None.
    /// </summary>
    public static bool CheckCanActivePage(ActivePageOpenConfigElement rule, ActivePageOpenType type) => type switch
    {
        ActivePageOpenType.FirstCharge => !FirstChargeManager.Instance.IsAllDraw(),
        ActivePageOpenType.OneBuy or ActivePageOpenType.SuperWeaponGift =>
            ShopManager.Instance.GetShopBuyItemData(rule.shopId).buyCount == 0,
        _ => Panels.ContainsKey(type),
    };

    /// <summary>One of the pages that are still worth showing, by chance.</summary>
    public static ActivePageOpenType GetCanOpenType(ActivePageOpenConfigElement rule, List<ActivePageOpenType> types) =>
        types.FindAll(type => CheckCanActivePage(rule, type)) is { Count: > 0 } allowed
            ? Rng.Pick(allowed) : ActivePageOpenType.None;

    public void CheckActivePageOpen()
    {
        // The list has to be built before the two flags change, because IsDue reads both. Clearing
        // the battle flag first would suppress the battle offers, and setting the room flag first
        // the login offers.
        openTypeList = new(GetActivePageOpenList());
        Offers.ClearEnterBattle();
        Offers.HasEnterRoom = true;
        OpenNextOpenTypePage();
    }

    /// <summary>
    /// Each due rule yields at most one page, in the order of the table; a rule with no page left
    /// to show drops out. Calling this also updates openTypeExpLv.
    /// </summary>
    public List<ActivePageOpenType> GetActivePageOpenList() =>
    [
        .. ConfigManager.Instance.ActivePageOpenConfig.dataList
            .Where(IsDue)
            .Select(rule => GetCanOpenType(rule, rule.openType))
            .Where(type => type != ActivePageOpenType.None),
    ];

    /// <summary>
    /// An empty queue simply ends the chain.
    /// </summary>
    public void OpenNextOpenTypePage()
    {
        if (openTypeList.TryDequeue(out var type))
            UIManager.Instance.OpenUI(Panels[type], type == ActivePageOpenType.PlayerExpGift ? openTypeExpLv : null,
                OpenNextOpenTypePage);
    }

    private bool IsDue(ActivePageOpenConfigElement rule)
    {
        // Login offers need the first run since the game started and at least one battle on
        // record, so a new player sees none.
        var isVeteransArrival = !Offers.HasEnterRoom && Offers.GetBattleCount() > 0;
        // Battle rules match an exact count: with fightEndCount 3 the offer is due at 3 battles,
        // not at 4. The battle flag keeps it from returning on later runs without another fight.
        return rule.checkRule switch
        {
            ActivePageCheckRule.FirstLoginToday => isVeteransArrival && PlayerManager.Instance.todayFirstLogin,
            ActivePageCheckRule.SecondLoginToday => isVeteransArrival && !PlayerManager.Instance.todayFirstLogin,
            ActivePageCheckRule.FightEnd => Offers.HasEnterBattle && rule.fightEndCount == Offers.GetBattleCount(),
            ActivePageCheckRule.FightEndToday => Offers.HasEnterBattle && rule.fightEndCount == Offers.GetTodayBattleCount(),
            ActivePageCheckRule.PlayerExpLvAchieve => TryChooseLevel(rule),
            _ => false,
        };
    }

    /// <summary>Takes the highest level reached and not yet offered; those passed on the way are not offered.</summary>
    private bool TryChooseLevel(ActivePageOpenConfigElement rule)
    {
        // The last match is the highest level only if the list ascends. With levels 5, 10 and 15,
        // 5 offered last and the player at 12, it picks 10.
        var index = rule.playerExpLv.FindLastIndex(lv => lv > Offers.GetLastPlayerExpLvPageOpen()
            && lv <= PlayerExpManager.Instance.PlayerLv);
        // Choosing does not record the level as offered; that is left to
        // RecordPlayerExpLvPageOpen.
        if (index >= 0) openTypeExpLv = rule.playerExpLv[index];
        return index >= 0;
    }
}
