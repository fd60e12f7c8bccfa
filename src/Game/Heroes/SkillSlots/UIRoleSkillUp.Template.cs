/*
 * Lays out the skill panel and stores the nodes that UIRoleSkillUp refreshes. The price, the
 * maximum-level heading and the buttons are all built at once, and RefreshTitleAndBtns shows those
 * that fit the slot. A single upgrade button serves both levels and breakthroughs, so its caption
 * here is only a starting value. The help picture opens the list of possible re-rolls.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIRoleSkillUp
{
    [Template(Key)]
    private static DialogFrame Build(UIRoleSkillUp panel) =>
        Kit.Dialog("英雄技能", panel.CloseUI,
            Kit.Row(Theme.Margin,
                Kit.Box(Kit.Glow(240), panel.icon = RoleSkillIcon.Create(140)).Sized(140, 140),
                Kit.Column(10,
                    panel.skillNameText = Kit.Number(size: 40),
                    Kit.Row(12, panel.tierTag = Kit.Tag("", Hue.Violet), panel.lvText = Kit.Text()))
                    .Aligned(Align.Left).StretchX(),
                panel.changeTipBtnGo = Kit.PictureButton("ui/help", panel.OnCanChangeSkillBtnClick)).StretchX(),
            Kit.Column(0, panel.descText = Kit.Ink().Wrapped()).Padded(32).On(Skin.Card).StretchX(),
            panel.currencyCost = CurrencyCountItem.Create(440, showOwnCurrency: true, countUseKMBT: true),
            panel.maxTipGo = Kit.Heading("已达到最大等级"),
            Kit.Row(32,
                panel.changeBtnGo = Kit.Button("重铸", ButtonStyle.Violet, panel.OnChangeBtnClick),
                panel.upgradeBtn = Kit.Button("升级", ButtonStyle.Primary, panel.OnUpgradeOrBreakthroughBtnClick)));
}
