/*
 * Runs one card tile through its states: for sale, daily reward due, and daily reward taken. Init
 * binds the card, and RefreshView derives the state anew from the saved record and the clock.
 * Claims go through a reward pop-up whose close callback records them in the manager. Purchases
 * and daily claims both come back as OnActiveMonthCard, which redraws the tile and offers any
 * purchase reward still due.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Sells a card that is not valid, and hands out the rewards of one that is.</summary>
public sealed partial class MonthCardItem : Behaviour
{
    private readonly List<MonthCardDayRewardItem> rewardItems = [];
    private Image img = null!;
    private Label nameText = null!;
    private Label perksText = null!;
    private Label remainderTimeText = null!;
    private Node rewardContent = null!;
    private Node buyBtnGo = null!;
    private Label buyCostText = null!;
    private Label originBuyCostText = null!;
    private Node canReceiveGo = null!;
    private Node hasReceiveGo = null!;
    private List<SceneItem> flashSaleGoList = [];
    private CountDownTimeItem flashCountDownItem = null!;
    private MonthCardData? card;
    private MonthCardConfigElement row = null!;
    /// <summary>
    /// Set by ShowPrice to the regular or the sale item, so a purchase uses the same item whose
    /// price is displayed.
    /// </summary>
    private string buyShopId = "";

    private static MonthCardManager Cards => MonthCardManager.Instance;

    private static ShopConfig Catalogue => ConfigManager.Instance.ShopConfig;

    public void Init(string cardId)
    {
        card = Cards.GetMonthCardData(cardId);
        row = card.Row!;
        ShowDescription();
        RefreshView();
        // Also checked on opening, so a purchase reward left unconfirmed earlier is offered again.
        CheckNeedDrawBuyReward();
    }

    public void RefreshView()
    {
        var isValid = card!.IsValid;
        // Part of a day counts as a whole one: 2.2 days left reads as 3, and the last hours as 1.
        remainderTimeText.Text = !isValid ? "未开通"
            : row.expirationDate == 0 ? "永久有效"
            : $"剩{Math.Ceiling(card.GetRemainderTime().TotalDays)}天";

        // A valid card lists only its daily rewards. Otherwise the purchase rewards come first,
        // and the index tells them apart: with two of them, items 0 and 1 get the purchase tag and
        // the rest the daily one.
        var buyRewards = isValid ? [] : row.buyRewardList;
        CommonUtils.InitListItem([.. buyRewards, .. row.dayRewardList], rewardItems, Template.Of(MonthCardDayRewardItem.Create),
            rewardContent,
            (reward, item, i) => item.Init(reward.type, reward.count, i < buyRewards.Count));

        canReceiveGo.SetActive(card.GetCanDrawDayReward());
        hasReceiveGo.SetActive(isValid && !card.GetCanDrawDayReward());
        buyBtnGo.SetActive(!isValid);
        // Must follow the line that shows the button, because ShowPrice hides it again when the
        // shop item is missing.
        if (!isValid) ShowPrice();
    }

    /// <summary>The reward stays due until the player confirms it in the pop-up.</summary>
    public void CheckNeedDrawBuyReward()
    {
        // Nothing opens for a card that is unset, not valid or already rewarded, so this can be
        // called after any refresh.
        if (card is not { IsValid: true, hasDrawBuyReward: false }) return;
        UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData
        {
            rewardList = row.buyRewardList,
            autoDrawReward = true,
            onCloseCb = () => Cards.DrawBuyCardReward(row.id),
        });
    }

    public void OnBuyBtnClick() => ShopManager.Instance.BuyItem(buyShopId);

    public void OnReceiveBtnClick()
    {
        // Checked again at the tap, since the card may have expired after the button was drawn.
        if (card?.GetCanDrawDayReward() != true) return;
        // The day counts as claimed only when the callback runs. DrawCardReward then raises the
        // event that swaps the button for the claimed note.
        UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData
        {
            inventoryRewardDataList = Cards.GetCardDayRewardList(row.id),
            autoDrawReward = true,
            onCloseCb = () => Cards.DrawCardReward(row.id),
        });
    }

    protected override void OnActivated() => Events.On(LobbyEvent.OnActiveMonthCard, id =>
    {
        // The event carries a card id, and all tiles receive it.
        if (id != card?.id) return;
        RefreshView();
        CheckNeedDrawBuyReward();
    });

    private void ShowDescription()
    {
        if (Catalogue.Get(row.buyShopId) is { } goods)
        {
            nameText.Text = goods.shopName;
            img.Load(goods.img);
        }
        var term = row.expirationDate == 0 ? "永久每日领奖" : $"{row.expirationDate}天每日领奖";
        perksText.Text = string.Join('\n', row.additionList.Select(Describe).Prepend(term));
    }

    private void ShowPrice()
    {
        var flashLeft = Cards.GetFlashSaleTimeLeft(row);
        var isOnSale = flashLeft > TimeSpan.Zero;
        foreach (var mark in flashSaleGoList) mark.SetActive(isOnSale);
        if (isOnSale)
        {
            // RefreshView is the countdown's callback, so the tile returns to the regular item and
            // price when the sale ends.
            flashCountDownItem.Init(flashLeft, RefreshView);
            originBuyCostText.Text = Catalogue.Get(row.buyShopId)?.Yuan() ?? "";
        }

        // The sale has its own shop item, so the id has to change along with the price.
        buyShopId = isOnSale ? row.flashSaleShopId : row.buyShopId;
        if (Catalogue.Get(buyShopId) is { } goods)
        {
            buyCostText.Text = goods.Yuan();
            return;
        }
        Log.Error($"商品配置表不存在 {buyShopId}");
        // Without a shop row there is no price to show and nothing to buy, so the button goes.
        buyBtnGo.SetActive(false);
    }

    /// <summary>
    /// Ratios are stored as fractions, so 0.2 reads as +20%; the counts are cut to whole numbers. A
    /// type not named here is described as ad-free.
    /// </summary>
    private static string Describe(MonthCardAdditionConfig bonus) => bonus.type switch
    {
        MonthCardAdditionType.IdleRewardRatio => $"放置收益 +{bonus.param * 100:0}%",
        MonthCardAdditionType.QuickIdleCount => $"每日快速放置 +{(int)bonus.param}次",
        MonthCardAdditionType.MaxEnergy => $"体力上限 +{(int)bonus.param}",
        MonthCardAdditionType.BuyEnergyCount => $"每日购买体力 +{(int)bonus.param}次",
        _ => "免看广告",
    };
}
