/*
 * Lays out the fixed top of the shop page, the hero box and three equipment chests, in a scrolling
 * column to which AddSection later adds the packs.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIShop
{
    [Template(Key)]
    private static Image Build(UIShop page) =>
        Kit.Backdrop("backdrops/shop",
            page.scrollView = Kit.Scroll(
                Kit.Column(Theme.Gap,
                    ShopTitle.Create("英雄补给箱"),
                    ShopRoleRandom.Create("101", "102"),
                    ShopTitle.Create("装备宝箱"),
                    page.equipBox = EquipBox()).Padded(new Insets(Theme.Margin, 8, Theme.Margin, 48)))
                .Stretch(0, 168, 0, 130));

    private static CheckUIGuide EquipBox()
    {
        var wooden = EquipChestItem.Wide("201", "行囊木箱", "chest-wood", EquipQuality.Blue);
        var box = Kit.Column(Theme.Gap,
            wooden,
            Kit.Row(Theme.Gap,
                EquipChestItem.Keyed("203", "银月宝箱", "chest-silver", EquipQuality.Purple),
                EquipChestItem.Keyed("202", "金乌宝箱", "chest-gold", EquipQuality.Purple)));
        // The guide check sits on the chests' column and targets the wooden chest's buy button. It
        // does not start by itself, because the page first has to scroll there.
        return box.Node.Add(new CheckUIGuide
        {
            ui = Key,
            autoCheck = false,
            tipBtnConfigList = [new() { btn = GuideTipBtn.BoxChestSingle, btnGo = wooden.BuyButton }],
        });
    }

    /// <summary>
    /// Three tiles of 214 with two gaps of 15 make 672, the width of the wide chest.
    /// </summary>
    private static GridLayout Section() => Kit.Grid(3, 15);
}
