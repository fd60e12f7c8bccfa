/*
 * Sells the pack of rule 2: Build passes that id to Sells, the base class finds the pack on the
 * first frame, and ShowRewards turns each reward's currency into an icon.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Offers the starter pack.</summary>
public sealed class UIActivePageOneBuy : UIActivePagePack
{
    public const string Key = "Exgratia_Pannel";

    private CurrencyStrip rewardContent = null!;

    protected override void ShowRewards(ShopConfigElement pack) =>
        rewardContent.Show(pack.rewardList.Select(reward => reward.currency));

    [Template(Key)]
    private static SceneItem Build(UIActivePageOneBuy page) =>
        OfferKit.Page(page, "启程特惠", OfferKit.Art("pack-5"), "夜路漫漫，备足行囊", "每位提灯人限购一次",
            page.rewardContent = CurrencyStrip.Create(), page.Sells("2"));
}
