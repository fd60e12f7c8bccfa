/*
 * Builds the talent dialog: card, description and stat on top, and below them a locked and an
 * unlocked body. Both bodies start hidden, and RefreshView shows the one that fits. Within the
 * unlocked body, nextStepGo and fullStarGo are alternatives switched by RefreshNextStep.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UITalentUp
{
    [Template(Key)]
    private static DialogFrame Build(UITalentUp panel)
    {
        // One row for each star. The rows are made once and filled again on every refresh.
        panel.skillItemList = [.. Enumerable.Range(0, TalentCardItem.MaxStars).Select(_ => TalentUpSkillDesc.Create())];
        // Rows for the currencies of one upgrade, which RefreshNextStep fills from the cost list.
        panel.costItemList = [PriceRow(), PriceRow()];
        return Kit.Dialog("天赋", 660, panel.CloseUI,
            Kit.Row(Theme.Margin,
                panel.cardItem = TalentCardItem.Create(),
                Kit.Column(Theme.Gap,
                        panel.cardDescText = Kit.Body(size: 24).Wide(360).Wrapped(Align.Left),
                        Kit.Hint("装备后，所有英雄获得"),
                        panel.cardAttItem = EquipAttributeItem.Create(360))
                    .Aligned(Align.Left)),
            panel.lockActiveGo = Kit.Column(8, Kit.Note("解锁条件"), panel.lockDescText = Kit.Ink(size: 30).Wrapped())
                .Padded(32).On(Skin.Card).StretchX().Hidden(),
            panel.unlockActiveGo = Kit.Column(Theme.Gap,
                Kit.Column(0, panel.skillItemList).Padded(20, 10).On(Skin.Inset).StretchX(),
                panel.nextStepGo = Kit.Column(Theme.Gap,
                    Kit.Row(10,
                        panel.leftStars = Kit.Stars(TalentCardItem.MaxStars, size: 28),
                        panel.lvProgressSlider = Kit.Bar(250, 40, Hue.Violet),
                        panel.rightStars = Kit.Stars(TalentCardItem.MaxStars, size: 28)),
                    Kit.Column(8, panel.costItemList)),
                panel.fullStarGo = Kit.Heading("已满星"),
                Kit.Row(32,
                    panel.equipBtn = Kit.Button("装备", ButtonStyle.Blue, panel.OnEquipBtnClick),
                    panel.upgradeBtn = Kit.Button("升级", ButtonStyle.Primary, panel.OnUpgradeBtnClick))).StretchX().Hidden());

        // Called once per row, because each place in the layout needs an item of its own.
        static CurrencyCountItem PriceRow() => CurrencyCountItem.Create(440, showOwnCurrency: true, countUseKMBT: true);
    }
}
