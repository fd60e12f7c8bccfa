namespace Lanternfall.Game.Shop;

/// <summary>Points to the gift shop.</summary>
public sealed class UIActivePageGift : UIBase
{
    public void OnGoBtnClick() => this.GoTo("Gift_Pannel");

    [Template("ExgratiaStar_Pannel")]
    private static SceneItem Build(UIActivePageGift page) =>
        OfferKit.Page(page, "超值礼包", OfferKit.Art("pack-4"), "今夜的货架上新了", "钻石、钥匙、图纸一应俱全\n每日与每周轮换上架",
            OfferKit.Button("去逛逛", page.OnGoBtnClick));
}
