/*
 * Advertises the month cards, with a badge and a countdown for the flash sale on one of them.
 * Build creates both marks, and OnFirstFrame then shows or hides them by the time that
 * MonthCardManager gives. If the card has no row, the page logs that and closes.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Points to the month cards, and to the flash sale while that runs.</summary>
public sealed class UIActivePageMonthCard : UIBase
{
    public const string Key = "Exgratiayueka_Pannel";

    private const string FlashSaleCardId = "3";

    private List<SceneItem> discountList = [];
    private CountDownTimeItem countDownItem = null!;

    public void OnGoBtnClick() => this.GoTo(UIMonthCard.Key);

    protected override void OnFirstFrame()
    {
        if (ConfigManager.Instance.MonthCardConfig.Get(FlashSaleCardId) is not { } card)
        {
            Log.Error($"There is no month card {FlashSaleCardId} to offer.");
            CloseUI();
            return;
        }
        var left = MonthCardManager.Instance.GetFlashSaleTimeLeft(card);
        foreach (var mark in discountList) mark.SetActive(left > TimeSpan.Zero);
        countDownItem.Init(left);
    }

    [Template(Key)]
    private static SceneItem Build(UIActivePageMonthCard page)
    {
        var badge = Kit.Tag("限时特惠", size: 28).At(150, 90).Turned(-12);
        page.countDownItem = OfferKit.CountDown("特惠仅剩 {0}");
        // The badge hangs on the picture and the countdown stands in the column below, so no
        // common node could hide them; the list lets one test switch both.
        page.discountList = [badge, page.countDownItem];
        return OfferKit.Page(page, "月卡", OfferKit.Art("card-3").Holding(badge), "夜夜有灯，天天有礼", "开通即得大量钻石，每天还能再领一份\n更有放置与体力加成",
            page.countDownItem, OfferKit.Button("前往查看", page.OnGoBtnClick));
    }
}
