/*
 * Lays out the revive offer: a countdown dial, the two ways to revive, the diamonds owned and the
 * button to give up.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIGameOver2
{
    [Template(Key)]
    private static DialogFrame Build(UIGameOver2 panel)
    {
        // The ring lies with the dial and fills clockwise; DecTime runs it round once for each
        // second.
        panel.fillImg = Kit.Picture("ui/battle/dial-ring");
        panel.fillImg.FillMode = FillMode.Clockwise;
        // No close action is passed, so the player leaves by a button or by letting the countdown
        // run out.
        return Kit.Dialog("灯火将熄", null,
            Kit.Box(Kit.Glow(400), Kit.Picture("ui/battle/dial"), panel.fillImg, panel.timeCount = Kit.Number(size: 120))
                .Sized(260, 260),
            Kit.Column(6,
                Kit.Text("要重新点亮提灯吗？", Theme.HeadingSize),
                Kit.Hint("复活后生命全满，每场战斗限一次")),
            Kit.Row(20,
                Kit.Button(ButtonStyle.Confirm, panel.OnWatchAdRelifeBtnClick,
                    Kit.Icon("icons/lobby/video", 48), Kit.Text("免费复活", 30)).Wide(264),
                Kit.PriceButton("复活", "icons/currency/diamond", $"{RelifeDiamonds}", ButtonStyle.Primary, panel.OnRelifeBtnClick)
                    .Wide(264)),
            Kit.Row(8,
                Kit.Hint("拥有"),
                panel.ownedDiamonds = Kit.Amount("icons/currency/diamond", size: 24),
                Kit.Spring(),
                Kit.Button("放弃", ButtonStyle.Quiet, panel.OnGameOverBtnClick).Small()).StretchX())
            .With(new DeafUntilShown());
    }
}
