/*
 * Builds the card-reveal screen and works out where the dealt cards land. A lone card goes into
 * singleContent, which is doubled in size, and larger deals go into multiContent. Both hang under
 * moveGo, so Shake moves the cards and leaves the buttons still.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UITenDraw
{
    private static readonly int[] CardsInRows = [3, 4, 3];

    [Template(Key)]
    private static Image Build(UITenDraw panel)
    {
        // Each row is centred on x = 0: three cards stand at -170, 0 and 170, four at -255, -85,
        // 85 and 255. The rows lie at y = 252, 0 and -252.
        panel.tenCardPosList =
        [
            .. CardsInRows.SelectMany((count, row) =>
                Enumerable.Range(0, count).Select(column => new Vector2((column - (count - 1) / 2f) * 170, (1 - row) * 252))),
        ];
        return Kit.Backdrop("backdrops/draw",
            Kit.Rays(900, Theme.Lamplight.WithAlpha(0.18f)).At(0, 40),
            Kit.Ribbon("恭喜获得", skin: "ui/ribbon-gold").Top(100),
            (panel.wallet = TopCurrencyItem.Create(CurrencyType.Diamond, leadsToShop: false))
                .TopRight(Theme.Margin, Theme.Margin),
            panel.moveGo = Kit.Layer(
                panel.singleContent = Kit.Box().At(0, 40).Scaled(2),
                panel.multiContent = Kit.Box().At(0, 30)),
            panel.tipText = Kit.Text("点击卡牌翻开").Bottom(226).Animated(AnimationClip.Loop(1.6f).Pulse(0.04f)),
            Kit.Row(Theme.Margin,
                panel.returnBtnGo = Kit.Button("返回", ButtonStyle.Blue, panel.OnReturnBtnClick).Node,
                panel.openAllBtnGo = Kit.Button("全部翻开", ButtonStyle.Confirm, panel.OnOpenAllBtnClick).Wide(300).Node,
                panel.againBtn = Kit.PriceButton("再抽一次", null, "", ButtonStyle.Primary, panel.OnAgainBtnClick).Wide(340))
                    .Bottom(104))
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
    }
}
