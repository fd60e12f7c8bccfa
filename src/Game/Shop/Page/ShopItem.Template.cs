/*
 * Builds the pack tile and stores its parts for Init and RefreshFirstReward to fill. The currency
 * price and the money price share one spot on the button picture, since Init shows at most one of
 * them, chosen by the row's cost type.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class ShopItem
{
    public static ShopItem Create() => Template.Build<ShopItem>(tile =>
        Kit.Card(
            tile.nameText = Kit.Ink(size: 26).StretchX(12).Top(16),
            Kit.Picture(Skin.PaperInset, tile.img = Kit.Icon(size: 132)).Sized(182, 146).Top(56),
            tile.firstRewardDesc = Kit.Tag("").Top(178),
            tile.firstRewardGo = Kit.Tag("双倍", Hue.Gold).TopLeft(2, 58).Turned(12).Node,
            Kit.Picture(Skin.Of(ButtonStyle.Primary),
                tile.currencyPrice = Kit.Amount().At(0, 4),
                tile.moneyPrice = Kit.Text().At(0, 4)).Sized(182, 68).Bottom(20))
        .Sized(214, 310).Clickable(tile.OnBtnClick));
}
