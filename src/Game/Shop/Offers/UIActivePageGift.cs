/*
 * Shows a fixed advertisement whose button opens the gift shop through GoTo, which closes this
 * page from the new panel's OnOpen callback.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Points to the gift shop.</summary>
public sealed class UIActivePageGift : UIBase
{
    public const string Key = "ExgratiaStar_Pannel";

    public void OnGoBtnClick() => this.GoTo(UIGift.Key);

    [Template(Key)]
    private static SceneItem Build(UIActivePageGift page) =>
        OfferKit.Page(page, "超值礼包", OfferKit.Art("pack-4"), "今夜的货架上新了", "钻石、钥匙、图纸一应俱全\n每日与每周轮换上架",
            OfferKit.Button("去逛逛", page.OnGoBtnClick));
}
