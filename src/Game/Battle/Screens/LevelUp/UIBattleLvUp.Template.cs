/*
 * Builds the level-up panel: the title, the column of cards, the redraw button with its price, and
 * the strips of skills already held. Cards, texts and icon are set before the tree is built,
 * because the column takes cardList as it stands at that moment.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIBattleLvUp
{
    /// <summary>
    /// The heal text takes its figure from HealShare, so 0.3 reads as 30% and follows the constant.
    /// </summary>
    [Template(Key)]
    private static Image Build(UIBattleLvUp panel)
    {
        (panel.hpNameStr, panel.hpDescStr) = ("歇一口气", $"所有技能都已练成。恢复 {HealShare:0%} 的生命。");
        panel.hpIcon = Sprite.Of("icons/skills/heal");
        // These cards are made once and reused by each redraw; they stay hidden until RefreshCards
        // fills as many as there are offers.
        panel.cardList = [.. Enumerable.Range(0, MaxCardCount).Select(_ => NewSkillCard.Create(canPick: true).Hidden())];
        return Kit.Shade(
                Kit.Glow(620).At(0, 500),
                Kit.Ribbon("选择技能").At(0, 514).Animated(AnimationClip.Once(0.3f).Pop()),
                Kit.Column(22, panel.cardList).At(0, 116),
                panel.changeBtnGo = Kit.Button(ButtonStyle.Confirm, panel.OnChangeBtnClick,
                        Kit.Text("刷新", Theme.HeadingSize),
                        Kit.Space(6),
                        panel.changeCostCountTipText = Kit.Text(size: 26),
                        panel.changeBtnCostGo = PriceBadge().Hidden())
                    .Wide(350).Top(878),
                Kit.Column(14,
                        panel.normalSkillAndEquipContent = Kit.Row(10),
                        panel.passiveSkillContent = Kit.Row(10),
                        Kit.Tag("已有技能", Hue.Violet).Top(-20).Floating())
                    .Padded(new Insets(16, 32, 16, 26)).On(Skin.Panel).Wide(NewSkillCard.Width).Bottom(28))
            .With(panel.panelCanvasGroup = new Group())
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut))
            .With(panel.shown = new DeafUntilShown());
    }

    /// <summary>A recess in the button that holds the price: what is held of its currency, then what a draw takes.</summary>
    private static Amount PriceBadge()
    {
        // The label is filled by RefreshChangeBtn, which also hides the badge while free draws
        // remain.
        var price = Kit.Amount(size: 28);
        price.Node.Get<Layout>()!.Padded(new Insets(10, 4, 18, 4));
        return price.On(Skin.Pill);
    }
}
