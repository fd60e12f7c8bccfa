/*
 * Builds the hero banner with its two draw buttons. Create stores each shop id beside the price it
 * belongs to, so that Refresh can look up both rows and fill in their prices.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class ShopRoleRandom
{
    public static ShopRoleRandom Create(string singleShopId, string tenShopId) => Template.Build<ShopRoleRandom>(box =>
    {
        var single = Kit.PriceButton("单抽", null, "", ButtonStyle.Blue, box.OnSingleBtnClick);
        var ten = Kit.PriceButton("十连", null, "", ButtonStyle.Primary, box.OnTenBtnClick);
        (box.singleShopId, box.singleCost) = (singleShopId, single.Price);
        (box.tenShopId, box.tenCost) = (tenShopId, ten.Price);
        // The first guarantee takes its wording and colour from the quality, and Purple gives the
        // violet epic line. The second passes its own prize and colour, as heroes are no equipment
        // quality.
        return ShopKit.Banner(350,
            ShopKit.Showpiece(Kit.Icon("icons/shop/chest-hero", 190), rays: true).TopLeft(48, 26),
            Kit.Column(12,
                Kit.Number("唤醒新的提灯人", 36),
                GuaranteeLine.Create(box.equipGuaranteeText = Kit.Number(size: 30), EquipQuality.Purple),
                GuaranteeLine.Create(box.heroGuaranteeText = Kit.Number(size: 30), "英雄", Theme.Gold)).Aligned(Align.Left)
                    .TopLeft(290, 40),
            Kit.PictureButton("ui/help", box.OnDetailBtnClick).Sized(56, 56).TopRight(16, 16),
            Kit.Row(Theme.Margin, single.Wide(296), ten.Wide(296)).Bottom(24));
    });
}
