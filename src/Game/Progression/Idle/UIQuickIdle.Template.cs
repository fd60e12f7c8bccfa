/*
 * Builds the quick idle dialog: the hours on offer, the reward grid and the two ways to pay. Each
 * button is stacked with its count of uses left in one column, so hiding the column hides both.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIQuickIdle
{
    [Template(Key)]
    private static DialogFrame Build(UIQuickIdle panel)
    {
        // Built ahead of the dialog so that its price label can be kept for RefreshView to fill.
        var pay = Kit.PriceButton("", "icons/currency/energy", "", ButtonStyle.Primary, panel.OnEnergyBtnClick);
        panel.energyCostText = pay.Price.Label;
        return Kit.Dialog("快速放置", 660, panel.CloseUI,
            IdleScene.Create(Kit.Column(0, Kit.Text("立即获得"), panel.hourText = Kit.Number(size: 52))),
            panel.rewardContent = Kit.CenteredGrid(4, 14).Padded(0, 20).On(Skin.Inset).StretchX(),
            Kit.Row(32,
                panel.watchAdBtnGo = Kit.Column(8,
                    Kit.PriceButton("", "icons/lobby/video", "免费", ButtonStyle.Confirm, panel.OnWatchAdBtnClick),
                    panel.watchAdTimeCount = Kit.Hint()),
                panel.energyBtnGo = Kit.Column(8, pay, panel.energyTimeCount = Kit.Hint())));
    }
}
