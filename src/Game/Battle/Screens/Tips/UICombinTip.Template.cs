/*
 * Builds the explanation of super weapons: weapon plus item, an arrow, and the result below, with
 * a speech card at the bottom. The entrance clip pops these in one after another. A tap area under
 * them passes taps to OnBtnClick, and OnOpen hides the speech card until the clip is over.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UICombinTip
{
    [Template(Key)]
    private static Image Build(UICombinTip panel)
    {
        panel.wordText = "武器练到满级啦！再带上对应的道具，升级或开宝箱时，就能把它合成威力惊人的超武。";
        panel.weaponSkill = BattleSkillIcon.Create(150).At(-150, 290).Holding(Kit.Text("满级武器").Bottom(-46));
        panel.itemSkill = BattleSkillIcon.Create(150).At(150, 290).Holding(Kit.Text("对应道具").Bottom(-46));
        var plus = Kit.Number("+", 80).At(0, 290);
        var arrow = Kit.Arrow(72).Turned(-90).At(0, 150);
        var result = Kit.Box(Kit.Rays(520), panel.finalSkill = BattleSkillIcon.Create(190), Kit.Number("超武", 40).At(0, -128))
            .At(0, -10);
        // The clip refers to the nodes themselves, so they have to be created before it. The
        // starts follow the reading order: weapon, plus, item, arrow, result.
        panel.animator = new Animator().State("Enter", AnimationClip.Once(1.2f)
            .On(panel.weaponSkill).Scale(PopAt(0))
            .On(plus).Scale(PopAt(0.15f))
            .On(panel.itemSkill).Scale(PopAt(0.3f))
            .On(arrow).Scale(PopAt(0.5f))
            .On(result).Scale(PopAt(0.7f)));

        return Kit.Shade(
                Kit.TapArea(panel.OnBtnClick),
                Kit.Ribbon("超武合成", skin: "ui/ribbon-gold").Top(110),
                result, panel.weaponSkill, plus, panel.itemSkill, arrow,
                panel.printWordGo = Kit.Card(
                        Kit.Icon("speakers/granny", 200).BottomLeft(4, 12),
                        Kit.Ink().Stretch(210, 16, 28, 24).Wrapped(Align.Left).With(panel.printWord = new PrintWord()),
                        Kit.TapHint().Bottom(-80))
                    .Sized(660, 210).Bottom(190))
            .With(panel.animator).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
    }

    /// <summary>
    /// Holds the scale at its starting value until start, then eases it to full within 0.3,
    /// overshooting a little. With start 0.5, the progress is 0 at 0.5, half at 0.65 and 1 from 0.8
    /// on; the last pop, from 0.7, ends at 1.
    /// </summary>
    private static Curve PopAt(float start) => t => Ease.OutBack.At(Maths.Clamp01((t - start) / 0.3f));
}
