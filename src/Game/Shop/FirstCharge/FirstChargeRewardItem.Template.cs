/*
 * Builds the card for one day's reward. The lock line, claim button and claimed mark share one 180
 * by 76 box at the right, because Refresh shows just one of them at a time.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class FirstChargeRewardItem
{
    public static FirstChargeRewardItem Create() => Template.Build<FirstChargeRewardItem>(item =>
        Kit.Card(
            item.rewards = RewardStrip.Create(104).TopLeft(22, 18),
            Kit.Box(
                item.cantReceiveGo = Kit.Row(2, Kit.Lock(38), Kit.Ink("第"), item.chargeDayText = Kit.Ink(), Kit.Ink("天"))
                    .Stretch().On(Skin.PaperInset).Node,
                item.receiveBtnGo = Kit.Button("领取", ButtonStyle.Confirm, item.OnReceiveBtnClick).Sized(180, 76).Node,
                item.hasReceiveGo = Kit.Row(6, Kit.Tick(44), Kit.Note("已领取", 28)).Node).Sized(180, 76).TopRight(22, 32))
        .Sized(592, 148));
}
