/*
 * Deals a list of draws as cards and lets the player turn them over singly or all in turn. OnOpen
 * and a repeat purchase both end in Deal, which resets the panel, reuses the card items and calls
 * RefreshButtons. After that, card events and the OpenAll task drive RefreshButtons, which shows
 * the way out once every dealt card is open. While OpenAll runs, inPlayOpenAnim blocks card taps
 * and the return button.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Deals the draws of a chest as cards, face down. They have been granted already; this only reveals them.</summary>
public sealed partial class UITenDraw : UIBase
{
    public const string Key = "TenDraw";
    private const float DealInterval = 0.1f;
    private const float ShakeStrength = 30;

    private readonly List<DrawCardItem> cardItems = [];
    private Node singleContent = null!;
    private Node multiContent = null!;
    private Node moveGo = null!;
    private Node returnBtnGo = null!;
    private Node openAllBtnGo = null!;
    private PriceButton againBtn = null!;
    private TopCurrencyItem wallet = null!;
    private Label tipText = null!;
    private List<Vector2> tenCardPosList = [];
    private UITenDraw_UIData data = null!;
    private List<DrawCardItem> dealt = [];
    private bool inPlayOpenAnim;

    /// <summary>True from the purchase on, while the panel is still loading and does not yet cover the shop.</summary>
    public static bool IsShowing => UIManager.Instance.HasUI(Key);

    /// <summary>
    /// Needs a UITenDraw_UIData. If the shop row is not found, the price and wallet are left alone
    /// but the cards are still dealt.
    /// </summary>
    public override void OnOpen(object? uiData)
    {
        data = (UITenDraw_UIData)uiData!;
        if (ConfigManager.Instance.ShopConfig.Get(data.shopId) is { } row)
        {
            againBtn.Price.ShowPrice(row.currency);
            // A chest bought with keys counts the keys that are left.
            if (row.currency.type != CurrencyType.None) wallet.Show(row.currency.type);
        }
        Deal(data.rewardDataList);
    }

    public void OnReturnBtnClick()
    {
        if (!inPlayOpenAnim) CloseUI();
    }

    public void OnOpenAllBtnClick() => Run(OpenAll());

    /// <summary>
    /// The chest is opened even if the panel has closed in the meantime; only the dealing is
    /// skipped. A purchase that yields no reward deals no cards.
    /// </summary>
    public void OnAgainBtnClick() => ShopManager.Instance.BuyItem(data.shopId, false, (_, rewards) =>
    {
        var draws = rewards is [var chest, ..] ? RandomChestManager.Instance.OpenChest(chest) : [];
        if (!IsClosed) Deal(draws);
    });

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnTenDrawCardShake, Shake);
        Events.On(LobbyEvent.OnTenDrawCardOpen, RefreshButtons);
    }

    private void Deal(List<RandomChestRewardData> draws)
    {
        // An OpenAll cut short here never reaches its own reset of inPlayOpenAnim, so the next
        // line does it.
        StopTasks();
        inPlayOpenAnim = false;
        openAllBtnGo.SetActive(false);
        var content = draws.Count == 1 ? singleContent : multiContent;
        CommonUtils.InitListItem(draws, cardItems, Template.Of(DrawCardItem.Create), content, (draw, card, i) =>
        {
            // Both layouts share cardItems, so a reused card may still hang under the other box.
            card.Node.SetParent(content);
            card.InitReward(draw);
            card.IgnoresTaps = () => inPlayOpenAnim;
            // The tenth card (i = 9) gets 9 * 0.1 = 0.9 as its delay and carries the callback that
            // offers "open all". A lone card carries none.
            if (draws.Count == 1) card.FlyIn(Vector2.Zero, 0, null);
            else if (i < tenCardPosList.Count)
                card.FlyIn(tenCardPosList[i], i * DealInterval, i == tenCardPosList.Count - 1 ? OfferOpenAll : null);
        });
        // cardItems may be longer than this deal, so only its first draws.Count cards count as
        // dealt.
        dealt = cardItems[..draws.Count];
        RefreshButtons();
    }

    /// <summary>
    /// The player may have turned every card by hand before the last one landed, and then there is
    /// nothing to offer.
    /// </summary>
    private void OfferOpenAll() => openAllBtnGo.SetActive(dealt.Exists(card => !card.IsOpen));

    private IEnumerator<Wait> OpenAll()
    {
        inPlayOpenAnim = true;
        openAllBtnGo.SetActive(false);
        tipText.SetActive(false);
        foreach (var card in dealt) yield return Wait.For(card.OpenInSequence());
        inPlayOpenAnim = false;
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var allOpen = dealt.TrueForAll(card => card.IsOpen);
        tipText.SetActive(!allOpen);
        returnBtnGo.SetActive(allOpen);
        // Tests the list the panel was opened with, as data is not replaced by later deals.
        againBtn.SetActive(allOpen && data.rewardDataList.Count > 1);
        if (allOpen) openAllBtnGo.SetActive(false);
    }

    private void Shake(float seconds)
    {
        // Stops an earlier shake first, so that two do not pull on the node at once; the end of
        // the new one puts it back at zero.
        moveGo.KillTweens();
        moveGo.TweenShake(ShakeStrength, seconds).OnComplete(() => moveGo.AnchoredPosition = Vector2.Zero);
    }
}
