/*
 * Builds the gift tile in two shapes that share one buy button and one pair of covers, so the
 * logic in ShopItem2 serves both. The wide shape has a picture; the small one leaves img null.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class ShopItem2
{
    /// <summary>A pack of several rewards, as wide as the page.</summary>
    public static ShopItem2 CreateWide() => Template.Build<ShopItem2>(tile =>
        Kit.Card(
            Kit.Picture(Skin.PaperInset, tile.img = Kit.Icon(size: 108)).Sized(120, 132).TopLeft(16, 16),
            tile.nameText = Kit.Ink(size: 28).TopLeft(150, 14),
            tile.rewards = RewardStrip.Create(84).TopLeft(148, 60),
            tile.limitText = Kit.Note(size: 22).Wide(132).TopRight(16, 22),
            tile.BuyButton().Sized(132, 76).TopRight(16, 66),
            tile.Covers(Align.TopRight, stampAt: new(252, -18))).Sized(672, 172));

    /// <summary>One kind of goods, three tiles to a line.</summary>
    public static ShopItem2 CreateSmall() => Template.Build<ShopItem2>(tile =>
        Kit.Card(
            tile.nameText = Kit.Ink(size: 28).StretchX(12).Top(20),
            Kit.Column(8, tile.rewards = RewardStrip.Create(132), tile.limitText = Kit.Note(size: 22)).Tall(190).Top(62),
            tile.BuyButton().Sized(182, 76).Bottom(22),
            tile.Covers(Align.Center, stampAt: new(0, -119))).Sized(214, 358));

    /// <summary>
    /// All three price faces start hidden inside the one button, and ShowPrice turns on the face
    /// that fits the row's cost type.
    /// </summary>
    private FaceButton BuyButton() => buyBtn = Kit.Button(ButtonStyle.Primary, OnBuyBtnClick,
        currencyPrice = Kit.Amount(size: 26).Hidden(),
        moneyPrice = Kit.Text().Hidden(),
        watchAdGo = Kit.Amount("icons/lobby/video", "免费").Hidden().Node);

    /// <param name="stampAt">The middle of the buy button, so that the sold-out stamp hides none of the goods.</param>
    private Node Covers(Align lockPlace, Vector2 stampAt)
    {
        var lockTag = Kit.Row(2, Kit.Lock(32), lockText = Kit.Text(size: 22)).Padded(12, 6).On(Skin.Tag(Hue.Violet));
        // The stamp is placed from the tile's middle. The small tile is 358 tall and its 76-tall
        // button ends 22 above the bottom, so the button's middle is at 22 + 38 - 179 = -119.
        var stamp = Kit.Tag("已售罄", size: Theme.HeadingSize).At(stampAt.X, stampAt.Y).Turned(10);
        return Kit.Layer(
            lockGo = ShopKit.Cover(Kit.Row(0, lockTag).Aligned(lockPlace).Stretch(10)).Node,
            sellOutGo = ShopKit.Cover(stamp).Node);
    }
}
