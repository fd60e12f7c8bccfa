/*
 * Shows a fixed advertisement whose button opens the level pass through GoTo, so this page stays
 * up until that panel's OnOpen callback closes it.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Points to the level pass.</summary>
public sealed class UIActivePageLevelPass : UIBase
{
    public const string Key = "Exgratiatouzi_Pannel";

    public void OnGoBtnClick() => this.GoTo(UILevelPass.Key);

    [Template(Key)]
    private static SceneItem Build(UIActivePageLevelPass page) =>
        OfferKit.Page(page, "冒险通行证", OfferKit.Art("pass"), "一路升级，一路领奖", "激活一次，永久有效\n已达到等级的奖励也能补领",
            OfferKit.Button("前往查看", page.OnGoBtnClick));
}
